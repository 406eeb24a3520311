using System.Numerics;

namespace Burraco.Rules;

/// <summary>Where a screen wants the cards, in a space 768 high with its origin at the centre and y upward.</summary>
public interface ITableLayout
{
    CardMetrics Metrics { get; }

    /// <summary>How far the side hands (x) and the north hand (y) move toward the centre; phones do so to show them.</summary>
    Vector2 OpenHandShift => Vector2.Zero;

    /// <summary>The top card of a closed pile stands raised, because the player means to take it.</summary>
    bool IsDiscardSelected => false;

    /// <summary>The edge of the table, numbered like the seats, at which a seat is shown. A lone opponent may sit opposite.</summary>
    int EdgeOf(int seat) => seat;

    /// <summary>The place of a stack: the centre, the talon or a pozzetto.</summary>
    Vector2 Layout(CardLayout area);

    /// <summary>The row of a hand or of the discard pile that holds <paramref name="count"/> cards, at least one.</summary>
    CardRow LayoutCards(CardLayout area, int count);

    MeldArea LayoutColumns(bool isSudNord);
}
