/*
 * Draws moving sprites as one skinned mesh in which slot p owns list entry p, bone p, corners 4p
 * to 4p + 3 and indices 6p to 6p + 5. Init comes first, then AddSprite and Remove change the list
 * and raise change flags, and Update writes the flagged arrays and hands them to the mesh. A move
 * only sets a bone's position. Slots are not given back: a freed one keeps its place in the list,
 * queued in m_FreeSpriteSlot, until AddSprite fills it. Sorting renumbers slots, so sprites, bones
 * and that queue move together.
 */
namespace Burraco.Client;

/// <summary>
/// Sprites that move, turn, scale, change colour, hide and change frame at any time, one bone each. A quad is kept in its bone's
/// own space, so that only frames, visibility, colours and the order touch the mesh. It holds 255 sprites at most.
/// </summary>
public sealed class CCluster2DDynamic : CClusterBase
{
    public const int MaxRoom = 255;

    /// <summary>Where the bone of a freed slot waits, out of sight.</summary>
    public static readonly Vector2 Parked = new(-1000, -1000);

    /// <summary>The list position is the slot.</summary>
    public readonly List<CSprite2DDynamic> m_oSpritesList = [];
    /// <summary>
    /// An entry is null until its slot is first handed out; a sprite that takes over a freed slot
    /// reuses the bone.
    /// </summary>
    public CClusterBone?[] m_aBones = [];
    /// <summary>
    /// One bone number for each corner: slot 2 fills entries 8 to 11 with 2.
    /// </summary>
    public int[] m_aBoneWeights = [];
    public Matrix4x4[] m_aBindPoses = [];
    public float m_fDefaultz = 100;

    /// <summary>Whether a bone moved since the view last drew.</summary>
    internal bool BonesMoved { get; set; }

    internal override bool DrawsNearest => false;

    /// <summary>
    /// Matches the 0.5 that WriteQuad adds to y; the two must change together.
    /// </summary>
    internal override Vector2 HalfPixel => new(0, 0.5f);

    /// <summary>Orders two sprites by sort index.</summary>
    public static int SpriteSort(CSprite2DDynamic a, CSprite2DDynamic b) => a.GetSortIndex().CompareTo(b.GetSortIndex());

    /// <summary>
    /// Must run before AddSprite, because BaseInit sets the step by which AllocateMoreData grows.
    /// It needs a live manager, or MakeSceneObject throws.
    /// </summary>
    public void Init(int room)
    {
        BaseInit(room);
        m_oSpritesList.Clear();
        (m_bMaxSpaceAllocated, m_bMeshGeometryChanged) = (false, true);
        (m_bMeshVerticesChanged, m_bMeshUVChanged, m_bMeshUpdateBounds, m_bMeshColorsChanged) = (false, false, false, false);
        MakeSceneObject("ClusterDynamic");
        (m_aBones, m_aBindPoses) = (new CClusterBone?[room], new Matrix4x4[room]);
        (m_aVertices, m_aUVs, m_aColors, m_aBoneWeights) = (new Vector3[4 * room], new Vector2[4 * room], new Color[4 * room], new int[4 * room]);
        // Indices of slots not yet handed out stay 0, so their triangles have all three corners at
        // vertex 0 and draw nothing.
        n_aTriIndices = new int[6 * room];
    }

    /// <summary>Eight more slots, up to 255.</summary>
    public void AllocateMoreData()
    {
        var room = m_iMaxCount + m_iAllocationSize;
        // From 248 slots, 248 + 8 = 256 is over the limit, so the room becomes 255 and the flag
        // records that the cluster is full-sized.
        if (room > MaxRoom)
        {
            (room, m_bMaxSpaceAllocated) = (MaxRoom, true);
        }

        (m_aBones, m_aBindPoses) = (Grown(m_aBones, room), Grown(m_aBindPoses, room));
        (m_aVertices, m_aUVs, m_aColors) = (Grown(m_aVertices, 4 * room), Grown(m_aUVs, 4 * room), Grown(m_aColors, 4 * room));
        (m_aBoneWeights, n_aTriIndices) = (Grown(m_aBoneWeights, 4 * room), Grown(n_aTriIndices, 6 * room));
        (m_iMaxCount, m_bMeshGeometryChanged) = (room, true);
    }

    public override ClusterView? GetRenderer() => m_oSceneObject;

    public override bool AddSprite(CSprite2DDynamic sprite)
    {
        // Remove does not lower m_iSpriteCount, so the first sprite's material stays even when all
        // sprites have been removed, until Init starts over.
        if (m_iSpriteCount == 0)
        {
            m_oMaterial = sprite.m_oMaterial;
        }

        // Freed slots are used up before the arrays grow.
        if (m_FreeSpriteSlot.Count == 0 && m_iSpriteCount >= m_iMaxCount)
        {
            AllocateMoreData();
        }

        if (m_FreeSpriteSlot.Count > 0)
        {
            var slot = m_FreeSpriteSlot[0];
            m_FreeSpriteSlot.RemoveAt(0);
            (sprite.Index, sprite.m_poCluster) = (slot, this);
            // With an equal sort index the order still holds, so rewriting the quad's data is
            // enough; a different one needs the full rebuild, which sorts. The comparison has to
            // come before the old entry is overwritten.
            if (sprite.GetSortIndex() == m_oSpritesList[slot].GetSortIndex())
            {
                (m_bMeshColorsChanged, m_bMeshVerticesChanged, m_bMeshUVChanged) = (true, true, true);
            }
            else
            {
                m_bMeshGeometryChanged = true;
            }

            m_oSpritesList[slot] = sprite;

            // A new sprite starts upright and at its own scale, whatever the slot's last sprite was turned or scaled to.
            var bone = m_aBones[slot]!;
            (bone.localEulerAngles, bone.localScale) = (Vector3.Zero, 1);
            UpdateSpritePosition(sprite);
        }
        else
        {
            (sprite.m_poCluster, sprite.Index) = (this, m_iSpriteCount);
            m_oSpritesList.Add(sprite);
            m_aBones[m_iSpriteCount] = new CClusterBone { Owner = this };
            m_aBindPoses[m_iSpriteCount] = Matrix4x4.Identity;
            // Needs both the sprite's Index and its bone, so it follows them; the count rises last
            // because it is the new slot's number until then.
            UpdateSpritePosition(sprite);
            m_bMeshGeometryChanged = true;
            m_iSpriteCount++;
        }

        return true;
    }

    /// <summary>Frees the sprite's slot, leaving a hidden placeholder there until another sprite takes it.</summary>
    public void Remove(CSprite2DDynamic sprite)
    {
        // The search goes by id, not by Index. The placeholder gets an id of its own, so it does
        // not answer to the removed sprite's.
        var slot = m_oSpritesList.FindIndex(entry => entry.m_iID == sprite.m_iID);
        if (slot < 0)
        {
            CManager2D.Log("Error removing sprite.");
            return;
        }

        var entry = m_oSpritesList[slot];
        // It keeps the old sort index, so the empty slot stays in order and a successor with the
        // same index can skip the sort.
        var placeholder = new CSprite2DDynamic(CManager2D.NextSpriteId())
        {
            m_vPivot = Vector2.Zero,
            m_vUVStart = entry.m_vUVStart,
            m_vUVEnd = entry.m_vUVEnd,
            m_vPosition = Parked,
            m_vSize = Vector2.Zero,
            m_bDeleted = true,
            m_oMaterial = entry.m_oMaterial,
            m_poCluster = this,
            Index = entry.Index,
            SortIndex = entry.SortIndex,
        };
        m_oSpritesList[slot] = placeholder;
        m_bMeshGeometryChanged = true;
        m_aBones[slot]!.localPosition = new Vector3(Parked, m_fDefaultz);
        m_FreeSpriteSlot.Add(slot);
        m_bMeshVerticesChanged = true;
    }

    /// <summary>A slot whose sprite was destroyed waits for the next sprite of the material.</summary>
    internal void Free(int slot) => m_FreeSpriteSlot.Add(slot);

    /// <summary>
    /// Relies on sprite.Index being the current slot, and does nothing while that slot has no bone.
    /// </summary>
    public void UpdateSpritePosition(CSprite2DDynamic sprite)
    {
        if (m_aBones[sprite.Index] is { } bone)
        {
            bone.localPosition = new Vector3(sprite.m_vPosition, m_fDefaultz);
        }
    }

    /// <summary>
    /// The corners are relative to the bone, so a move needs a redraw but no rebuild of the arrays.
    /// </summary>
    internal void BoneMoved()
    {
        BonesMoved = true;
        Show();
    }

    public override void Update() => RebuildAllData();

    public void RebuildAllData()
    {
        m_oMesh.BeginRebuild();
        // Kept in a local because Upload clears the flag. Sorting comes before the loop, which
        // writes each sprite's data at its list position.
        var geometry = m_bMeshGeometryChanged;
        if (geometry)
        {
            BubbleSortList();
        }

        for (var p = 0; p < m_oSpritesList.Count; p++)
        {
            var sprite = m_oSpritesList[p];
            sprite.Index = p;
            if (geometry || m_bMeshVerticesChanged)
            {
                WriteQuad(p, sprite);
            }

            if (geometry || m_bMeshColorsChanged)
            {
                m_aColors.AsSpan(4 * p, 4).Fill(sprite.m_oColor);
            }

            if (geometry || m_bMeshUVChanged)
            {
                WriteUVs(m_aUVs, p, sprite);
            }

            if (geometry)
            {
                m_aBoneWeights.AsSpan(4 * p, 4).Fill(p);
            }
        }

        Upload(geometry);
        Show();
    }

    /// <summary>
    /// The alpha goes into the material's tint, not into the sprites' colours: 1 is stored as 0.5,
    /// and 3 is clamped to the same.
    /// </summary>
    public override void SetAlpha(float alpha) => SetTintAlpha(alpha);

    /// <summary>Orders the sprites by sort index, keeping the order of equal ones; their bones and the freed slots go with them.</summary>
    public void BubbleSortList()
    {
        for (var swapped = true; swapped;)
        {
            swapped = false;
            for (var i = 1; i < m_oSpritesList.Count; i++)
            {
                var (before, here) = (m_oSpritesList[i - 1], m_oSpritesList[i]);
                // Only a strictly smaller index moves forward, which keeps equal ones in order and
                // lets the loop end. Indices 3, 1, 1 become 1, 3, 1 and then 1, 1, 3 in the first
                // pass; the second swaps nothing and stops.
                if (here.GetSortIndex() >= before.GetSortIndex())
                {
                    continue;
                }

                (before.Index, here.Index) = (here.Index, before.Index);
                (m_oSpritesList[i - 1], m_oSpritesList[i]) = (here, before);
                (m_aBones[i - 1], m_aBones[i]) = (m_aBones[i], m_aBones[i - 1]);
                // The queue holds slot numbers, so both numbers trade places; otherwise AddSprite
                // would later overwrite a live sprite. Bind poses need no swap, as AddSprite makes
                // each one the identity.
                for (var f = 0; f < m_FreeSpriteSlot.Count; f++)
                {
                    m_FreeSpriteSlot[f] = m_FreeSpriteSlot[f] == i - 1 ? i : m_FreeSpriteSlot[f] == i ? i - 1 : m_FreeSpriteSlot[f];
                }

                swapped = true;
            }
        }
    }

    /// <summary>
    /// Corners run bottom left, bottom right, top right, top left, around the pivot, which is
    /// measured down from the top left. Size (10, 20) with pivot (5, 10) gives x from -5 to 5 and y
    /// from -9.5 to 10.5.
    /// </summary>
    private void WriteQuad(int p, CSprite2DDynamic sprite)
    {
        var (size, pivot) = (sprite.m_vSize, sprite.m_vPivot);
        var width = sprite.IsVisible() ? size.X : 0;
        var (bottom, top) = (pivot.Y + 0.5f - size.Y, pivot.Y + 0.5f);
        m_aVertices[4 * p] = new Vector3(-pivot.X, bottom, 0);
        m_aVertices[4 * p + 1] = new Vector3(width - pivot.X, bottom, 0);
        m_aVertices[4 * p + 2] = new Vector3(width - pivot.X, top, 0);

        // A hidden quad folds onto its bottom edge, so that it has no area.
        m_aVertices[4 * p + 3] = new Vector3(-pivot.X, sprite.IsVisible() ? top : bottom, 0);
        // Two triangles share the edge from corner 1 to corner 3; slot 2 gets indices 8, 11, 9 and
        // 9, 11, 10.
        ReadOnlySpan<int> corners = [0, 3, 1, 1, 3, 2];
        for (var i = 0; i < 6; i++)
        {
            n_aTriIndices[6 * p + i] = 4 * p + corners[i];
        }
    }

    private void Upload(bool geometry)
    {
        if (geometry)
        {
            (m_bMeshGeometryChanged, m_bMeshVerticesChanged, m_bMeshUVChanged, m_bMeshUpdateBounds, m_bMeshColorsChanged) =
                (false, false, false, false, false);
            m_oMesh.SetVertices(m_aVertices);
            m_oMesh.SetBones(m_aBoneWeights, m_aBindPoses);
            m_oMesh.SetUVs(m_aUVs);
            m_oMesh.SetColors(m_aColors);
            m_oMesh.SetTriangles(n_aTriIndices);
            m_oMesh.RecalculateBounds();
            // Sorting may have given the slots other bones, so the view must take the bones afresh
            // too.
            BonesMoved = true;
            CManager2D.Log("RebuildAllData");
            return;
        }

        // This step raises the bounds flag that the next one consumes, so the corners have to be
        // handed over first.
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

        if (m_bMeshColorsChanged)
        {
            m_bMeshColorsChanged = false;
            m_oMesh.SetColors(m_aColors);
        }

        if (m_bMeshUVChanged)
        {
            m_bMeshUVChanged = false;
            m_oMesh.SetUVs(m_aUVs);
        }
    }
}
