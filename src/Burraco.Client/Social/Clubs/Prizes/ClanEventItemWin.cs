namespace Burraco.Client;

/// <summary>
/// The gift box of a club event's prizes: closed until the player taps it, then open with the prizes laid out one after another,
/// and the buttons to close it or to go to the club event.
/// </summary>
public sealed partial class ClanEventItemWin : WgPanelManagerUI
{
    public const string Path = "Menu/ClanEventItemWin";

    /// <summary>From the tap, when the box's sound plays and when the buttons show.</summary>
    public const float animationSoundDelay = 0.3f;
    public const float ButtonsDelay = 1.5f;

    /// <summary>The box's opening, once it has begun.</summary>
    public Routine? gift_animator { get; private set; }

    public bool PlaySound { get; private set; }

    public bool GiftOpened { get; private set; }

    /// <summary>Seconds since the tap; it counts only until the buttons show.</summary>
    public float TimeT { get; private set; }

    public GiftBox Box => gift_box;

    public bool ShowsButtons => actions.Active;

    /// <summary>Takes the prizes; their count is not read, since the list says how many there are.</summary>
    public void Setup(int count, string prizes)
    {
        actions.Active = false;
        gift_box.AddPrizeWin(count, prizes);
    }

    /// <summary>The tap on the box, or on its caption: the first one opens it, and any later one does nothing.</summary>
    public void OnClickGift()
    {
        if (GiftOpened)
        {
            return;
        }

        gift_animator = gift_box.Open();
        (Title.Active, openHint.Active, prizesTitle.Active) = (false, false, true);
        (TimeT, PlaySound, GiftOpened) = (0, true, true);
    }

    protected override void OnUpdate()
    {
        if (!GiftOpened || actions.Active)
        {
            return;
        }

        TimeT += Time.Delta;
        if (PlaySound && TimeT >= animationSoundDelay)
        {
            PlaySound = false;
            CAudioManager.instance.Alive()?.PlayEventClubPackOpenSound();
        }

        if (TimeT >= ButtonsDelay)
        {
            actions.Active = true;
        }
    }

    private void CloseP()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_BACK);
        WgPanelManager.ClosePanel(Node);
        ManagerGui.instance.QueuePanelClose(Popups.ClubEventPrize);
    }

    /// <summary>Opens the club panel on its club event, which first closes every panel, this one too.</summary>
    private void GotoEventPanelClub()
    {
        ManagerGui.instance.QueuePanelClose(Popups.ClubEventPrize);
        CFriendList.instance.ClickButtonShowClanPanel(showTabClubEvent: true);
    }
}
