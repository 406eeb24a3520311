/*
 * Checks how cards become melds, how melds take further cards and how they score. Tables of cases
 * go through the text notation of Cards, where a null expectation stands for a refusal. Two
 * further tests walk the runs that ReachableRuns builds from one suit and its wild cards, and
 * compare each attach with the change it makes and with the game's own trial of a card. State
 * turns a meld into text, which serves both as the walk's key and as the failure message. The last
 * test sends whole selections through a Table's RequestAttach.
 */
namespace Burraco.Rules.Tests;

public class MeldTests
{
    private const string KingToThree = "Ka Qa Ja Ta 9a 8a 7a 6a 5a 4a 3a";

    /// <summary>
    /// Order matters in the expected text, since it also shows where a wild card ends up: in "Ja Ta
    /// 9a * + Ka" the joker leaves the low end and fills the queen's place, giving "Ka * Ja Ta 9a".
    /// </summary>
    [Theory]
    [InlineData("5a 7a 6a", "7a 6a 5a")]
    [InlineData("* 5a 7a", "7a * 5a")]
    [InlineData("Aa 3a 4a *", "4a 3a * Aa")]
    [InlineData("Qa Ja Aa *", "Aa * Qa Ja")]
    [InlineData("* Ka Qa Ja", "Ka Qa Ja *")]
    [InlineData("* 2a 5a 4a 3a", "5a 4a 3a 2a *")]
    [InlineData("Aa 2a *", "* 2a Aa")]
    [InlineData("2c Qa Qb", "Qa Qb 2c")]
    [InlineData("7a 6a", null)]
    [InlineData("7a 6a 5b", null)]
    [InlineData("7a 7a 6a *", null)]
    [InlineData("9a 7a 5a *", null)]
    [InlineData("7a 6a 5a * 2b", null)]
    [InlineData("Qa Qb 2a *", null)]
    [InlineData("2a 2b 2c", null)]
    [InlineData("Ka Aa 3a *", null)]
    [InlineData("Ja Ta 9a + 8a Qa", "Qa Ja Ta 9a 8a")]
    [InlineData("Ja Ta 9a * + Ka", "Ka * Ja Ta 9a")]
    [InlineData("9a 8a 7a * 5a + 6a", "9a 8a 7a 6a 5a *")]
    [InlineData("Qa Ja * + Aa", "Aa * Qa Ja")]
    [InlineData("5a 4a 3a + 2a * Aa", "* 5a 4a 3a 2a Aa")]
    [InlineData("4a 3a * + 2a", "4a 3a 2a *")]
    [InlineData("5a 4a 3a 2a + 7a", "7a 2a 5a 4a 3a")]
    [InlineData("7a 7b * + 7c", "7a 7b 7c *")]
    [InlineData("7a 7b * + 2a", null)]
    [InlineData("7a 6a * + *", null)]
    [InlineData("7a 6a 5a + 4b", null)]
    [InlineData("5a * 3a 2a + 7a", null)]
    public void CardsAreLaidAndAttachedInTheirPlaces(string cards, string? expected) =>
        Assert.Equal(expected, Cards.Meld(cards) is { } meld ? Cards.Text(meld.m_oCards) : null);

    /// <summary>
    /// The first two rows differ in the suit of the two alone: 2a is the run's natural low end and
    /// gives 255, while 2b is a wild card and gives 155. The same ten cards also change kind and
    /// total with the rules, 255 against 225.
    /// </summary>
    [Theory]
    [InlineData("8a 7a 6a 5a 4a 3a 2a", BURRACO_ITALIAN, 255, BurracoKind.Pulito)]
    [InlineData("8a 7a 6a 5a 4a 3a 2b", BURRACO_ITALIAN, 155, BurracoKind.Sporco)]
    [InlineData("Ka Qa Ja Ta 9a 8a 7a 6a * 4a", BURRACO_ITALIAN, 255, BurracoKind.SemiPulito)]
    [InlineData("Ka Qa Ja Ta 9a 8a 7a 6a * 4a", BURRACO_APERTO, 225, BurracoKind.Sporco)]
    [InlineData("Ka Qa Ja Ta * 8a 7a 6a 5a", BURRACO_ITALIAN, 195, BurracoKind.Sporco)]
    [InlineData("Aa Ka Qa Ja Ta 9a", BURRACO_ITALIAN, 65, BurracoKind.None)]
    [InlineData("7a 7a 7b 7b 7c 7c 7d *", BURRACO_ITALIAN, 215, BurracoKind.SemiPulito)]
    [InlineData("7a 7a 7b 7b 7c 7c *", BURRACO_ITALIAN, 160, BurracoKind.Sporco)]
    [InlineData(KingToThree + " 2a Aa", BURRACO_ITALIAN, 320, BurracoKind.Pulito)]
    [InlineData(KingToThree + " 2a Aa", BURRACO_CHIUSO, 610, BurracoKind.Nobile)]
    [InlineData(KingToThree + " + Aa 2a Aa", BURRACO_REALE, 1125, BurracoKind.Reale)]
    public void MeldsScoreByVariant(string cards, eRuleType rules, int total, BurracoKind kind)
    {
        var meld = Cards.Meld(cards, rules)!;

        Assert.Equal((total, kind), (meld.CalculateScore().Total, meld.Kind));
    }

    private const string OneSuit = $"Aa {KingToThree} 2a 2b *";

    /// <summary>Walks every run that laying three or four cards and then attaching can reach.</summary>
    [Fact]
    public void EveryReachableRunIsLegalAndARefusalChangesNothing()
    {
        var cards = Cards.Parse(OneSuit);
        // The list is kept because the runs are read twice, and a second pass over the lazy
        // sequence would repeat the whole walk.
        var seen = ReachableRuns().ToList();
        foreach (var run in seen)
        {
            var state = State(run);
            Assert.True(MeldJudge.Score(run, BURRACO_APERTO) == run.CalculateScore().Total, state);
            foreach (var card in cards)
            {
                var next = run.Clone();
                // The arguments are evaluated from left to right, so the attach has happened
                // before State reads the copy. True must come with a change, and false with none.
                Assert.Equal(next.AttachCard(card.Clone()), State(next) != state);
            }
        }

        // Guards against a walk that stops early and so proves little: it must get as far as
        // fourteen cards, with an ace at both ends.
        Assert.Contains(seen, run => State(run).StartsWith($"Aa {KingToThree} 2a Aa", StringComparison.Ordinal));
    }

    /// <summary>A trial of one card may be answered without a copy of the meld; the answer must be the attach's own.</summary>
    [Fact]
    public void TryingOneCardAnswersAsAttachingIt()
    {
        var table = new Table(BURRACO_APERTO).Hand($"{OneSuit} 7b 9d 9d").HasDrawn();
        // Melds of equal rank are added by hand, because ReachableRuns keeps nothing but runs.
        var sets = new[] { "7a 7b 7c", "7a 7b 7c 7d 7a", "7a 7b *", "Aa Ab Ac" }.Select(set => Cards.Meld(set, BURRACO_APERTO)!);
        foreach (var meld in ReachableRuns().Concat(sets))
        {
            // The hand has eighteen cards, and the last has the same face as the seventeenth, so
            // seventeen trials cover each face.
            foreach (var card in table.Me.m_oPlayerCards.Take(17))
            {
                table.Game.m_oColumnNordSud.Clear();
                table.Game.m_oColumnNordSud.Add(meld.Clone());
                // The trial is given no card as an argument; it works on the player's selection,
                // which must therefore be set first.
                table.Me.SelectOnly(card);

                var tried = table.Game.CheckForAttachCard(table.Me, iCol: 0, onlyVerify: true);

                Assert.True(meld.Clone().AttachCard(card.Clone()) == tried, $"{Cards.Text(card)} to {State(meld)}");
            }
        }
    }

    private static IEnumerable<CCardsColumn> ReachableRuns()
    {
        var cards = Cards.Parse(OneSuit);
        // Tries each ordered choice, with repeats, of three cards and a fourth that may be null:
        // 15 x 15 x 15 x 16 = 54,000 lays. Refused ones come back as null and are dropped by
        // OfType.
        var laid = from a in cards
                   from b in cards
                   from c in cards
                   from d in cards.Append<CCard?>(null)
                   select CCardsColumn.Form([.. new[] { a, b, c, d }.OfType<CCard>().Select(card => card.Clone())], BURRACO_APERTO);
        var open = new Stack<CCardsColumn>(laid.OfType<CCardsColumn>().Where(meld => meld.IsRun));
        HashSet<string> seen = [];
        while (open.TryPop(out var run))
        {
            if (!seen.Add(State(run)))
            {
                continue;
            }

            yield return run;
            foreach (var card in cards)
            {
                var next = run.Clone();
                next.AttachCard(card.Clone());
                // The attach's answer can be ignored: a refused card leaves a copy whose state has
                // been seen, and the next pop skips it.
                open.Push(next);
            }
        }
    }

    /// <summary>
    /// The assigned values belong to the key, as equal cards can form different runs when a wild
    /// card stands for another rank.
    /// </summary>
    private static string State(CCardsColumn meld) =>
        $"{Cards.Text(meld.m_oCards)} as {string.Join(',', meld.m_oCards.Select(card => card.m_iJollyAssignedValue))}";

    [Theory]
    [InlineData("Ta 9a 8a", "Qa Ja", "Qa Ja Ta 9a 8a")]
    [InlineData("Ta 9a 8a", "Ja Qa Aa Ka 6a 7a", "Aa Ka Qa Ja Ta 9a 8a 7a 6a")]
    [InlineData("Ta 9a 8a", "5a 6a *", "Ta 9a 8a * 6a 5a")]
    [InlineData("Ta 9a 8a", "Ka * Qa", "Ka Qa * Ta 9a 8a")]
    [InlineData("Ta 9a 8a", "Ja 5a", "Ta 9a 8a")]
    public void SeveralCardsAttachInAnyOrderOrNotAtAll(string meld, string cards, string expected)
    {
        // The spare 9d keeps the hand from running empty when the other cards are attached.
        var table = new Table().Hand($"{cards} 9d").Melds(meld).HasDrawn();

        var attached = table.Game.RequestAttach(table.Me, table.Ids(cards), column: 0);

        Assert.Equal(expected, table.MyMelds);
        Assert.Equal(expected != meld, attached);
        Assert.Equal(attached ? "9d" : $"{cards} 9d", Cards.Text(table.Me.m_oPlayerCards));
    }
}
