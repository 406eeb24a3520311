namespace Burraco.Client;

/// <summary>A layer of a map being drawn.</summary>
public class CMapLayerInstance
{
    /// <summary>0 until set.</summary>
    public float m_fScale;

    /// <summary>0 until set.</summary>
    public float m_fAlpha;
}
