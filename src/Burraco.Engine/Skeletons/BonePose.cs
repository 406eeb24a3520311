namespace Burraco.Engine;

/// <summary>Where a bone stands relative to its parent: y up, and degrees anticlockwise.</summary>
public readonly record struct BonePose(Vector2 Position, float Rotation, Vector2 Scale, float Alpha)
{
    public static BonePose Neutral => new(Vector2.Zero, 0, Vector2.One, 1);

    public static BonePose Lerp(BonePose from, BonePose to, float t) => new(
        Vector2.Lerp(from.Position, to.Position, t),
        float.Lerp(from.Rotation, to.Rotation, t),
        Vector2.Lerp(from.Scale, to.Scale, t),
        float.Lerp(from.Alpha, to.Alpha, t));

    /// <summary>This pose after a move that is stated relative to it.</summary>
    public BonePose Moved(BonePose by) => new(Position + by.Position, Rotation + by.Rotation, Scale * by.Scale, Alpha * by.Alpha);
}
