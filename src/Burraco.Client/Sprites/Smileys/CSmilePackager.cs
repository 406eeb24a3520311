namespace Burraco.Client;

/// <summary>The registry of animated smileys and table gifts: the built-in ones, and those downloaded in this run.</summary>
public sealed partial class CSmilePackager : Behaviour
{
    private const float LoadStepSeconds = 0.2f;

    public static CSmilePackager instance = null!;

    /// <summary>Animations were read that have no shared instance yet.</summary>
    public static bool IstanceEmoticonDirty;
    public static bool verbose;

    /// <summary>The shipped descriptions that are still to be read. Players send a built-in smiley by its place in the first.</summary>
    private readonly Queue<string> m_GameAssets = new(["Smileys/smile_pack_1"]);
    private readonly Dictionary<string, (CAnimationPackage Package, CAnimation Animation)> m_oAnimations = [];
    private readonly List<CSmilePack> m_Smiles = [];
    private readonly List<CAnimationInstanceBase> oAnims = [];
    private readonly Dictionary<string, CAnimationInstanceBase> oLobbyAnimsDict = [];
    private float loadSmileyTime;
    private double lastUpdate;

    public CSmilePackager() => instance = this;

    /// <summary>The registry with its built-in pack read. That waits for the first question, which offline play never asks.</summary>
    private CSmilePackager Loaded
    {
        get
        {
            LoadLocalPacks();
            return this;
        }
    }

    public int GetSmilePackCount() => Loaded.m_Smiles.Count;

    public CSmilePack? GetPack(int iIndex) => Loaded.m_Smiles.ElementAtOrDefault(iIndex);

    public CAnimation? GetAnimation(string szAnim) => Loaded.m_oAnimations.GetValueOrDefault(szAnim).Animation;

    /// <summary>A new looping instance for the caller to advance, or null when no animation has that name.</summary>
    public CAnimationInstanceBase? CreateSmiley(string szAnim) =>
        Loaded.m_oAnimations.TryGetValue(szAnim, out var found) ? Loop(found.Package, found.Animation) : null;

    /// <summary>The same for a built-in smiley, by its number.</summary>
    public CAnimationInstanceBase? CreateSmiley(int iAnim) =>
        GetPack(0)?.m_Package is { } package && package.Find(iAnim) is { } animation ? Loop(package, animation) : null;

    /// <summary>The instance that all pickers share, which the registry advances.</summary>
    public CAnimationInstanceBase? GetAnim(string s)
    {
        Loaded.CreateSharedInstances();
        return oLobbyAnimsDict.GetValueOrDefault(s);
    }

    /// <summary>Has the registry advance an instance for the rest of the run.</summary>
    public void AddAnim(CAnimationInstanceBase anim) => oAnims.Add(anim);

    protected override void Start()
    {
        MeasurePickerBar();
        Reset();
    }

    protected override void Update()
    {
        // The loading pace is kept on the quiet clock, so that an empty queue lets a still screen sleep.
        var now = Time.NowQuietly;
        Load((float)Math.Min(now - lastUpdate, Time.MaxDelta));
        lastUpdate = now;
        TurnPendingPage();
        DragPickerBar();
        oAnims.ForEach(static anim => anim.UpdateTimer(Time.Delta));
        foreach (var shared in oLobbyAnimsDict.Values)
        {
            shared.UpdateTimer(Time.Delta);
        }
    }

    private static CAnimationInstanceBase Loop(CAnimationPackage package, CAnimation animation) =>
        new(package, animation, 0, 0, ePlayMode.ePlay_Loop);

    private static void Trace(string text)
    {
        if (verbose)
        {
            Log.Info(text);
        }
    }

    /// <summary>Paced, so that a long catalogue does not flood the web host.</summary>
    private void Load(float fDt)
    {
        loadSmileyTime += fDt;
        if (loadSmileyTime <= LoadStepSeconds)
        {
            if (loadUrlList.Count > 0)
            {
                Time.WakeIn(GameLoop.PollSeconds);
            }

            return;
        }

        loadSmileyTime = 0;
        if (loadUrlList.TryDequeue(out var url))
        {
            LoadFromUrl(url, PackKind.Smiley);
        }
    }

    private void LoadLocalPacks()
    {
        while (m_GameAssets.TryDequeue(out var asset))
        {
            var pack = CSmilePack.Load(asset, File.ReadAllText(Path.Combine(App.Folders.Assets, asset + ".xml")), isWeb: false);
            foreach (var (image, name) in pack.m_Package.m_szImage.Index())
            {
                pack.m_Package.SetTexture(image, Pictures.Get($"Textures/{name}"));
            }

            Register(pack);
            pack.m_Package.m_oPackageAnimations.ForEach(animation => ValidEmoticonAddLast(animation.m_szName));
        }
    }

    private void Register(CSmilePack pack)
    {
        m_Smiles.Add(pack);
        IstanceEmoticonDirty = true;
        foreach (var animation in pack.m_Package.m_oPackageAnimations)
        {
            if (m_oAnimations.TryAdd(animation.m_szName, (pack.m_Package, animation)))
            {
                Trace($"Adding animation {animation.m_szName}");
            }
        }
    }

    private void CreateSharedInstances()
    {
        if (!IstanceEmoticonDirty)
        {
            return;
        }

        IstanceEmoticonDirty = false;
        foreach (var (name, (package, animation)) in m_oAnimations.Where(entry => !oLobbyAnimsDict.ContainsKey(entry.Key)))
        {
            oLobbyAnimsDict.Add(name, Loop(package, animation));
        }
    }
}
