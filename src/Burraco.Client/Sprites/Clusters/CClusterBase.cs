namespace Burraco.Client;

/// <summary>
/// Sprites of one material drawn as one mesh. The arrays hold four corners and two triangles a slot; change flags say which of
/// them the next rebuild must write, and only those are handed over.
/// </summary>
public abstract class CClusterBase
{
    public const int ALLOCATION_SIZE = 8;

    /// <summary>The cluster's own widget under the manager's node, which draws its mesh.</summary>
    public ClusterView? m_oSceneObject;

    /// <summary>The material of the first sprite; every sprite of the cluster has it.</summary>
    public SpriteMaterial? m_oMaterial;

    /// <summary>Slots handed out so far, live and freed.</summary>
    public int m_iSpriteCount;
    public Vector3[] m_aVertices = [];
    public int[] n_aTriIndices = [];
    public Vector2[] m_aUVs = [];
    public Color[] m_aColors = [];
    public int m_iAllocationSize;

    /// <summary>The slots that the arrays have room for.</summary>
    public int m_iMaxCount;

    /// <summary>Slots of removed or destroyed sprites, oldest first.</summary>
    public readonly List<int> m_FreeSpriteSlot = [];
    public bool m_bMeshGeometryChanged;
    public bool m_bMeshVerticesChanged;
    public bool m_bMeshUVChanged;
    public bool m_bMeshUpdateBounds;
    public bool m_bMeshColorsChanged;
    public bool m_bMaxSpaceAllocated;

    public readonly ClusterMesh m_oMesh = new();

    /// <summary>Whether the view samples the picture's nearest pixel, which keeps tiles from bleeding into each other.</summary>
    internal abstract bool DrawsNearest { get; }

    /// <summary>
    /// The half pixel by which the quads are written off the pixel grid, which the view takes back. The meshes were made for
    /// drawing whose pixels are sampled at their corners; here a pixel is sampled at its centre, and the half pixel would put
    /// every sample on the edge between two texels, so that tiles would show the gaps between them.
    /// </summary>
    internal abstract Vector2 HalfPixel { get; }

    /// <summary>Rebuilds what changed since the last frame.</summary>
    public virtual void Update()
    {
    }

    public virtual ClusterView? GetRenderer() => null;

    public virtual bool AddSprite(CSprite2DDynamic sprite) => false;

    public virtual bool AddSprite(CSprite2DStatic sprite) => false;

    public virtual void SetAlpha(float alpha)
    {
    }

    public void BaseInit(int room)
    {
        m_FreeSpriteSlot.Clear();
        (m_iSpriteCount, m_iAllocationSize, m_iMaxCount) = (0, ALLOCATION_SIZE, room);
    }

    /// <summary>Moves every cluster of the material, this one included, to another layer.</summary>
    public void SetLayer(int layer) => m_oMaterial?.renderQueue = layer;

    public void SetVisible(bool visible) => m_oSceneObject?.Active = visible;

    public void SetPosition(float x, float y) => m_oSceneObject?.Position = new Vector2(CSpriteBase.Whole(x), CSpriteBase.Whole(y));

    /// <summary>Only x and y count on a flat screen.</summary>
    public void SetScale(float x, float y, float z) => m_oSceneObject?.Scale = new Vector2(CSpriteBase.Finite(x), CSpriteBase.Finite(y));

    /// <summary>Keeps the alpha within 0 to 1 and halves it, as the tint's neutral value is half.</summary>
    protected void SetTintAlpha(float alpha)
    {
        if (m_oMaterial is { } material)
        {
            var tint = material.GetColor(SpriteMaterial.TintColor);
            material.SetColor(SpriteMaterial.TintColor, tint with { A = Math.Clamp(CSpriteBase.Finite(alpha), 0, 1) * 0.5f });
        }
    }

    /// <summary>Makes the cluster's widget under the manager's node.</summary>
    protected ClusterView MakeSceneObject(string name) =>
        m_oSceneObject = (CManager2D.Live ?? throw new InvalidOperationException("A cluster needs a live manager.")).Node.Add(new ClusterView(this, name));

    /// <summary>Hands the material's layer and tint to the view, and tells it when the mesh changed.</summary>
    protected void Show() => m_oSceneObject?.Follow();

    protected static T[] Grown<T>(T[] array, int length)
    {
        Array.Resize(ref array, length);
        return array;
    }

    /// <summary>The texture coordinates of a rectangle given y down from the picture's top, as the mesh wants them, v up.</summary>
    protected static void WriteUVs(Vector2[] uvs, int slot, CSpriteBase sprite)
    {
        var (start, end) = (sprite.m_vUVStart, sprite.m_vUVEnd);
        uvs[4 * slot] = new Vector2(start.X, 1 - end.Y);
        uvs[4 * slot + 1] = new Vector2(end.X, 1 - end.Y);
        uvs[4 * slot + 2] = new Vector2(end.X, 1 - start.Y);
        uvs[4 * slot + 3] = new Vector2(start.X, 1 - start.Y);
    }
}
