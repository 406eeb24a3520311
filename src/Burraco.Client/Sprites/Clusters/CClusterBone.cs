namespace Burraco.Client;

/// <summary>
/// Where one sprite of a dynamic cluster stands: a position, a turn and a uniform scale. The quad is kept in the bone's own space,
/// so that moving, turning or scaling a sprite changes no quad; the view applies the bone to the corners it draws.
/// </summary>
public sealed class CClusterBone
{
    private Vector3 position;
    private Vector3 angles;
    private float scale = 1;

    /// <summary>Whether the drawn corners of this bone are out of date.</summary>
    internal bool Moved { get; set; } = true;

    internal CCluster2DDynamic? Owner { get; set; }

    public Vector3 localPosition
    {
        get => position;
        set => Set(ref position, value);
    }

    /// <summary>Degrees about x, y and z, turned about z first, then x, then y.</summary>
    public Vector3 localEulerAngles
    {
        get => angles;
        set => Set(ref angles, value);
    }

    public float localScale
    {
        get => scale;
        set => Set(ref scale, value);
    }

    /// <summary>From the bone's space to its parent's, seen along z: the 2 by 2 part and the offset, y up.</summary>
    internal Matrix3x2 ToParent()
    {
        var turn = angles == Vector3.Zero
            ? Matrix4x4.Identity
            : Matrix4x4.CreateFromYawPitchRoll(
                float.DegreesToRadians(angles.Y), float.DegreesToRadians(angles.X), float.DegreesToRadians(angles.Z));
        return new Matrix3x2(turn.M11 * scale, turn.M12 * scale, turn.M21 * scale, turn.M22 * scale, position.X, position.Y);
    }

    private void Set<T>(ref T field, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(field, value))
        {
            field = value;
            Moved = true;
            Owner?.BoneMoved();
        }
    }
}
