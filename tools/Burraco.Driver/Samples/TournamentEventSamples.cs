/*
 * Shows the tournament event and its pop-ups by feeding server calls to the client or by calling
 * the pop-ups directly. Open feeds one event through Slot and clicks its icon in the lobby, so the
 * stage and state it is given decide which form of the panel appears. End only sends the closing
 * message, while Ask and Report show their panels over the online hub. Nothing here depends on a
 * real tournament being played.
 */
using Burraco.Client;
using Burraco.Protocol;

namespace Burraco.Driver;

/// <summary>The tournament event's panel before an entry, while it looks for a game, at each stage and at its end; its help; the
/// lobby with the events' icons; and the tournaments' question and report pop-ups for each of their reasons.</summary>
internal static class TournamentEventSamples
{
    private const string Description = "Otto giocatori, tre turni: quarti, semifinale e finale.";
    private const string Help = "Vince chi arriva per primo al punteggio scelto.";

    [Sample(EventTournament.Path)]
    private static void NotEntered(GameDriver game) => Open(game, stage: 0, state: 0);

    [Sample(EventTournament.Path + "-searching")]
    private static void Searching(GameDriver game)
    {
        Open(game, stage: 0, state: 0);
        // The entry is made by clicking, as a player would, and the replies follow it: first the
        // result of the registration, then the average wait. The panel must already be open, which
        // Open sees to.
        game.Click(eStrings.EVENT_TOURNAMENT_JOIN);
        GameDriver.Receive(ServerCalls.EventTournamentRegisterResult.With(1));
        GameDriver.Receive(ServerCalls.EventTournamentAvgWait.With(15));
        game.Wait(0.5);
    }

    /// <summary>
    /// With a state other than 0, Slot also fills in players and target, which the samples in state
    /// 0 leave at zero.
    /// </summary>
    [Sample(EventTournament.Path + "-semi-final")]
    private static void MayGoOn(GameDriver game) => Open(game, stage: 1, state: 1);

    [Sample(EventTournament.Path + "-playing")]
    private static void Playing(GameDriver game) => Open(game, stage: 2, state: 2);

    [Sample(EventTournament.Path + "-help")]
    private static void HelpShown(GameDriver game)
    {
        // The help text itself came with the event, since Slot passes Help along, so the click
        // needs no further reply.
        Open(game, stage: 0, state: 0);
        game.Click(eStrings.EVENT_TOURNAMENT_HELP);
        game.Wait(0.3);
    }

    /// <summary>
    /// The three numbers are gold, points and place, in that order; End hands them on with a 0
    /// between points and place.
    /// </summary>
    [Sample(EventTournament.Path + "-winner")]
    private static void Winner(GameDriver game) => End(game, 300, 100, 1);

    [Sample(EventTournament.Path + "-third")]
    private static void Third(GameDriver game) => End(game, 75, 30, 3);

    [Sample(EventTournament.Path + "-fifth")]
    private static void Fifth(GameDriver game) => End(game, 25, 10, 5);

    [Sample("Menu/WgMenuLobby-events")]
    private static void LobbyIcons(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        // Two events that differ only in their slot number, so that two icons stand side by side.
        Slot(0, COptions.EVENT_TYPE.EVENTO_TORNEI, stage: 0, state: 0);
        Slot(1, COptions.EVENT_TYPE.EVENTO_TORNEI, stage: 0, state: 0);
        game.Wait(0.5);
    }

    /// <summary>
    /// The second argument is the amount of gold shown with the reason; reasons that are passed no
    /// amount get 0.
    /// </summary>
    [Sample(PanelTournamentAsk.Name)]
    private static void Join(GameDriver game) => Ask(game, PanelTournamentAsk.JoinConfirmation, 50);

    [Sample(PanelTournamentAsk.Name + "-no-gold")]
    private static void NoGold(GameDriver game) => Ask(game, PanelTournamentAsk.NotEnoughGold, 0);

    [Sample(PanelTournamentAsk.Name + "-refund")]
    private static void Refund(GameDriver game) => Ask(game, PanelTournamentAsk.Refunded, 100);

    [Sample(PanelTournamentAsk.Name + "-leave")]
    private static void Leave(GameDriver game) => Ask(game, PanelTournamentAsk.LeaveConfirmation, 0);

    [Sample(PanelTournamentReport.Name)]
    private static void WinnerReport(GameDriver game) => Report(game, 300, 100, winner: true, couple: null);

    /// <summary>
    /// A couple is given by its names in one string, where the other reports pass null.
    /// </summary>
    [Sample(PanelTournamentReport.Name + "-couple")]
    private static void CoupleReport(GameDriver game) => Report(game, 600, 200, winner: false, couple: "Anna & Bruno");

    [Sample(PanelTournamentReport.Name + "-eliminated")]
    private static void Eliminated(GameDriver game) => Report(game, 0, 0, winner: false, couple: null);

    private static void Open(GameDriver game, int stage, int state)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        Slot(0, COptions.EVENT_TYPE.EVENTO_TORNEI, stage, state);
        game.Wait(0.3);
        // The icon's name ends in the slot number, so it has to match the 0 given to Slot above.
        // The event is fed and given time to appear first, because there is nothing to click
        // before that.
        game.ClickNamed("EventIcon0");
        game.Wait(0.5);
    }

    private static void End(GameDriver game, int gold, int points, int place)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER_FIND_HOST);
        // No event is fed and no icon clicked beforehand: this one message is enough to bring up
        // the result.
        GameDriver.Receive(ServerCalls.TournamentEventEnd.With(gold, points, 0, place));
        game.Wait(0.5);
    }

    private static void Slot(int slot, COptions.EVENT_TYPE kind, int stage, int state)
    {
        // Before an entry, in state 0, both figures are 0; in any other state there are 4 players
        // and a target of 1505. So Open with stage 2 and state 2 sends 4 and 1505, while
        // NotEntered sends 0 and 0.
        var (players, target) = state == 0 ? (0, 0) : (4, 1505);
        GameDriver.Receive(ServerCalls.EventStatusNew2021.With(
            slot, "Burraco", "", "2-4", Help, 1, 1, Description, (int)kind, stage, state, players, target, 30, "50", 5400));
    }

    private static void Ask(GameDriver game, int reason, int gold)
    {
        // The hub is opened first, so the pop-up has a screen to lie over.
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        PanelTournamentAsk.Show(reason, gold);
        game.Wait(0.3);
    }

    private static void Report(GameDriver game, int gold, int points, bool winner, string? couple)
    {
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        PanelTournamentReport.Show(gold, points, winner, couple);
        // Far longer than the 0.3 seconds that Ask allows, so the report has run on for two
        // seconds when it is seen.
        game.Wait(2);
    }
}
