/*
 * Start loads a sprite project, places its map layers and adds the first sprites; after that
 * Update moves the sprites and OnGui draws the counts and the buttons that change them. The lists
 * sprites and velocities run in parallel, so an entry must be added to or removed from both at the
 * same index. The flags hidden, faded, turning and scaled hold the state of the switches and
 * decide the captions of their buttons. The methods that add or count sprites need the project and
 * manager that Start creates.
 */
namespace Burraco.Client;

/// <summary>
/// The sprite engine at work: a two-layer tile map of 64 by 48 cells under hundreds of animated sprites of two pictures, with
/// buttons that add, destroy, shuffle, hide, fade, turn and scale them, and the clusters' counts on screen.
/// </summary>
public sealed class SpriteLab : Behaviour
{
    public const string ProjectFile = "Projects/SpriteLab.xml";
    public const int FirstSprites = 300;
    public const int SpritesAdded = 50;
    public const int SpritesDestroyed = 25;

    /// <summary>The first of the sheet's four tiles of water.</summary>
    public const int WaterTile = 4;

    /// <summary>The most sprites one project may play.</summary>
    public const int MaxSprites = CProject.MaxSprites;

    private const float Speed = 60;
    private const float TurnSpeed = 90;
    private const float FadedAlpha = 0.4f;
    private const float ScaledUp = 1.5f;
    private const float ButtonWidth = 128;

    /// <summary>Sprites lie above the map's two layers.</summary>
    private const int SpriteLayer = 2;

    private static readonly string[] Animations = ["coin_spin", "bird_flap"];
    private static readonly BoxStyle Plate = new(Color.Black.WithAlpha(0.6f), 8);

    public readonly List<CAnimationInstance> sprites = [];
    public readonly List<CMapLayerTileInstance> layers = [];
    public bool hidden;
    public bool faded;
    public bool turning;
    public bool scaled;

    private readonly List<Vector2> velocities = [];
    private CProject project = null!;
    private CManager2D manager = null!;

    [Scene(DeveloperScenes.SpriteLab)]
    private SpriteLab() => AttachTo(new Node(DeveloperScenes.SpriteLab) { Behaviours = [new DeveloperSceneBack()] });

    /// <summary>What the labels say: sprites, clusters with their rooms, and tiles.</summary>
    public string Counts()
    {
        var clusters = manager.m_oClusters;
        var rooms = string.Join(", ", clusters.Select(cluster => cluster.m_iMaxCount));
        var tiles = string.Join(" + ", layers.Select(layer => layer.m_oMapTiles.Count));
        return $"Sprites {sprites.Count} · Clusters {clusters.Count}, rooms {rooms} · Tiles {tiles}";
    }

    public void AddSprites(int count)
    {
        // Stops at the limit however many were asked for: with room for 20 more, a request for 50
        // adds 20.
        for (var i = 0; i < count && sprites.Count < MaxSprites; i++)
        {
            // Positions are measured from the screen's centre: on a screen 1280 wide, a random
            // 0.25 becomes -0.25 and gives x = -320.
            var (x, y) = (App.Random.NextSingle() - 0.5f, App.Random.NextSingle() - 0.5f);
            var position = new Vector2(x * Screen.Width, y * Screen.Height);
            // Even indexes get the coin and odd ones the bird. If the project gives no sprite,
            // adding ends before either list is touched, so they stay in step.
            if (project.CreateNewAnimation(position.X, position.Y, Animations[sprites.Count % 2], ePlayMode.ePlay_Loop) is not { } sprite)
            {
                return;
            }

            sprite.SetLayer(SpriteLayer);
            sprite.SetFrame(App.Random.Next(sprite.GetAnimation().m_oFrames.Count));
            // A new sprite takes on the current hidden and scaled switches. The count is still the
            // index the sprite is about to get, because it joins the list only afterwards.
            sprite.SetVisible(!hidden || !IsHideable(sprites.Count));
            sprite.SetScale(scaled ? ScaledUp : 1);
            sprites.Add(sprite);
            // The heading is a random angle and the cosine and sine form a unit vector, so sprites
            // differ in direction but not in speed.
            var heading = App.Random.NextSingle() * MathF.Tau;
            velocities.Add(Speed * new Vector2(MathF.Cos(heading), MathF.Sin(heading)));
        }
    }

    /// <summary>Destroys sprites picked at random, whose slots the next ones take.</summary>
    public void DestroySprites(int count)
    {
        for (var i = 0; i < count && sprites.Count > 0; i++)
        {
            // One index serves for the sprite, its list entry and its velocity. Leaving out the
            // last removal would give the sprites behind it their neighbours' velocities.
            var picked = App.Random.Next(sprites.Count);
            sprites[picked].Destroy();
            sprites.RemoveAt(picked);
            velocities.RemoveAt(picked);
        }
    }

    public void Shuffle()
    {
        foreach (var sprite in sprites)
        {
            // Indexes are drawn independently from 0 up to the count less one, so several sprites
            // may get the same one.
            sprite.SetSortIndex(App.Random.Next(sprites.Count));
        }
    }

    /// <summary>Hides every second coin and every second bird, and the flowers, or shows them again.</summary>
    public void ToggleHidden()
    {
        hidden = !hidden;
        for (var i = 0; i < sprites.Count; i++)
        {
            sprites[i].SetVisible(!hidden || !IsHideable(i));
        }

        // Skipping the first layer leaves the ground showing; this relies on Start adding "ground"
        // before "decor".
        layers.Skip(1).ToList().ForEach(layer => layer.Visible = !hidden);
    }

    /// <summary>Fades every sprite and the flowers, or makes them opaque again.</summary>
    public void ToggleFaded()
    {
        faded = !faded;
        var alpha = faded ? FadedAlpha : 1;
        // Sprites are faded through their clusters, not one by one.
        manager.m_oClusters.ForEach(cluster => cluster.SetAlpha(alpha));
        layers.Skip(1).ToList().ForEach(layer => layer.Alpha = alpha);
    }

    public void ToggleScaled()
    {
        scaled = !scaled;
        sprites.ForEach(sprite => sprite.SetScale(scaled ? ScaledUp : 1));
    }

    /// <summary>Coins and birds take turns, so every second pair holds one of each to hide.</summary>
    private static bool IsHideable(int index) => index / 2 % 2 == 1;

    protected override void Start()
    {
        manager = new CManager2D();
        var text = File.ReadAllText(Path.Combine(App.Folders.Assets, ProjectFile));
        Node.Add(new Node("Sprites") { Behaviours = [manager] });
        // Automatic loading is turned off so that the explicit Load below does it, once the
        // manager already has the project.
        project = Node.Attach(new CProject(text) { loadAutomatically = false });
        manager.AddProject(project);
        project.Load(text);
        if (project.GetMapByName("meadow") is { } map)
        {
            foreach (var (name, queue) in new[] { ("ground", 0), ("decor", 1) })
            {
                if (map.GetMapLayerByName(name) is CMapLayerTile tiles)
                {
                    var layer = new CMapLayerTileInstance();
                    layer.Instance(tiles, queue);
                    // Half the map's width to the left centres it: 64 cells of 32 pixels would
                    // start at x = -1024. Vertically it is set one tile's height from the screen
                    // edge at minus half the height.
                    layer.SetPosition(-tiles.GetWidth() * tiles.GetTileSet().m_iWidth / 2f, -Screen.Height / 2f + tiles.GetTileSet().m_iHeight);
                    layers.Add(layer);
                }
            }
        }

        AddSprites(FirstSprites);
    }

    protected override void Update()
    {
        var (half, step) = (new Vector2(Screen.Width, Screen.Height) / 2, Time.Delta);
        for (var i = 0; i < sprites.Count; i++)
        {
            var sprite = sprites[i];
            var place = sprite.GetPosition() + velocities[i] * step;
            // Both parts of the velocity are reversed, so a sprite goes back the way it came. The
            // clamp below puts it on the edge itself: with a half width of 640, a step to 640.5
            // ends at 640, and the next one leads inward.
            if (MathF.Abs(place.X) > half.X || MathF.Abs(place.Y) > half.Y)
            {
                velocities[i] = -velocities[i];
            }

            sprite.SetPosition(Vector2.Clamp(place, -half, half));
            if (turning)
            {
                // The remainder keeps the angle below 360; at 90 degrees a second a full turn
                // takes four seconds.
                sprite.SetAngle(0, 0, (sprite.GetAngleZ() + TurnSpeed * step) % 360);
            }
        }
    }

    protected override void OnGui()
    {
        Gui.Depth = Layers.Immediate;
        var gap = Theme.Gap;
        // Three gaps are taken off: one left of the plate, one between it and the Back button, and
        // one right of that button.
        var counts = new Rect(gap, gap, Screen.Width - DeveloperSceneBack.Width - 3 * gap, Theme.TargetHeight);
        Gui.Painter.Box(counts, Plate);
        Gui.Label(counts.Deflate(new Insets(gap, 0)), Counts(), Theme.Strong);

        (string Caption, Action Act)[] buttons =
        [
            ($"Add {SpritesAdded}", () => AddSprites(SpritesAdded)),
            ($"Destroy {SpritesDestroyed}", () => DestroySprites(SpritesDestroyed)),
            ("Shuffle", Shuffle),
            (hidden ? "Show" : "Hide", ToggleHidden),
            (faded ? "Opaque" : "Fade", ToggleFaded),
            (turning ? "Stop" : "Turn", () => turning = !turning),
            (scaled ? "Unscale" : "Scale", ToggleScaled),
        ];
        var y = Screen.Height - Theme.TargetHeight - gap;
        foreach (var (index, (caption, act)) in buttons.Index())
        {
            if (Gui.Button(new Rect(gap + index * (ButtonWidth + gap), y, ButtonWidth, Theme.TargetHeight), caption, Theme.SmallButton))
            {
                // The captions were built before this loop, so one that depends on a switch
                // changes at the next OnGui.
                act();
            }
        }
    }
}
