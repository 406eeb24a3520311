/*
 * Runs the quick match from choice to search. The option buttons write into the menu's
 * QuickMatchChoices through Choose, and SetForm shows the result. ButtonPlay sends the request and
 * opens the search dialog at once; later calls of SetupPanelSearching bring the seats and the wait
 * up to date, while Update counts the wait down and changes the tips. Cancelling closes the dialog
 * and sets a flag that turns late news away until the next ButtonPlay.
 */
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>The quick match: the player says what to play, and waits while the server finds the table.</summary>
public sealed partial class WgMenuPlayNow : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuPlayNow";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_FAST_TABLES;

    public static string Template => Path;

    private const float TipSeconds = 10;
    private const float LongSearchSeconds = 90;

    /// <summary>
    /// Seconds left by the last estimate; Update counts them down to 0 between one estimate and the
    /// next.
    /// </summary>
    private float n_seconds_wait;
    private bool bshow_wait_time;
    private double timestart_searching = Time.Now;
    private float time_tips;
    /// <summary>
    /// Set by a cancellation and cleared by ButtonPlay, so it outlasts the dialog.
    /// </summary>
    private bool wasCancelled;

    public bool IsSearching => PanelSearchingTable.Active;

    private QuickMatchChoices Match => menu.m_oQuickMatch;

    private int SeatCount => Match.Players == Menu.TwoPlayersChoice ? 2 : 4;

    /// <summary>Shows how far the search has come. A negative wait is an unknown one.</summary>
    public void SetupPanelSearching(int missing, float waitSeconds, int players)
    {
        // News that crossed the cancellation on its way must not bring the search back.
        if (wasCancelled)
        {
            return;
        }

        // Any number but 4 is taken as a table for two.
        var seats = players == 4 ? 4 : 2;
        // The clamp keeps at least one seat found, the player's own. With 4 seats and 1 missing,
        // found is 3: his face, two strangers and an empty seat.
        var found = seats - Math.Clamp(missing, 0, seats - 1);
        var stranger = CFriendList.instance.table_avatar_load;
        Seats.Seat([menu.OwnFace, .. Enumerable.Range(1, seats - 1).Select(seat => seat < found ? stranger : null)]);
        (n_seconds_wait, bshow_wait_time) = (waitSeconds, float.IsFinite(waitSeconds) && waitSeconds >= 0);
        PanelSearchingTable.Active = true;
        ShowWait();
    }

    protected override void Start()
    {
        SetForm();
        CheckEvents();
    }

    protected override void Update()
    {
        if (!IsSearching)
        {
            return;
        }

        n_seconds_wait = Math.Max(0, n_seconds_wait - Time.Delta);
        ShowWait();
        time_tips += Time.Delta;
        if (time_tips >= TipSeconds)
        {
            ClickChangeTips();
        }
    }

    /// <summary>
    /// The choice is a reference to the field itself, so the new value is in place before SetForm
    /// reads it.
    /// </summary>
    private void Choose(out int choice, int value)
    {
        choice = value;
        SetForm();
    }

    private void SetForm()
    {
        var variant = Match.Variant;
        // Italiano has four targets and the others two. Going from Italiano at index 3 to another
        // variant therefore falls back to 0, the single hand, while index 1 stays and turns from
        // 1005 into 1505.
        if (Match.Target >= Menu.QuickTargets(variant).Count)
        {
            Match.Target = 0;
        }

        (BarScoresItaliano.Active, BarScoresOthers.Active) = (variant == Variants.Italiano, variant != Variants.Italiano);
        BarScoresItaliano.Chosen = BarScoresOthers.Chosen = Match.Target;
        (buttonModes.Chosen, buttonNPlayers.Chosen) = (variant, Match.Players);
        rules.Show(variant);
    }

    private void ShowWait()
    {
        // After 90 seconds the advice to try Italiano replaces the waiting time, and it appears
        // even when the wait is unknown. Whoever already plays Italiano keeps the time.
        var suggestsItaliano = Time.Now - timestart_searching >= LongSearchSeconds && Match.Variant != Variants.Italiano;
        Label_wait_time.Active = bshow_wait_time || suggestsItaliano;
        Label_wait_time.Text = suggestsItaliano
            ? L(eStrings.PLAY_NOW_WARNING_MESSAGE)
            : L(eStrings.FAST_PLAY_WAITING_TIME, (int)n_seconds_wait);
    }

    /// <summary>
    /// The flag of the cancellation has to be cleared before SetupPanelSearching, which would
    /// otherwise return without opening the dialog.
    /// </summary>
    private void ButtonPlay()
    {
        (timestart_searching, wasCancelled, menu.m_poOptions.m_bEndGameReturnToMenu) = (Time.Now, false, true);
        menu.RequestQuickMatch();
        // Opens the dialog before any answer: with four seats 3 are missing, so only the player's
        // own face is shown.
        SetupPanelSearching(SeatCount - 1, waitSeconds: 0, SeatCount);
        ClickChangeTips();
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>
    /// The flag is set before the server is told to give up the seat, so news already on its way
    /// finds the search cancelled.
    /// </summary>
    private void CancelSearching()
    {
        (wasCancelled, PanelSearchingTable.Active, menu.m_poOptions.m_bEndGameReturnToMenu) = (true, false, false);
        menu.m_Handler.ChangeLobbySeat(MenuTableBrowser.SilentLeave, MenuTableBrowser.SilentLeave, "");
        DoSound(SOUND_BACK);
    }

    private void ClickChangeTips()
    {
        // Restarted for a click as well as for the timer, so a tip chosen by hand also stays its
        // full 10 seconds. If there is no tip, the old one remains until the next try.
        time_tips = 0;
        if (menu.m_poOptions.tips_manager.GetRandomTips() is { } tip)
        {
            // The tips' texts are downloaded, and may not have arrived.
            TootTipLabel.Text = L(tip.localize);
            tipButton.Active = TootTipLabel.Text != "";
        }
    }

    /// <summary>
    /// Clears the option that ButtonPlay sets, so that it does not outlive this screen when the
    /// player leaves by Back.
    /// </summary>
    private void Back()
    {
        menu.m_poOptions.m_bEndGameReturnToMenu = false;
        GoBackTo(Menu.eMenu.MULTIPLAYER);
    }
}
