/*
 * Makes the computer players talk during a match. Join looks at each match as it starts and, if
 * talk is possible there, listens to its phases and moves. Those handlers call Remark, which picks
 * the words at once but queues the sending for a little later. Each server tick then sends what
 * has come due through MatchChat.Tell. A single queue, ordered by the server's clock in seconds,
 * serves all the matches.
 */
namespace Burraco.LocalServer;

/// <summary>The computer players' manners: a greeting, now and then a word for a person's burraco, and thanks at the end.</summary>
internal sealed class SmallTalk
{
    /// <summary>
    /// Drawn once for each completed burraco. The smiley is a separate draw, so about 0.4 × 0.4 =
    /// 16% of them earn praise with a smiley.
    /// </summary>
    private const double PraiseChance = 0.4;
    private const double SmileyChance = 0.4;
    private const double ShortestPauseSeconds = 1;
    private const double LongestPauseSeconds = 3;

    private readonly GameServer server;
    /// <summary>
    /// The priority is the time at which a remark is due, so one with a short pause can overtake
    /// one queued before it.
    /// </summary>
    private readonly PriorityQueue<Action, double> remarks = new();

    /// <summary>Its own, so that talking changes no seeded deal.</summary>
    private readonly Random random;

    public SmallTalk(GameServer server, Matches matches)
    {
        this.server = server;
        random = server.Options.Seed is { } seed ? new Random(seed) : new Random();
        matches.Started += Join;
        server.Ticked += _ => MakeDueRemarks();
    }

    /// <summary>
    /// True only for the move that takes a meld across the burraco length, so adding to a finished
    /// burraco earns no further praise.
    /// </summary>
    private static bool CompletesAPersonsBurraco(OnlineMatch match, TableMove move)
    {
        var seat = match.Seats[move.Player.m_iPlayerID];
        if (move.Kind is not (MoveKind.Melded or MoveKind.Attached) || seat.ComputerPlays)
        {
            return false;
        }

        // The meld already includes the move's cards, so subtracting them gives its earlier
        // length. If a burraco takes 7, a meld now at 8 counts after 2 cards were added (it was
        // 6), but not after 1 (it was 7).
        var length = match.Referee.MeldsOfTeam(Teams.Of(seat.Number))[move.Column].m_oCards.Count;
        return length >= CCardsColumn.BurracoLength && length - move.Cards.Count < CCardsColumn.BurracoLength;
    }

    private void Join(OnlineMatch match)
    {
        // A match whose seats are all people's has no computer player for Remark to choose as
        // speaker.
        if (!server.Options.Tables.ComputersTalk || match.Rules.IsChatDisabled || match.PeopleCount == match.Seats.Count)
        {
            return;
        }

        match.PhaseEntered += phase =>
        {
            if (phase == MatchPhase.Cutting)
            {
                Remark(match, PhraseBook.Greetings, Smiley.Hello, Smiley.Smile);
            }
            else if (phase == MatchPhase.Over)
            {
                Remark(match, PhraseBook.Thanks, Smiley.Smile, Smiley.Wink);
            }
        };
        match.Referee.Moved += move =>
        {
            if (CompletesAPersonsBurraco(match, move) && random.NextDouble() < PraiseChance)
            {
                Remark(match, PhraseBook.BurracoPraise, Smiley.Applause, Smiley.Thumb);
            }
        };
    }

    /// <summary>Has one of the computer players say one of the phrases after a moment, to each viewer in their own language.</summary>
    private void Remark(OnlineMatch match, LocalText[] phrases, params string[] smileys)
    {
        // Speaker, phrase and smiley are settled now, but the viewers and their languages are read
        // when the remark is sent.
        var speaker = AnyOf([.. match.Seats.Where(seat => seat.Occupant.IsComputer)]);
        var (phrase, smiley) = (AnyOf(phrases), random.NextDouble() < SmileyChance ? AnyOf(smileys) : Smiley.None);
        // A draw of 0.5 gives a pause of 1 + 0.5 × 2 = 2 seconds.
        remarks.Enqueue(Say, server.Seconds + double.Lerp(ShortestPauseSeconds, LongestPauseSeconds, random.NextDouble()));

        void Say()
        {
            foreach (var viewer in match.LiveViewers)
            {
                MatchChat.Tell(viewer, speaker.Number, phrase.In(viewer.Player.Language), smiley);
            }
        }
    }

    private void MakeDueRemarks()
    {
        while (remarks.TryPeek(out _, out var due) && due <= server.Seconds)
        {
            // The remark leaves the queue before it runs, so one that throws is not tried again on
            // the next tick.
            remarks.Dequeue()();
        }
    }

    /// <summary>
    /// The array must not be empty: Next(0) gives 0, and reading that index would throw.
    /// </summary>
    private T AnyOf<T>(T[] choices) => choices[random.Next(choices.Length)];
}
