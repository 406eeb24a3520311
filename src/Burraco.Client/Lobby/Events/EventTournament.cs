using System.Globalization;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The tournament event's panel: the player chooses 1 vs 1 or 2 vs 2 and the target, enters, and then asks for each match of the
/// knock-out in turn; at the end it shows his place and prize. It draws the slot that the menu shows
/// (<see cref="Menu.m_iDisplayPartecipanteEventID"/>) and keeps at most one join on its way: a press while one is out cancels it.
/// </summary>
public sealed partial class EventTournament : WgPanelManagerUI
{
    public const string Path = "Menu/TournamentEvent";

    public const int OneAgainstOne = 2;
    public const int TwoAgainstTwo = 4;
    public const int ShortTarget = 1005;
    public const int LongTarget = 1505;

    private const int NotRegistered = 0;
    private const int MayPlay = 1;
    private const int Busy = 2;
    private const int Accepted = 1;

    /// <summary>The places that have a cup of their own, in the order of <see cref="cups"/>.</summary>
    private static readonly int[] CupPlaces = [1, 2, 3, 5];

    /// <summary>The server's average wait, as it was told last.</summary>
    public string wait_extimation = "0";

    public readonly TournamentOptions t_Options = new();

    private static COptions Options => COptions.m_poInstance;

    private static Menu? LiveMenu => Menu.istance.Alive();

    /// <summary>The slot shown is the second one.</summary>
    private static bool ShowsSecond => LiveMenu?.m_iDisplayPartecipanteEventID == 1;

    /// <summary>Fills the panel: the choices or the stage reached, or, at the end, the place and its prize.</summary>
    public void Init(bool endOfGame, int gold, int points, int clubPoints, int position)
    {
        if (LiveMenu is not { } menu)
        {
            Quit();
            return;
        }

        (lookingForGame.Active, button_partecipate.Active, button_find_game.Active) = (false, false, false);
        (eventMode.Active, winMode.Active, helpMode.Active) = (false, false, false);
        if (endOfGame)
        {
            ShowWin(gold, points, clubPoints, position);
            return;
        }

        eventMode.Active = true;
        var customs = menu.GetEventCustom(ShowsSecond);
        var (state, stage) = (customs.m_iEventCustom1, customs.m_iEventCustom0);
        int players, score, time;
        if (state == NotRegistered)
        {
            (players, score, time) = (t_Options.n_players, t_Options.max_score, t_Options.time);
            label_price_cost.Text = customs.m_szEventCustom5;
            button_partecipate.Active = true;
            ShowAllOptions();
        }
        else
        {
            (players, score, time) = (customs.m_iEventCustom2, customs.m_iEventCustom3, customs.m_iEventCustom4);
            if (state != Busy)
            {
                button_find_game.Active = true;
                label_button_find_game.Text = L(eStrings.EVENT_TOURNAMENT_CONTINUE);
            }

            HideButtonAfterRegister(players, score);
        }

        max_turn_time.Text = L(eStrings.EVENT_TOURNAMENT_TURN_TIME) + " " + Figure(time) + " sec";
        RefreshButtonStatus(players, score, time);
        UpdateTurnLabel(state, stage);
    }

    /// <summary>Enters, or asks for the next match; while a join is out, the same press cancels it.</summary>
    public void Partecipate()
    {
        if (LiveMenu is not { } menu)
        {
            return;
        }

        if (Options.m_iRequestPartecipateEventSent == 1)
        {
            CancelJoin();
            DoSound(SOUND_BACK);
            Connector.pNet.RequestLeaveEvent();
            return;
        }

        Options.m_iRequestPartecipateEventSent = 1;
        RefusalExplained = false;
        menu.CheckEventIcons();
        Connector.pNet.RequestEventJoin2021(ShowsSecond ? 1 : 0, t_Options.ToString());
        DoSound(SOUND_SCROLL);
        lookingForGame.Active = true;
        UpdateWaitExtimation();
        label_button_find_game.Text = L(eStrings.EVENT_TOURNAMENT_ANNULLA);
    }

    public void FindAGame() => Partecipate();

    /// <summary>Closes the panel. A join still out is cancelled by the one leave that closing sends.</summary>
    public void Quit()
    {
        if (LiveMenu is not { } menu)
        {
            return;
        }

        if (Options.m_iRequestPartecipateEventSent == 1)
        {
            CancelJoin();
        }

        menu.EventButtonClose();
        menu.InstanceTournamentEvent = null;
        WgPanelManager.ClosePanel(Node);
        menu.CheckEventIcons();
    }

    public void Button1vs1() => Choose(players: OneAgainstOne, t_Options.max_score);

    public void Button2vs2() => Choose(players: TwoAgainstTwo, t_Options.max_score);

    public void Button1005() => Choose(t_Options.n_players, score: ShortTarget);

    public void Button1505() => Choose(t_Options.n_players, score: LongTarget);

    /// <summary>A notice of the server has said why the join on its way is refused.</summary>
    public bool RefusalExplained { get; set; }

    public void RegisterResult(int result)
    {
        if (LiveMenu is not { } menu)
        {
            Quit();
            return;
        }

        if (result != Accepted)
        {
            if (!RefusalExplained)
            {
                GenericPanelInfo.Show(L(eStrings.TOURN_NO_GOLD), "OK", null);
            }

            RefusalExplained = false;
            Options.m_iRequestPartecipateEventSent = 0;
            lookingForGame.Active = false;
            label_button_find_game.Text = L(eStrings.EVENT_TOURNAMENT_CONTINUE);
            return;
        }

        (button_partecipate.Active, button_find_game.Active) = (false, true);
        RefreshButtonStatus(t_Options.n_players, t_Options.max_score, t_Options.time);
        UpdateTurnLabel(MayPlay, 0);
        var customs = menu.GetEventCustom(ShowsSecond);
        (customs.m_iEventCustom0, customs.m_iEventCustom1, customs.m_iEventCustom2) = (0, MayPlay, t_Options.n_players);
        HideButtonAfterRegister(t_Options.n_players, t_Options.max_score);
    }

    public void UpdateWaitExtimation() => lookingForGame.Text = L(eStrings.EVENT_TOURNAMENT_SEARCHING, wait_extimation);

    public void UpdateTurnLabel(int state, int stage)
    {
        CurrentTurnArea.Active = true;
        if (state != MayPlay)
        {
            labelCurrentTurn.Text = "";
            CurrentTurnArea.Active = false;
            return;
        }

        if (stage switch { 0 => eStrings.EVENT_TOURNAMENT_QUARTI, 1 => eStrings.EVENT_TOURNAMENT_SEMIFINALE, 2 => eStrings.EVENT_TOURNAMENT_FINALE, _ => (eStrings?)null } is { } key)
        {
            labelCurrentTurn.Text = L(key);
        }
    }

    /// <summary>The chosen option of each pair wears the chosen look. The time is shown, never chosen.</summary>
    public void RefreshButtonStatus(int players, int score, int time)
    {
        (button_1_vs_1.Selected, button_2_vs_2.Selected) = (players == OneAgainstOne, players != OneAgainstOne);
        (button_1005.Selected, button_1505.Selected) = (score == ShortTarget, score != ShortTarget);
    }

    /// <summary>Once entered, only the choices made remain, each alone in the middle of its row.</summary>
    public void HideButtonAfterRegister(int players, int score)
    {
        switch (players)
        {
            case TwoAgainstTwo:
                button_1_vs_1.Active = false;
                CenterButton(button_2_vs_2);
                break;
            case OneAgainstOne:
                button_2_vs_2.Active = false;
                CenterButton(button_1_vs_1);
                break;
        }

        switch (score)
        {
            case LongTarget:
                button_1005.Active = false;
                CenterButton(button_1505);
                break;
            case ShortTarget:
                button_1505.Active = false;
                CenterButton(button_1005);
                break;
        }
    }

    public static void CenterButton(Widget button) => button.Anchor = Anchor.Center;

    public void HelpOpen()
    {
        (eventMode.Active, winMode.Active, helpMode.Active) = (false, false, true);
        helpServer.Text = LiveMenu?.GetEventIstructions(ShowsSecond) ?? "";
        DoSound(SOUND_CONFIRM);
    }

    public void HelpBack()
    {
        (eventMode.Active, winMode.Active, helpMode.Active) = (true, false, false);
        DoSound(SOUND_BACK);
    }

    protected override void OnUpdate()
    {
        if (LiveMenu is not { } menu)
        {
            return;
        }

        menu.GetEventTime(out var seconds, ShowsSecond);
        time_event.Text = PlatformTools.SecToCountDown(seconds);
        labelSubTitle.Text = ShowsSecond ? Options.m_szSecondEventDescription : Options.m_szEventDescription;
    }

    private void ShowWin(int gold, int points, int clubPoints, int position)
    {
        winMode.Active = true;
        goldWin.Text = Figure(gold) + " " + L(eStrings.TREASURE_EVENT_PRIZE_GOLD);
        pointsWin.Text = Figure(points) + " " + L(eStrings.POINTS);
        ClubpointsWin.Text = Figure(clubPoints) + " " + L(eStrings.CLUB_POINTS);
        var cup = Array.IndexOf(CupPlaces, position);
        if (cup < 0)
        {
            return;
        }

        cupWin.Texture = cups[cup];
        WinText.Text = L(cup switch
        {
            0 => eStrings.EVENT_TOURNAMENT_WIN_TOURNAMENT,
            1 => eStrings.EVENT_TOURNAMENT_SECOND_TOURNAMENT,
            2 => eStrings.EVENT_TOURNAMENT_THIRD_TOURNAMENT,
            _ => eStrings.EVENT_TOURNAMENT_FIFT_TOURNAMENT,
        });
        if (position == 1)
        {
            DoSound(SOUND_ADD_GOLD);
            (Scenes.Find("SnowEffect")?.Get<CSnow>()).Alive()?.BeginTournamentResult();
        }
    }

    private void Choose(int players, int score)
    {
        (t_Options.n_players, t_Options.max_score) = (players, score);
        RefreshButtonStatus(players, score, t_Options.time);
    }

    private void CancelJoin()
    {
        Options.m_iRequestPartecipateEventSent = 0;
        lookingForGame.Active = false;
        label_button_find_game.Text = L(eStrings.EVENT_TOURNAMENT_CONTINUE);
    }

    /// <summary>Before entering, both options of each pair are offered, in their own places.</summary>
    private void ShowAllOptions()
    {
        foreach (var (button, side) in new[] { (button_1_vs_1, Anchor.Left), (button_2_vs_2, Anchor.Right), (button_1005, Anchor.Left), (button_1505, Anchor.Right) })
        {
            (button.Active, button.Anchor) = (true, side);
        }
    }

    /// <summary>What the player chooses before entering: players at a table, the target, and the time of a move, which no control
    /// changes.</summary>
    public sealed class TournamentOptions
    {
        public int n_players = TwoAgainstTwo;
        public int max_score = ShortTarget;
        public int time = 30;

        /// <summary>The form that the join carries: "players;target;time".</summary>
        public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{n_players};{max_score};{time}");
    }
}
