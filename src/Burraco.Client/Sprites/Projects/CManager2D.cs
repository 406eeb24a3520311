namespace Burraco.Client;

/// <summary>
/// Draws a scene's sprites: it batches them by material into clusters under its node, registers the scene's projects, and once a
/// frame advances their animations and rebuilds what changed in the clusters' meshes.
/// </summary>
public sealed class CManager2D : Behaviour
{
    /// <summary>The room of a new cluster of single sprites.</summary>
    public const int InitialRoom = 8;

    /// <summary>The last manager made. Read it through <see cref="Live"/>: its scene may be gone.</summary>
    public static CManager2D? m_Instance;
    public static bool m_bVerbose;

    public readonly List<CClusterBase> m_oClusters = [];
    public readonly List<CClusterBase> m_oTileClusters = [];

    private readonly List<CProject> m_oProjects = [];
    private int m_iSpriteID;

    public CManager2D() => m_Instance = this;

    /// <summary>The manager, while its scene lasts.</summary>
    public static CManager2D? Live => m_Instance.Alive();

    public static void Log(string text)
    {
        if (m_bVerbose)
        {
            Engine.Log.Info(text);
        }
    }

    /// <summary>A material of a shipped picture; without such a picture it has no texture. The name is one plain segment.</summary>
    public static SpriteMaterial CreateMaterial(string file)
    {
        var name = DescriptionXml.WithoutExtension(file);
        var texture = SafePath.IsSegment(name) ? PlatformTools.ResourcesLoad($"Textures/{name}") : null;
        if (texture is null)
        {
            Log($"Error CManager2D - Image {name} not found.");
        }

        return new SpriteMaterial(texture);
    }

    /// <summary>The next sprite id of the live manager.</summary>
    /// <exception cref="InvalidOperationException">No manager lives.</exception>
    internal static int NextSpriteId() => (Live ?? throw new InvalidOperationException("No sprite manager lives.")).GetNextSpriteID();

    public int GetNextSpriteID() => ++m_iSpriteID;

    public void AddProject(CProject project) => m_oProjects.Add(project);

    public void AddTileCluster(CCluster2DStatic cluster) => m_oTileClusters.Add(cluster);

    /// <summary>Puts the sprite into the first cluster of its material with room, or into a new one.</summary>
    public CSprite2DDynamic AddSprite(CSprite2DDynamic sprite)
    {
        foreach (var cluster in m_oClusters)
        {
            if ((cluster.m_bMaxSpaceAllocated && cluster.m_FreeSpriteSlot.Count == 0) || cluster.m_oMaterial != sprite.m_oMaterial)
            {
                continue;
            }

            if (cluster.AddSprite(sprite))
            {
                return sprite;
            }
        }

        var added = new CCluster2DDynamic();
        added.Init(InitialRoom);
        m_oClusters.Add(added);
        added.AddSprite(sprite);
        return sprite;
    }

    public CSprite2DStatic AddSprite(CSprite2DStatic sprite)
    {
        if (m_oClusters.Find(cluster => cluster.m_oMaterial == sprite.m_oMaterial && cluster.AddSprite(sprite)) is null)
        {
            var added = new CCluster2DStatic();
            added.Init(InitialRoom);
            m_oClusters.Add(added);
            added.AddSprite(sprite);
        }

        return sprite;
    }

    /// <summary>Moves the sprite into a cluster of its new material.</summary>
    public void TextureChanged(CSprite2DDynamic sprite)
    {
        sprite.m_poCluster?.Remove(sprite);
        AddSprite(sprite);
    }

    public void TextureChanged(CSprite2DStatic sprite)
    {
        sprite.m_poCluster?.Remove(sprite);
        AddSprite(sprite);
    }

    protected override void OnCreate() => Log("CManager2D created");

    protected override void Start() => Log("CManager2D started");

    protected override void Update()
    {
        foreach (var project in m_oProjects)
        {
            if (!project.IsDestroyed)
            {
                project.UpdateAnimations();
            }
        }

        foreach (var cluster in m_oTileClusters)
        {
            cluster.Update();
        }

        foreach (var cluster in m_oClusters)
        {
            cluster.Update();
        }
    }
}
