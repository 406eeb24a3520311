namespace Burraco.Rules;

/// <summary>Card sizes and distances on one class of device. A screen may tune a preset with a <c>with</c> expression.</summary>
public sealed record CardMetrics
{
    public static CardMetrics Tablet { get; } = new();

    public static CardMetrics Phone { get; } = new()
    {
        CARD_SCALE_DEFAULT = 1.2f,
        CARD_SCALE_SOUTH = 1.7f,
        SmallestMeldScale = 1,
        COLUMN_HEIGHT_DISTANCE = 50,
        COLUMN_WIDTH = 112,
        SelectedLift = 24,
        CutDistanceX = 88,
        CutDistanceY = 124,
    };

    /// <summary>The size of every card outside the local hand, as a factor of 64 by 90.</summary>
    public float CARD_SCALE_DEFAULT { get; init; } = 1.1f;

    public float CARD_SCALE_SOUTH { get; init; } = 1.4f;

    /// <summary>The size down to which melded cards shrink before their columns begin to overlap.</summary>
    public float SmallestMeldScale { get; init; } = 0.9f;

    /// <summary>The widest step between the cards of a meld.</summary>
    public int COLUMN_HEIGHT_DISTANCE { get; init; } = 45;

    /// <summary>The widest step between melds, at which the crosswise cards of two burrachi just clear each other.</summary>
    public int COLUMN_WIDTH { get; init; } = 102;

    /// <summary>The drawing order at which hands start, above the pile and the melds.</summary>
    public int HandSortBase { get; init; } = 256;

    /// <summary>How far from the centre the cards of the cut lie.</summary>
    public int CutDistanceX { get; init; } = 80;

    public int CutDistanceY { get; init; } = 113;

    public int SelectedLift { get; init; } = 20;

    public int SelectedDiscardLift { get; init; } = 25;
}
