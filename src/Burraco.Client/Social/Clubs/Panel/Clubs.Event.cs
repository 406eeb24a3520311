using Burraco.Protocol;

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerClub.Page;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The club event's tab: the next event with the entry button, or the running one with its trees, standings, the
/// player's resources and the step to fill. It shows whatever the last reply brought, and any refill of the panel hides it.</summary>
public sealed partial class Clubs
{
    /// <summary>How long after a minute's end the countdown is written again, so that the minute has surely gone.</summary>
    private const double PastTheMinute = 0.01;

    /// <summary>The resource kind of the step that the club is asked to fill now.</summary>
    public int event_step_resource;

    /// <summary>1 once the player has chosen to give jokers for the step's kind, which <see cref="ConfirmedUseJOllyOnResource"/> keeps.</summary>
    public int ConfirmedUseJolly;

    public int ConfirmedUseJOllyOnResource = -1;

    /// <summary>The last running event shown, for the details.</summary>
    private ClubEventData.Running? shownEvent;

    /// <summary>The label that counts down to the next event or to the end of this one, the words before the time, and the moment
    /// that it counts to.</summary>
    private (Label Label, string Words, double Until)? countdown;

    public bool ShowsRunningEvent => PanelClubEvent.Active && TabEvent.Active;

    public bool ShowsNextEvent => PanelClubEvent.Active && TabNoEvent.Active;

    public bool ShowsDetails => PanelClubEvent.Active && DetailObj.Active;

    /// <summary>The trees shown, in standings order.</summary>
    public IReadOnlyList<TreeNew> Trees => EventTree;

    public IReadOnlyList<ClubLineEvent> StandingRows => clubeventline;

    /// <summary>The picture on the donate button: the step's resource, or the joker.</summary>
    public Texture? DonatePicture => EventIconButtonPicture.Texture;

    /// <summary>Opens the tab and asks the server for the event; the reply draws it.</summary>
    public void ClubEvent()
    {
        Model.pageNext = PAGE_CLUB_EVENT;
        DetailObj.Active = false;
        Net.ManagerClub(ClubActions.EventData, 0, 0, "");
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>Draws an event reply whose data has been read whole.</summary>
    public void SetupEvent(int maxScore, float heightScale, string eventName, ClubEventData data, string message, string lastPosition, bool subscribed, bool snow)
    {
        foreach (var area in ClubArea)
        {
            area.Active = false;
        }

        (spinner.Active, pageRequested) = (false, false);
        DetailObj.Active = TabEvent.Active = TabNoEvent.Active = DetailsButton.Active = false;
        (shownEvent, countdown) = (null, null);
        ManagerClanEvent.instance.EventMaxScorePossibile = maxScore;
        if (eventName != "")
        {
            claneventName.Text = eventName;
        }

        PanelClubEvent.Active = true;
        TabEvent.Active = true;
        LastEventWin.Active = lastPosition != "";
        LastEventWin.Text = lastPosition;
        switch (data)
        {
            case ClubEventData.None:
                (TabEvent.Active, TabNoEvent.Active) = (false, true);
                PartecipateNextEventButton.Active = InfoYourClubIsSubscribedToNextEvent.Active = false;
                NextEventInfo.Text = message;
                break;
            case ClubEventData.Next next:
                (TabEvent.Active, TabNoEvent.Active) = (false, true);
                StartCountdown(NextEventInfo, message + " ", next.Seconds);
                PartecipateNextEventButton.Active = next.TakesEntries && !subscribed;
                InfoYourClubIsSubscribedToNextEvent.Active = next.TakesEntries && subscribed;
                break;
            case ClubEventData.Running running:
                ShowRunning(running, heightScale, snow);
                break;
        }
    }

    /// <summary>The time left as the reply told it, which then runs down with the clock while the panel is open.</summary>
    private void StartCountdown(Label label, string words, int seconds)
    {
        countdown = (label, words, Time.NowQuietly + Math.Max(0, seconds));
        ShowCountdown();
    }

    /// <summary>
    /// Writes the time left, and asks for a frame only when its minutes change: the countdown shows no seconds, so it costs one
    /// frame a minute.
    /// </summary>
    private void ShowCountdown()
    {
        if (countdown is not var (label, words, until))
        {
            return;
        }

        // Whole seconds rounded up, so that the reply's own figure shows until a second has gone.
        var left = (int)Math.Max(0, Math.Ceiling(until - Time.NowQuietly));
        label.Text = words + ClubEventData.Countdown(left);
        var minutes = left / ClubEventData.SecondsInMinute;
        if (minutes > 0)
        {
            Time.WakeAt(until - (minutes * ClubEventData.SecondsInMinute) + 1 + PastTheMinute);
        }
    }

    /// <summary>The donate button: the step's resource when the player has one, or a joker he has agreed to give.</summary>
    public void DonateEventClub()
    {
        if (ConfirmedUseJolly == 1 && ConfirmedUseJOllyOnResource != event_step_resource)
        {
            ConfirmedUseJolly = 0;
        }

        var held = ManagerClanEvent.instance.ClanEventMyResources;
        if (held[event_step_resource] > 0 || ConfirmedUseJolly == 1 || held[ManagerClanEvent.Joker] == 0)
        {
            Net.ClanEventDonate(ConfirmedUseJolly);
            DoSound(SOUND_CONFIRM);
            return;
        }

        WgPanelManager.ShowGenericYesNo(eStrings.CLAN_EVENT_ARE_Y_SURE_W_USE_JOLLY, ConfirmJollyUse, RefuseJollyUse);
    }

    public void ConfirmJollyUse(Node dialog)
    {
        (ConfirmedUseJolly, ConfirmedUseJOllyOnResource) = (1, event_step_resource);
        WgPanelManager.ClosePanel(dialog);
        DonateEventClub();
    }

    public void RefuseJollyUse(Node dialog)
    {
        ConfirmedUseJolly = 0;
        WgPanelManager.ClosePanel(dialog);
    }

    public void SubscribeClanToNextEvent()
    {
        Net.ClanEventSubscribe();
        DoSound(SOUND_CONFIRM);
    }

    public void NextClanEventRequestSubscribeResult(int result, int minimumLevel, int minimumMembers)
    {
        switch (result)
        {
            case 1 or -2:
                PartecipateNextEventButton.Active = false;
                InfoYourClubIsSubscribedToNextEvent.Active = true;
                break;
            case -1:
                GenericPanelInfo.Show(L(eStrings.CLAN_EVENT_ERROR_NOT_CLUB));
                break;
            case -3:
                GenericPanelInfo.Show(L(eStrings.CLAN_EVENT_ERROR_SUBSCRIBE_PRIVIL));
                break;
            case -4 or -5:
                GenericPanelInfo.Show(L(eStrings.CLAN_EVENT_ERROR_REQUISITE, minimumLevel, minimumMembers));
                break;
        }
    }

    public void ShowDetails()
    {
        DetailObj.Active = true;
        TabEvent.Active = false;
        DoSound(SOUND_CONFIRM);
    }

    public void CloseDetails()
    {
        DetailObj.Active = false;
        TabEvent.Active = shownEvent is not null;
        TabNoEvent.Active = shownEvent is null;
        DoSound(SOUND_BACK);
    }

    public void BntHelpClubEvent() => ManagerHelpDesk.ShowHelp("evento_club");

    /// <summary>Does nothing: the club's chat is in the lobby.</summary>
    public void ShowChatClub()
    {
    }

    private void ShowRunning(ClubEventData.Running running, float heightScale, bool snow)
    {
        shownEvent = running;
        DetailsButton.Active = true;
        StartCountdown(EventEndTime, L(eStrings.CLAN_EVENT_END_IN) + " ", running.SecondsLeft);

        var manager = ManagerClanEvent.instance;
        Array.Clear(manager.ClanEventMyResources);
        for (var k = 0; k < running.Resources.Count; k++)
        {
            manager.ClanEventMyResources[k] = running.Resources[k];
        }

        manager.ClanEventMyResources[ManagerClanEvent.Joker] = running.Jokers;
        foreach (var (k, label) in EventLabelYourResources.Index())
        {
            label.Text = manager.ClanEventMyResources[k].ToString(System.Globalization.CultureInfo.InvariantCulture);
        }

        foreach (var tree in EventTree)
        {
            tree.Node.Active = false;
        }

        foreach (var row in clubeventline)
        {
            row.Hide();
        }

        foreach (var (index, club) in running.Clubs.Index())
        {
            var place = index + 1;
            var tree = EventTree[club.Tree];
            tree.Node.Active = true;
            var heightText = tree.SetTreeHeight((int)(club.Score * heightScale), snow);
            var row = clubeventline[index];
            (row.name.Text, row.height.Text, row.position.Text) = (club.Name, heightText, place.ToString(System.Globalization.CultureInfo.InvariantCulture));
            row.prizes.Text = ClubEventData.PrizeText(running.Prizes, place);
            row.SetClubLogo(club.Logo);
            row.Show();
            tree.SetClubLogo(club.Logo);
        }

        event_step_resource = running.StepKind;
        EventProgressText.Text = running.Progress + "/" + running.Target;
        EventProgressBar.Value = running.Filled;
        EventIconBar.Texture = manager.Picture(running.StepKind);
        var held = manager.ClanEventMyResources[running.StepKind];
        EventIconButtonPicture.Texture = manager.Picture(held > 0 ? running.StepKind : ManagerClanEvent.Joker);
        DetailPrizes.Text = string.Join("\n", Enumerable.Range(1, running.Prizes.Count / 2)
            .Select(place => place + ". " + ClubEventData.PrizeText(running.Prizes, place).Replace("\n", "  ", StringComparison.Ordinal)));
    }
}
