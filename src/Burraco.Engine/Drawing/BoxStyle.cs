namespace Burraco.Engine;

/// <summary>How a rounded rectangle is painted. It is drawn as a shape, so it is sharp at any size.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>A radius that makes a pill or a circle of any box.</summary>
    public const float Round = 10_000;

    /// <summary>When set, the fill runs from <see cref="Fill"/> at the top to this colour at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>How far a soft shadow reaches under the box; 0 for none.</summary>
    public float Shadow { get; init; }
}
