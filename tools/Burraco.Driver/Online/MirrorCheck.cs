/*
 * Subscribes to the driver's frame event and, in each frame that passes the guards in Check, reads
 * the same facts from the client's table and from the server's TableState and compares them
 * pairwise. The first difference throws MirrorException out of the frame's step, so Count and
 * LastChecked move on only after a full match. LineCutter relies on that: a new client appearing
 * in LastChecked is its sign that the game is back after a cut.
 */
using Burraco.Client;
using Burraco.LocalServer;
using Burraco.Rules;
using Burraco.ServerHarness;
using static Burraco.Rules.CDeck;

namespace Burraco.Driver;

/// <summary>Holds the game's online table against the server's after every frame in which nothing is on its way.</summary>
public sealed class MirrorCheck
{
    /// <summary>How long the news of a turn may have taken to arrive, resends included.</summary>
    private const float ClockTolerance = 8;

    private readonly GameDriver game;
    private readonly long account;

    /// <summary>
    /// The account id is read once here, so the game must be logged in before this is built.
    /// </summary>
    public MirrorCheck(GameDriver game)
    {
        (this.game, account) = (game, Connector.pNet.m_PlayerId);
        game.Stepped += Check;
    }

    /// <summary>The line loses nothing, so what the server sends in a frame arrives in that frame.</summary>
    public bool IsLineInstant { get; init; } = true;

    /// <summary>How many frames have been compared.</summary>
    public int Count { get; private set; }

    /// <summary>The table that was compared last.</summary>
    public CGameClient? LastChecked { get; private set; }

    /// <summary>
    /// Looked up afresh on each read, and null while the server has no table for the account.
    /// </summary>
    public TableState? Truth => game.Server.TableOf(account);

    private static void Same<T>(string what, T shown, T truth)
    {
        if (!EqualityComparer<T>.Default.Equals(shown, truth))
        {
            throw new MirrorException($"{what}: the client has {shown}, the server {truth}");
        }
    }

    /// <summary>
    /// Cards become text so that sequences compare by content and order, and a mismatch is
    /// readable. Card 5 of value 7 and suit 2 gives "[5=7/2]", or "[5]" without faces.
    /// </summary>
    private static string Write(IEnumerable<TableCard> cards, bool faces = true) =>
        $"[{string.Join(' ', cards.Select(card => faces ? $"{card.Id}={card.Value}/{card.Suit}" : $"{card.Id}"))}]";

    private static IEnumerable<TableCard> Read(CGame table, IEnumerable<CCard> cards) =>
        cards.Select(card => new TableCard(table.Deck.GetCardIndex(card), card.m_iValue, card.m_iSeed));

    private static void CompareHands(CGameClient client, TableState truth)
    {
        foreach (var seat in client.m_aPlayers)
        {
            var (id, hand) = (seat.m_iPlayerID, seat.m_oPlayerCards);
            // During play only the player's own hand has known faces, and none in observer mode;
            // in the later phases every hand is shown.
            var isOpen = truth.Phase != MatchPhase.Playing || (seat == client.m_oMyPlayer && !COptions.m_poInstance.m_bObserverMode);
            // The client's hand is sorted by id because its own order may differ; the server's is
            // taken as it comes, so it must already be in id order.
            Same($"hand {id}", Write(Read(client, hand).OrderBy(card => card.Id), isOpen), Write(truth.Hands[id], isOpen));
            Same($"open cards of hand {id}", hand.Count(card => card.IsFaceUp), isOpen ? hand.Count : 0);
        }
    }

    private static void CompareTeam(CGameClient client, TableState truth, int team, bool isOurs)
    {
        var melds = client.MeldsOf(isOurs);
        Same(
            $"melds {team}",
            string.Concat(melds.Select(meld => Write(Read(client, meld.m_oCards)))),
            string.Concat(truth.Melds[team].Select(meld => Write(meld))));
        // Only ids are compared, since the client need not know the faces of these cards.
        Same($"pozzetto {team}", Write(Read(client, client.MazzettoById(team)), faces: false), Write(truth.Pozzetti[team], faces: false));
        Same($"points {team}", CGame.CalcolaPunteggioaTerra(melds).Total, truth.MeldPoints[team]);
        Same($"total {team}", isOurs ? client.m_iNordSudScoreTotale : client.m_iEstOvestScoreTotale, truth.Totals[team]);
    }

    /// <summary>Whoever comes late is told only the top card of a closed pile.</summary>
    private static void ComparePile(TableCard[] pile, TableState truth)
    {
        var isOpen = !truth.Variant.HasClosedPile();
        Same("pile", Write(pile, isOpen), Write(truth.Pile, isOpen));
        Same("top of the pile", pile.LastOrDefault(), truth.Pile.LastOrDefault());
    }

    private static void CompareTurn(CGameClient client, TableState truth)
    {
        var table = client.Table;
        var secondsLeft = table.m_fTurnTime + (table.m_bFirstEndGoTo30 ? CBurracoGame.ExtensionSeconds : 0);
        Same("seat on turn", client.m_aPlayers[client.m_iCurrentPlayer].m_iPlayerID, truth.SeatOnTurn);
        // The clocks may drift: a gap of exactly 8 seconds passes, while 9 reaches Same, which
        // then throws because the values differ.
        if (Math.Abs(secondsLeft - truth.TurnSecondsLeft) > ClockTolerance)
        {
            Same("turn clock", secondsLeft, truth.TurnSecondsLeft);
        }
    }

    private void Check()
    {
        // Skips frames with no seated player, with a pozzetto being taken, in phases before play,
        // or with the account outside the table's audience. On a line that is not instant, the
        // server's connection must also have drained.
        if (CGameClient.m_poInstance is not { m_oMyPlayer: { } me, m_iPlayerTakeMazzetto: CGame.Nobody } client
            || Truth is not { Phase: MatchPhase.Playing or MatchPhase.ScoreSheet or MatchPhase.Over } truth
            || !truth.Audience.Contains(account)
            || !(IsLineInstant || game.Server.Game.FindPlayer(account)!.Connection.IsDrained))
        {
            return;
        }

        // Partners share parity: seats 1 and 3 are team 1, which leaves 1 - 1 = 0 for the
        // opponents.
        var ourTeam = me.m_iPlayerID % 2;
        Same("variant", client.Host.RulesType, truth.Variant);
        CompareHands(client, truth);
        CompareTeam(client, truth, ourTeam, isOurs: true);
        CompareTeam(client, truth, 1 - ourTeam, isOurs: false);
        ComparePile([.. Read(client, client.m_oDiscardPile.m_oCards)], truth);
        // The client's talon is whatever in its deck is not yet used, in deck order, so a wrong
        // order fails as well.
        var talon = client.Deck.m_oDeck.Where(card => !card.m_bUsed);
        Same("talon", Write(Read(client, talon), faces: false), Write(truth.Talon, faces: false));
        if (truth.Phase == MatchPhase.Playing)
        {
            CompareTurn(client, truth);
        }

        (Count, LastChecked) = (Count + 1, client);
    }
}
