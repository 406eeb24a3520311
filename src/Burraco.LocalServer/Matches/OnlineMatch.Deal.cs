/*
 * Takes a hand from the cut to its first open discard, one phase at a time. Cut runs the referee
 * until it is ready to deal, and later hands join in at OfferMixing, which opens the dealer's
 * mixing or goes straight to DealHands. There the referee completes the whole deal; DealPozzetti
 * and BeginPlay only show more of it, through the announcer that DealHands has set.
 */
namespace Burraco.LocalServer;

/// <summary>From the cut to the first discard.</summary>
internal sealed partial class OnlineMatch
{
    /// <summary>The client's own pace, rounded up to whole frames.</summary>
    private const float SecondsPerDealtCard = 0.35f;
    private const float SecondsPerPozzettoCard = 0.125f;

    private Mixing? mixing;

    /// <summary>For those who saw the deal begin. Whoever comes later is given all of it at once.</summary>
    private Announcer? dealAnnouncer;

    /// <summary>
    /// The pace divides here and multiplies the elapsed time in Cut, so a pace of 2 halves both
    /// waits.
    /// </summary>
    private float HandsDealSeconds => Seats.Count * CGame.DISTRIBUTE_N_CARDS * SecondsPerDealtCard / Settings.DealPace;

    private float PozzettiDealSeconds => Teams.Count * CGame.MazzettoSize * SecondsPerPozzettoCard / Settings.DealPace;

    /// <summary>
    /// Rests on the order of MatchPhase, and stays true through Over and Closed.
    /// </summary>
    private bool IsDealt => Phase >= MatchPhase.DealingHands;

    public void RequestMix(Viewer sender, string action)
    {
        // The phase is tested first because mixing is null until OfferMixing sets it, just before
        // entering that phase.
        if (Phase != MatchPhase.Mixing || !mixing!.Request(sender, action))
        {
            server.Log(LogLevel.Warning, $"Player {sender.Player.Id} tried to mix out of turn.");
        }
    }

    /// <summary>
    /// The inner copy fixes who is here now, while Intersect looks at LiveViewers again for each
    /// call, so latecomers stay out.
    /// </summary>
    private Announcer ForThosePresent() => new(Referee, LiveViewers.Intersect([.. LiveViewers]));

    private void Cut(float seconds)
    {
        Referee.Update(seconds * Settings.DealPace);
        if (Referee.m_iGameStatus == GameStatus.GAME_STATUS_DISTRIBUITE_CARDS)
        {
            OfferMixing();
        }
    }

    private void BeginNextHand()
    {
        Referee.ProssimaSmazzata();
        announcer.ToAll(ServerCalls.ResetStartNewSession.With());
        announcer.TellTotals();
        OfferMixing();
    }

    private void OfferMixing()
    {
        // A dealer who is absent or played by the computer could not answer, so the cards are
        // dealt at once.
        var dealer = Seats[Referee.m_iCurrentPlayerBeginPlay];
        if (Settings.OffersMixing && !dealer.ComputerPlays && PlayerAt(dealer) is { } viewer)
        {
            announcer.ToAll(ServerCalls.ResetDeck.With());
            mixing = new Mixing(host, viewer, ForThosePresent());
            Enter(MatchPhase.Mixing);
        }
        else
        {
            DealHands();
        }
    }

    private void DealHands()
    {
        // Read before CompleteDeal moves the referee on.
        var firstSeat = Referee.m_iCurrentPlayer;
        Referee.CompleteDeal();
        dealAnnouncer = ForThosePresent();
        dealAnnouncer.ToAll(ServerCalls.ResetDeck.With());
        dealAnnouncer.TellDeal(firstSeat);
        Enter(MatchPhase.DealingHands);
    }

    private void DealPozzetti()
    {
        dealAnnouncer!.ToAll(ServerCalls.InizioDistribuzioneMazzetti.With());
        Enter(MatchPhase.DealingPozzetti);
    }

    private void BeginPlay()
    {
        var firstDiscard = Referee.m_oDiscardPile.m_oCards[0];
        dealAnnouncer!.ToAll(ServerCalls.DistributeFirstCardDiscarded.With(firstDiscard.m_iValue, firstDiscard.m_iSeed));
        Enter(MatchPhase.Playing);
        Settle();
    }
}
