namespace Burraco.Client;

/// <summary>One textured quad of a cluster: where it stands, its size and pivot, and the rectangle of the picture it shows.</summary>
public abstract class CSpriteBase
{
    /// <summary>Whole pixels, y up.</summary>
    public Vector2 m_vPosition;
    public Vector2 m_vSize;

    /// <summary>Pixels from the top left corner, y down: the point that stands at the position.</summary>
    public Vector2 m_vPivot;

    /// <summary>Fractions of the picture, y down from its top edge.</summary>
    public Vector2 m_vUVStart;
    public Vector2 m_vUVEnd;
    public SpriteMaterial? m_oMaterial;
    public bool m_bDeleted;
    public Color m_oColor = Color.White;
    public int m_iID;

    /// <summary>Only a record: the scale that is drawn is the bone's.</summary>
    public float m_fScale = 1;

    protected CSpriteBase(int id) => BaseInit(id);

    public void BaseInit(int id) => (m_bDeleted, m_oColor, m_iID, m_fScale) = (false, Color.White, id, 1);

    public void _SetPosition(float x, float y) => m_vPosition = new Vector2(Whole(x), Whole(y));

    public void SetSize(float x, float y) => m_vSize = new Vector2(Whole(x), Whole(y));

    public Vector2 GetPosition() => m_vPosition;

    /// <summary>The integer part, toward zero; what is not a number counts as 0.</summary>
    internal static float Whole(float value) => float.IsFinite(value) ? MathF.Truncate(value) : 0;

    /// <summary>What is not a number counts as 0.</summary>
    internal static float Finite(float value) => float.IsFinite(value) ? value : 0;

    internal static Color Clamped(Color color) => ColorRGB.Clamped(color);
}
