namespace Burraco.Client;

/// <summary>A sprite baked into its cluster's mesh where it was put, such as a tile.</summary>
public sealed class CSprite2DStatic(int id) : CSpriteBase(id)
{
    public CCluster2DStatic? m_poCluster;

    public void Init(float x, float y, CAnimationFrame frame, SpriteMaterial? material)
    {
        Init(x, y, frame.iSizeX, frame.iSizeY, frame.vUVStart.X, frame.vUVStart.Y, frame.vUVEnd.X, frame.vUVEnd.Y, material);
        m_vPivot = frame.Pivot;
    }

    public void Init(float x, float y, float sizeX, float sizeY, float uvStartX, float uvStartY, float uvEndX, float uvEndY, SpriteMaterial? material)
    {
        _SetPosition(x, y);
        SetSize(sizeX, sizeY);
        (m_vPivot, m_vUVStart, m_vUVEnd, m_oMaterial, m_bDeleted) =
            (Vector2.Zero, new Vector2(uvStartX, uvStartY), new Vector2(uvEndX, uvEndY), material, false);
    }

    public void SetCluster(CCluster2DStatic? cluster) => m_poCluster = cluster;

    /// <summary>Kept, but not drawn: a static cluster has no colours.</summary>
    public void SetColor(float r, float g, float b, float a) => m_oColor = ColorRGB.Clamped(r, g, b, a);

    public void RemoveFromCluster(CSprite2DStatic sprite) => m_poCluster?.Remove(sprite);
}
