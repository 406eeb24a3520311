using Burraco.Client;
using Burraco.Engine;
using Burraco.Rules;

namespace Burraco.Driver;

/// <summary>
/// What the click player reads of a table: its match, where its talon, its pile and our melds are on the screen, and what ends a hand.
/// </summary>
public sealed record ClickTable(
    Func<CGame> Match, Func<Rect> Talon, Func<Rect> Pile, Func<Rect> OurMelds, Func<bool> PileSelected, Func<eRuleType> Rules)
{
    /// <summary>Goes on from a hand that is over; null where the next hand comes by itself.</summary>
    public Action<GameDriver>? AfterHand { get; init; }

    /// <summary>Today's table, whose score sheet starts the next hand against the computer.</summary>
    public static ClickTable Of(CBurracoGame table) => new(
        table.GetCurrentGame, () => table.m_oView.TakeCard_Rect, () => table.m_oView.DiscardPile_Rect,
        () => table.m_oView.MeldAreaOf(isSudNord: true), () => table.m_bSelectCardInDiscard, () => table.RulesType)
    {
        AfterHand = game =>
        {
            game.WaitFor<finalscore>();
            if (!table.IsOnline && !table.GetCurrentGame().m_bGameOver)
            {
                game.Click(Caption.TableNextHand);
            }
        },
    };

    /// <summary>The older table, which deals the next hand when its sheet's countdown has run out.</summary>
    public static ClickTable Of(CBurraco table) => new(
        table.GetCurrentGame, () => table.TakeCard_Rect, () => table.DiscardPile_Rect, () => table.MeldAreaOf(isSudNord: true),
        () => false, () => table.RulesType);
}
