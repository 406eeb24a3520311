namespace Burraco.LocalServer;

/// <summary>The dealer's mixing of the cards in view of the table.</summary>
/// <remarks>The clients show each order face up, so it is a ceremony only: the hand is dealt from another, secret shuffle.</remarks>
internal sealed class Mixing
{
    public const string Channel = ChannelNames.CardMix;

    private const string Play = MixActions.Play;
    private const string FirstState = MixActions.OpeningState;
    private const int MaxMixes = 5;

    /// <summary>What the client shows after each request, and then how long its next question stays open.</summary>
    private const float FirstQuestionSeconds = 15;
    private const float StartSeconds = 12 + 10;
    private const float MixSeconds = 9 + 15;
    private const float MixAgainSeconds = 12 + 15;

    private readonly Viewer dealer;
    private readonly Announcer announcer;
    private readonly CDeck shownDeck;
    private float secondsLeft = FirstQuestionSeconds;
    private int mixes;

    public Mixing(ITableHost host, Viewer dealer, Announcer announcer)
    {
        this.dealer = dealer;
        this.announcer = announcer;

        // The client finds each card of its two fresh packs in the mixed order by its back too.
        shownDeck = new CDeck(host);
        shownDeck.InitSpriteLess(host.RulesType);
        shownDeck.InitOrderCards(host.RulesType);
        announcer.ToAll(ServerCalls.SetNetworkPlayerNewStatusMix.With(dealer.Player.Id, dealer.Player.Name, FirstState, 0));
    }

    /// <summary>False when it is not the dealer who asks, or not for what comes next.</summary>
    public bool Request(Viewer sender, string action)
    {
        var (next, seconds) = mixes switch
        {
            0 => (MixActions.Start, StartSeconds),
            1 => (MixActions.Mix, MixSeconds),
            _ => (MixActions.MixAgain, MixAgainSeconds),
        };
        if (sender != dealer || (action != next && action != Play))
        {
            return false;
        }

        if (action == Play || mixes == MaxMixes)
        {
            secondsLeft = 0;
            return true;
        }

        (mixes, secondsLeft) = (mixes + 1, seconds);
        shownDeck.CardsMix();
        announcer.ToAll(ServerCalls.SetMixedCards.With(shownDeck.m_oDeck.Select(card => card.EncodeCard()).ToArray(), false));
        Confirm(action);
        return true;
    }

    /// <summary>True when the dealer has finished, has gone or has let the time run out.</summary>
    public bool Tick(float seconds)
    {
        secondsLeft -= seconds;
        var isOver = secondsLeft <= 0 || !dealer.Player.IsOnline;
        if (isOver)
        {
            Confirm(Play);
        }

        return isOver;
    }

    private void Confirm(string action) => announcer.ToAll(ServerCalls.HandleResponse.With(Channel, action, action + MixActions.Confirmed));
}
