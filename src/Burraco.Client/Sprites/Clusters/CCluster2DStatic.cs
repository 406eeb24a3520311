/*
 * Bakes sprites that do not move into one mesh, with positions written straight into the corners
 * and no bones. After Init, AddSprite fills a freed slot or appends one, Remove shrinks a sprite
 * to nothing and queues its slot, and both only raise flags. Update then rewrites the quads and
 * hands the flagged arrays to the mesh. The list position is the slot, and nothing is sorted, so a
 * sprite keeps its slot while it is held.
 */
namespace Burraco.Client;

/// <summary>Sprites that stay where they were put, such as the tiles of a layer, baked into one mesh in their final places.</summary>
public sealed class CCluster2DStatic : CClusterBase
{
    public readonly List<CSprite2DStatic> m_oSpritesList = [];

    internal override bool DrawsNearest => true;

    /// <summary>
    /// Matches the 0.5 that WriteQuad adds to x; the two must change together.
    /// </summary>
    internal override Vector2 HalfPixel => new(0.5f, 0);

    /// <summary>
    /// Must run before AddSprite, since BaseInit sets the growth step, and needs a live manager for
    /// the scene object.
    /// </summary>
    public void Init(int room)
    {
        BaseInit(room);
        m_oSpritesList.Clear();
        MakeSceneObject("ClusterStatic");
        (m_aVertices, m_aUVs, n_aTriIndices) = (new Vector3[4 * room], new Vector2[4 * room], new int[6 * room]);
        (m_bMeshGeometryChanged, m_bMeshVerticesChanged, m_bMeshUVChanged) = (true, false, false);
    }

    /// <summary>Eight more slots; a static cluster has no limit.</summary>
    public void AllocateMoreData()
    {
        // Growing from 8 to 16 slots gives 64 corners and 96 indices. The arrays change length, so
        // the next rebuild must hand over all three.
        var room = m_iMaxCount + m_iAllocationSize;
        (m_aVertices, m_aUVs, n_aTriIndices) = (Grown(m_aVertices, 4 * room), Grown(m_aUVs, 4 * room), Grown(n_aTriIndices, 6 * room));
        (m_iMaxCount, m_bMeshGeometryChanged) = (room, true);
    }

    public override ClusterView? GetRenderer() => m_oSceneObject;

    public override bool AddSprite(CSprite2DStatic sprite)
    {
        if (m_iSpriteCount == 0)
        {
            m_oMaterial = sprite.m_oMaterial;
        }

        if (m_FreeSpriteSlot.Count == 0 && m_iSpriteCount >= m_iMaxCount)
        {
            AllocateMoreData();
        }

        if (m_FreeSpriteSlot.Count > 0)
        {
            // The slot's triangles point at the same four corners whoever holds it, so only
            // corners and texture coordinates are flagged, not geometry.
            var slot = m_FreeSpriteSlot[0];
            m_FreeSpriteSlot.RemoveAt(0);
            m_oSpritesList[slot] = sprite;
            sprite.m_poCluster = this;
            (m_bMeshVerticesChanged, m_bMeshUVChanged) = (true, true);
        }
        else
        {
            sprite.m_poCluster = this;
            m_oSpritesList.Add(sprite);
            m_iSpriteCount++;
            m_bMeshGeometryChanged = true;
        }

        return true;
    }

    /// <summary>Folds the sprite's quad to nothing and frees its slot; a sprite the cluster does not hold changes nothing.</summary>
    public void Remove(CSprite2DStatic? sprite)
    {
        var slot = sprite is null ? -1 : m_oSpritesList.FindIndex(entry => entry.m_iID == sprite.m_iID);
        if (slot < 0)
        {
            return;
        }

        // The entry stays in the list at size 0, so later slots keep their numbers; its four
        // corners then meet in one point.
        var entry = m_oSpritesList[slot];
        entry.m_bDeleted = true;
        entry.SetSize(0, 0);
        m_FreeSpriteSlot.Add(slot);
        m_bMeshVerticesChanged = true;
    }

    public override void Update() => RebuildAllData();

    public void RebuildAllData()
    {
        m_oMesh.BeginRebuild();
        var geometry = m_bMeshGeometryChanged;
        // Every quad is rewritten even if one sprite changed, as the flags do not say which slot
        // it was.
        if (geometry || m_bMeshVerticesChanged)
        {
            for (var p = 0; p < m_oSpritesList.Count; p++)
            {
                WriteQuad(p, m_oSpritesList[p]);
                WriteUVs(m_aUVs, p, m_oSpritesList[p]);
            }
        }

        if (geometry)
        {
            (m_bMeshGeometryChanged, m_bMeshVerticesChanged, m_bMeshColorsChanged, m_bMeshUVChanged) = (false, false, false, false);
            m_oMesh.SetVertices(m_aVertices);
            m_oMesh.SetUVs(m_aUVs);
            m_oMesh.SetTriangles(n_aTriIndices);
        }
        else
        {
            // Raises the bounds flag for the step below, so it has to come first.
            if (m_bMeshVerticesChanged)
            {
                (m_bMeshVerticesChanged, m_bMeshUpdateBounds) = (false, true);
                m_oMesh.SetVertices(m_aVertices);
            }

            if (m_bMeshUpdateBounds)
            {
                m_bMeshUpdateBounds = false;
                m_oMesh.RecalculateBounds();
            }

            if (m_bMeshUVChanged)
            {
                m_bMeshUVChanged = false;
                m_oMesh.SetUVs(m_aUVs);
            }

            // No colours are written for a static cluster, so the flag is just cleared.
            m_bMeshColorsChanged = false;
        }

        Show();
    }

    public override void SetAlpha(float alpha) => SetTintAlpha(alpha);

    /// <summary>Nothing to gain: the mesh is rebuilt only when it changes.</summary>
    public void Optimize()
    {
    }

    /// <summary>
    /// The pivot is measured down from the sprite's top left and lands on its position. Position
    /// (100, 50), size (32, 32) and pivot (0, 0) give x from 100.5 to 132.5 and y from 18 to 50.
    /// </summary>
    private void WriteQuad(int p, CSprite2DStatic sprite)
    {
        var (position, size, pivot) = (sprite.m_vPosition, sprite.m_vSize, sprite.m_vPivot);
        var (left, bottom) = (position.X + 0.5f - pivot.X, position.Y + pivot.Y - size.Y);
        m_aVertices[4 * p] = new Vector3(left, bottom, 0);
        m_aVertices[4 * p + 1] = new Vector3(left + size.X, bottom, 0);
        m_aVertices[4 * p + 2] = new Vector3(left + size.X, bottom + size.Y, 0);
        m_aVertices[4 * p + 3] = new Vector3(left, bottom + size.Y, 0);
        // Corners run bottom left, bottom right, top right, top left; slot 1 gets indices 4, 5, 7
        // and 5, 6, 7.
        ReadOnlySpan<int> corners = [0, 1, 3, 1, 2, 3];
        for (var i = 0; i < 6; i++)
        {
            n_aTriIndices[6 * p + i] = 4 * p + corners[i];
        }
    }
}
