namespace Burraco.Client;

/// <summary>A sprite that moves, turns, scales, changes colour, hides and changes frame at any time, on a bone of its cluster.</summary>
public sealed class CSprite2DDynamic(int id) : CSpriteBase(id)
{
    public CCluster2DDynamic? m_poCluster;
    public float m_fAngle_X;
    public float m_fAngle_Y;
    public float m_fAngle_Z;
    public int m_iIndex;
    public int m_iSortIndex;
    public bool m_bVisible = true;

    /// <summary>The slot in the cluster: the place in its list and the bone. Setting it marks nothing.</summary>
    public int Index { get => m_iIndex; set => m_iIndex = value; }

    /// <summary>Setting it marks nothing; <see cref="SetSortIndex"/> does.</summary>
    public int SortIndex { get => m_iSortIndex; set => m_iSortIndex = value; }

    private CClusterBone? Bone => m_poCluster is { } cluster && m_iIndex < cluster.m_aBones.Length ? cluster.m_aBones[m_iIndex] : null;

    public void Init(float x, float y, CAnimationFrame frame, SpriteMaterial? material)
    {
        Init(x, y, frame.iSizeX, frame.iSizeY, frame.vUVStart.X, frame.vUVStart.Y, frame.vUVEnd.X, frame.vUVEnd.Y, material);
        m_vPivot = frame.Pivot;
    }

    public void Init(float x, float y, float sizeX, float sizeY, float uvStartX, float uvStartY, float uvEndX, float uvEndY, SpriteMaterial? material)
    {
        _SetPosition(x, y);
        SetSize(sizeX, sizeY);
        (m_vPivot, m_vUVStart, m_vUVEnd) = (Vector2.Zero, new Vector2(uvStartX, uvStartY), new Vector2(uvEndX, uvEndY));
        (m_fAngle_X, m_fAngle_Y, m_fAngle_Z, m_bDeleted, m_oMaterial, m_bVisible) = (0, 0, 0, false, material, true);
    }

    public void SetCluster(CCluster2DDynamic? cluster) => m_poCluster = cluster;

    public void SetPosition(float x, float y)
    {
        _SetPosition(x, y);
        m_poCluster?.UpdateSpritePosition(this);
    }

    /// <summary>Degrees about x, y and z; on a flat screen a turn about x or y narrows the sprite.</summary>
    public void SetAngle(float x, float y, float z)
    {
        (m_fAngle_X, m_fAngle_Y, m_fAngle_Z) = (Finite(x), Finite(y), Finite(z));
        Bone?.localEulerAngles = new Vector3(m_fAngle_X, m_fAngle_Y, m_fAngle_Z);
    }

    public void SetSortIndex(int index)
    {
        m_iSortIndex = index;
        m_poCluster?.m_bMeshGeometryChanged = true;
    }

    public void SetColor(float r, float g, float b, float a)
    {
        m_oColor = ColorRGB.Clamped(r, g, b, a);
        m_poCluster?.m_bMeshColorsChanged = true;
    }

    public void SetVisible(bool visible)
    {
        if (visible != m_bVisible)
        {
            m_bVisible = visible;
            m_poCluster?.m_bMeshVerticesChanged = true;
        }
    }

    public void Scale(float scale) => Bone?.localScale = Finite(scale);

    public float GetScale() => Bone?.localScale ?? m_fScale;

    public void SetLayer(int layer) => m_poCluster?.SetLayer(layer);

    public void SetFrame(CAnimationFrame frame)
    {
        (m_vUVStart, m_vUVEnd, m_vPivot) = (frame.vUVStart, frame.vUVEnd, frame.Pivot);
        SetSize(frame.iSizeX, frame.iSizeY);
        if (m_poCluster is { } cluster)
        {
            (cluster.m_bMeshVerticesChanged, cluster.m_bMeshUVChanged) = (true, true);
        }
    }

    /// <summary>Hides the sprite out of sight and frees its slot for the next sprite of its material.</summary>
    public void Destroy()
    {
        m_bDeleted = true;
        SetSize(0, 0);
        Bone?.localPosition = new Vector3(CCluster2DDynamic.Parked, 0);
        m_poCluster?.Free(m_iIndex);
    }

    public void RemoveFromCluster(CSprite2DDynamic sprite) => m_poCluster?.Remove(sprite);

    public bool IsVisible() => m_bVisible;

    public int GetSortIndex() => m_iSortIndex;

    public float GetAngleX() => m_fAngle_X;

    public float GetAngleY() => m_fAngle_Y;

    public float GetAngleZ() => m_fAngle_Z;
}
