/*
 * Builds tables in fixed positions, without playing up to them. Stage opens a dealt table and
 * wraps it in a TableStage; Crowd and MidHand then lay out hand, pile and melds and end with Show.
 * A sample can stop there, restage part of the table and call Show again, or act on the stage's
 * Table for what is seen and its Referee for scores and closing. CrowdTalking adds chat on top of
 * Crowd.
 */
using Burraco.Client;
using Burraco.Engine;
using Burraco.Rules;

namespace Burraco.Driver;

/// <summary>The table against the computer, and its panels.</summary>
public static class TableSamples
{
    /// <summary>
    /// The most that a table must hold: 25 cards in the hand and in the pile, full runs, burrachi of every kind, and up to eleven melds
    /// a side.
    /// </summary>
    public static TableStage Crowd(GameDriver game, int seats = 4, int melds = 11) => Stage(game, seats)
        .Hand("Ah Kh Qh 10h 10h 8h 5h 3h Ac Jc 10c 9c 6c 4c Ks Qs 10s 7s 4s Qd 10d 8d 5d 2d *")
        .Pile("3c Kd 7s 10c 6h 10d Js 4d 9h Qc As 5s 8c 3d 10s Jh 6d 7c Kc 9s 4h Ad 8s 5c 10h")
        .Melds(
            isSudNord: true,
            [.. new[]
            {
                "Ah Kh Qh Jh 10h 9h 8h 7h 6h 5h 4h 3h 2h Ah", "5s 5d 5c", "10c 9c 8c 7c 6c 5c 4c *", "As Ad Ac 2s", "Qd Jd 10d 9d",
                "Ks Kd Kc Ks Kh Kd *", "8s 7s 6s", "3s 3d 3c 3h", "Js Jc Jh", "9s 9d 9h", "6d 5d 4d 3d",
            }.Take(melds)])
        .Melds(
            isSudNord: false,
            [.. new[]
            {
                "Qs Js 10s 9s", "4h 4c 4s 4d", "8d 7d 6d", "Kc Qc Jc", "As Ks Qs Js 10s 9s 8s 7s 6s 5s 4s 3s 2s As", "9h 9d 9c", "6h 6c *",
                "10h 10d 10c 10s 10h 10d 10c", "7h 6h 5h 4h 3h", "Jd Js Jh", "Qh Jh 10h",
            }.Take(melds)])
        .WithoutMazzetto()
        .WithoutMazzetto(isSudNord: false)
        .AfterTheDraw()
        .Show();

    /// <summary>Staged burrachi unlock achievements, whose toast would be in every picture.</summary>
    private static TableStage Stage(GameDriver game, int seats)
    {
        // The table has to be open before the panel is hidden, since the panel instance is used
        // without a null check. It stays hidden until a sample turns it on again, as Messages and
        // MatchOver do.
        var stage = new TableStage(game, game.OpenDealtTable(seats));
        PanelUnlock.instance!.Node.Active = false;
        return stage;
    }

    /// <summary>
    /// The stage comes back already shown, so a caller that changes it must call Show once more for
    /// the change to be seen.
    /// </summary>
    private static TableStage MidHand(GameDriver game, int seats = 4)
    {
        var stage = Stage(game, seats)
            .Hand("Ac Kc 4c 3h Ks 6s 3s 2h * 5h Jd")
            .Pile("3c Kd 7s 10c 6h")
            .Melds(isSudNord: true, "Kh Qh Jh 10h 9h 8h 7h", "5s 5d 5c", "9c 8c * 6c", "As Ad Ah 2s")
            .Melds(isSudNord: false, "Qs Js 10s 9s", "4h 4c 4s 4d", "8d 7d 6d");
        (stage.Referee.m_iNordSudScore, stage.Referee.m_iEstOvestScore) = (435, 530);
        // The scores are written to the referee before this call, so they are in place when the
        // stage is shown.
        return stage.Show();
    }

    [Sample("Table/draw")]
    private static void Draw(GameDriver game) => MidHand(game);

    /// <summary>
    /// Only the hand is laid out anew; pile and melds are those of MidHand. The three selected
    /// cards, Jd 10d 9d, form a run that could go down as a new meld.
    /// </summary>
    [Sample("Table/meld")]
    private static void Meld(GameDriver game) =>
        MidHand(game).Hand("Ac Kc 4c 3h Ks 6s 3s 2h *", selected: "Jd 10d 9d").AfterTheDraw().Show();

    /// <summary>
    /// The selected 5h has the rank of the meld 5s 5d 5c that MidHand lays for Sud-Nord, so it is a
    /// card that could be added to it.
    /// </summary>
    [Sample("Table/two-seats")]
    private static void TwoSeats(GameDriver game) =>
        MidHand(game, seats: 2).Hand("Ac Kc 4c 3h Ks 6s 3s 2h * Jd", selected: "5h").AfterTheDraw().Show();

    [Sample("Table/crowded")]
    private static void Crowded(GameDriver game) => Crowd(game);

    [Sample("Table/late-hand")]
    private static void LateHand(GameDriver game)
    {
        // Starts from Stage and not from MidHand, because hand, pile and melds all differ. Four
        // cards in the hand and two in the pile stand against long melds, among them several of
        // seven cards or more.
        var stage = Stage(game, seats: 4)
            .Hand("Ac Kc 4c 3h")
            .Pile("3c Kd")
            .Melds(isSudNord: true, "Kh Qh Jh 10h 9h 8h 7h", "5s 5d 5c 5h 5s", "9c 8c * 6c 5c 4c 3c", "As Ad 2s", "Qd Jd 10d", "7s 7d 7c")
            .Melds(isSudNord: false, "Qs Js 10s 9s 8s 7s 6s *", "4h 4c 4s 4d", "8d 7d 6d", "Kc Kd Ks Kh Kc Kd 2c", "Jc Jh Jd")
            .WithoutMazzetto();
        (stage.Referee.m_aPlayers[0].m_szName, stage.Referee.m_aPlayers[2].m_szName) = ("Giocatore", "Massimiliano Rossi");
        // The names of seats 0 and 2 are changed on the referee before this, so that the table is
        // shown with them.
        stage.Show();
    }

    [Sample("Table/crowded-full-screen", Device = SampleDevice.Phone)]
    private static void CrowdedFullScreen(GameDriver game)
    {
        // The option is set before Crowd opens the table, so the table is laid out for the full
        // screen from the start.
        COptions.iTerminalFullScreen = 1;
        Crowd(game);
    }

    [Sample("Table/messages")]
    private static void Messages(GameDriver game)
    {
        var table = MidHand(game).Table;
        table.SetupPositionCurrentPlay(CPlayer.PLAYER_TABLE_POS_EST, bIconTurn: true);
        table.ShowHint(TableHint.NOScartoJolly);
        table.ShowMessageFineMazzoMultiPlayer();
        // Turns the panel that Stage hid back on, so that its toast appears along with the turn,
        // the hint and the message.
        PanelUnlock.instance!.Node.Active = true;
    }

    [Sample("Table/menu")]
    private static void TableMenu(GameDriver game)
    {
        MidHand(game);
        game.Press(Key.Escape);
    }

    [Sample("Table/points")]
    private static void Points(GameDriver game)
    {
        var table = MidHand(game).Table;
        // The menu counts as open only on a phone; on other devices this sets the flag to false.
        // The entry is then clicked by its text, so it must be on screen by that time.
        table.m_bGuiMenuOpen = table.m_oView.IsPhone;
        game.Click(eStrings.MENU_INGAME_POINTS);
    }

    /// <summary>
    /// The hand is emptied and the side is set to be without its mazzetto before the close. MidHand
    /// already gives Sud-Nord a run of seven, Kh down to 7h, which is the burraco that the rules
    /// ask for before closing.
    /// </summary>
    [Sample("Table/hand-over")]
    private static void HandOver(GameDriver game) => Close(MidHand(game).Hand("").WithoutMazzetto().Show().Referee);

    [Sample("Table/match-over")]
    private static void MatchOver(GameDriver game)
    {
        var referee = MidHand(game).Hand("").WithoutMazzetto().Show().Referee;
        // This score replaces MidHand's 435 and is what sets this close apart from the one in
        // HandOver. It must be written before Close, which works from the referee's state.
        referee.m_iNordSudScore = 1820;
        PanelUnlock.instance!.Node.Active = true;
        Close(referee);
    }

    [Sample("Table/chat")]
    private static void Chat(GameDriver game)
    {
        var table = MidHand(game).Table;
        (int, string)[] players = [(40, "Buonasera a tutti!"), (380, "Ciao"), (2600, "Bella giocata: ora chiudiamo"), (20000, "Eh!")];
        // Index pairs each entry with its position, and that position is the seat: 40 and its
        // greeting go to seat 0, 20000 to seat 3. The scores run from two digits to five, so the
        // chat is seen beside both narrow and wide numbers.
        foreach (var (seat, (points, words)) in players.Index())
        {
            table.GetCurrentGame().m_aPlayers[seat].m_iScore = points;
            table.ShowChatMessage(words, seat);
        }

        table.GetCurrentGame().m_aPlayers[1].m_bAiActive = true;
        (table.m_bGameTournamentTable, table.m_fMaxGameTimeTeamNordSud, table.m_fMaxGameTimeTeamEstOvest) = (true, 754, 65.9f);
    }

    /// <summary>Every seat talks at once over the most crowded table: long words, short ones, a smiley alone and one with words.</summary>
    public static TableStage CrowdTalking(GameDriver game, int seats = 4)
    {
        var stage = Crowd(game, seats);
        var table = stage.Table;
        table.ShowChatMessage("Buonasera a tutti, e buona partita a chi gioca con me stasera!", seat: 0);
        table.ShowChatMessage("Bella giocata: ora chiudiamo", seat: 1, "emo4");
        // Seats 2 and 3 are there only at a table for four; with two seats only the long text and
        // the text with a smiley are shown.
        if (seats > 2)
        {
            // Empty words with a face give a message that is a smiley alone.
            table.ShowChatMessage("", seat: 2, "emo3");
            table.ShowChatMessage("Eh!", seat: 3);
        }

        return stage;
    }

    [Sample("Table/crowded-chat")]
    private static void CrowdedChat(GameDriver game) => CrowdTalking(game);

    [Sample("Table/crowded-chat-full-screen", Device = SampleDevice.Phone)]
    private static void CrowdedChatFullScreen(GameDriver game)
    {
        COptions.iTerminalFullScreen = 1;
        CrowdTalking(game);
    }

    [Sample("Table/crowded-chat-two-seats")]
    private static void CrowdedChatTwoSeats(GameDriver game) => CrowdTalking(game, seats: 2);

    [Sample("Table/chat-history")]
    private static void ChatHistory(GameDriver game)
    {
        // The history is filled directly, not by sending messages to the table, and its panel is
        // made active only once the entries are in. The second entry has a smiley where its words
        // would be, and the third has a long text as well as a smiley.
        var history = MidHand(game).Table.PanelChatHistory;
        history.Fill(
        [
            new("Anna: Buonasera a tutti!"),
            new("Renzo: ", CSmilePackager.instance.CreateSmiley("emo3")),
            new("Giulia: Bella giocata, compagna: ora prendiamo il pozzetto e chiudiamo prima che ci pensino loro",
                CSmilePackager.instance.CreateSmiley("emo4")),
        ]);
        history.Node.Active = true;
    }

    /// <summary>
    /// The close goes straight to the referee for player 0, so no card is discarded through the
    /// table.
    /// </summary>
    private static void Close(CGameServer referee) => referee.PlayerClose(referee.m_aPlayers[0], bFineMazzo: false);
}
