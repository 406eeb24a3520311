/*
 * Holds what Load reads and owns the instances that play it. With loadAutomatically, OnCreate
 * registers the project with the live manager and Start loads the description; from then on the
 * manager's Update calls UpdateAnimations once a frame. CreateNewAnimation adds instances to the
 * list, and they stay there until their Destroy marks them and the next pass removes them.
 */
namespace Burraco.Client;

/// <summary>The animations and tile maps of one XML description, and the instances that play them.</summary>
/// <param name="m_GameAsset">The description. Its pictures are shipped under "Textures".</param>
public sealed partial class CProject(string m_GameAsset) : Behaviour
{
    public readonly CAnimationPackage m_Package = new();

    private readonly List<CAnimationInstance> m_oAnimationInstances = [];
    private readonly List<CMap> m_oMaps = [];
    private readonly List<CMapTileSet> m_oTileSets = [];
    private bool m_bReady;

    /// <summary>Whether the project joins the scene's <see cref="CManager2D"/> and loads by itself.</summary>
    public bool loadAutomatically { get; init; } = true;

    public bool IsReady() => m_bReady;

    public CMap? GetMapByName(string name) => m_oMaps.Find(map => map.m_szName == name);

    public CMapTileSet? GetTileSetByFilename(string file) => m_oTileSets.Find(tileSet => tileSet.m_szTexture == file);

    /// <summary>
    /// Null when the package has no such animation or no manager lives, so callers must check. The
    /// manager is tested first because the instance's constructor throws without one.
    /// </summary>
    public CAnimationInstance? CreateNewAnimation(float x, float y, int index, ePlayMode mode)
    {
        if (m_Package.Find(index) is not { } animation)
        {
            return null;
        }

        // A manager whose scene has gone would hold the sprite in a tree that is no longer drawn.
        if (CManager2D.Live is null)
        {
            Log.Warning($"No sprite manager lives: the animation {animation.m_szName} is not played.");
            return null;
        }

        var instance = new CAnimationInstance(m_Package, animation, x, y, mode);
        m_oAnimationInstances.Add(instance);
        return instance;
    }

    public CAnimationInstance? CreateNewAnimation(float x, float y, string name, ePlayMode mode) =>
        CreateNewAnimation(x, y, m_Package.GetAnimationIndexByName(name), mode);

    /// <summary>
    /// The callback belongs to the animation, not to one instance: every instance that plays it
    /// calls back, passing itself. An unknown name does nothing.
    /// </summary>
    public void AddAnimationCallBack(string name, int frame, Action<int, CAnimationInstance> callback) =>
        FindAnimation(name)?.AddCallBack(frame, callback);

    public void ClearAnimationCallBacks(string name) => FindAnimation(name)?.ClearCallBacks();

    /// <summary>
    /// Runs backwards so that RemoveAt shifts only instances already visited. Removal waits for
    /// this pass, so Destroy can be called at any time, even from a frame's callback, without
    /// changing the list under the loop.
    /// </summary>
    public void UpdateAnimations()
    {
        for (var i = m_oAnimationInstances.Count - 1; i >= 0; i--)
        {
            var instance = m_oAnimationInstances[i];
            if (instance.m_bToDelete)
            {
                instance.DestroySprite();
                m_oAnimationInstances.RemoveAt(i);
            }
            else
            {
                instance.UpdateTimer(Time.Delta);
            }
        }
    }

    protected override void OnCreate()
    {
        if (loadAutomatically)
        {
            CManager2D.Log($"CProject {Node.Name} created");
            // Registration is tried only here, so the manager must already live for its Update to
            // advance this project.
            CManager2D.Live?.AddProject(this);
        }
    }

    protected override void Start()
    {
        if (loadAutomatically)
        {
            CManager2D.Log($"CProject {Node.Name} started");
            Load(m_GameAsset);
        }
    }

    private CAnimation? FindAnimation(string name) => m_Package.Find(m_Package.GetAnimationIndexByName(name));
}
