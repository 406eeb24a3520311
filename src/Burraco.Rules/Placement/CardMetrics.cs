namespace Burraco.Rules;

/// <summary>Card sizes and distances on one class of device. A screen may tune a preset with a <c>with</c> expression.</summary>
public sealed record CardMetrics
{
    public static CardMetrics Tablet { get; } = new();

    public static CardMetrics Phone { get; } = new()
    {
        DefaultScale = 1.2f,
        SouthScale = 1.7f,
        MeldStep = 50,
        ColumnWidth = 98,
        SelectedLift = 24,
        CutDistanceX = 88,
        CutDistanceY = 124,
    };

    /// <summary>The size of every card outside the local hand, as a factor of 64 by 90.</summary>
    public float DefaultScale { get; init; } = 1.1f;

    public float SouthScale { get; init; } = 1.4f;

    /// <summary>The widest step between the cards of a meld.</summary>
    public int MeldStep { get; init; } = 45;

    /// <summary>The widest step between melds.</summary>
    public int ColumnWidth { get; init; } = 90;

    /// <summary>The drawing order at which hands start, above the pile and the melds.</summary>
    public int HandSortBase { get; init; } = 256;

    /// <summary>How far from the centre the cards of the cut lie.</summary>
    public int CutDistanceX { get; init; } = 80;

    public int CutDistanceY { get; init; } = 113;

    public int SelectedLift { get; init; } = 20;

    public int SelectedDiscardLift { get; init; } = 25;
}
