/*
 * Holds the running tree under Root, where the current scene is one branch beside the nodes kept
 * across scenes, so a change of scene destroys that branch alone. NextScene only records a
 * request, the last one winning, until LoadNextScene carries it out. EnsureLayout places a stale
 * tree within ScreenRect and then asks for a redraw.
 */
namespace Burraco.Engine;

/// <summary>The running tree: the current scene, the objects that outlive it, and what has changed in them.</summary>
internal sealed class Stage
{
    private Node? scene;

    public Stage() => Root.BecomeRootOf(this);

    public Node Root { get; } = new();

    public Scheduler Scheduler { get; } = new();

    public Node Scene => scene ??= Root.Add(new Node());

    public string SceneName { get; private set; } = "";

    public string? NextScene { get; set; }

    public bool NeedsDrawing { get; set; } = true;

    public Rect ScreenRect
    {
        get;
        set
        {
            field = value;
            Root.InvalidateLayout();
        }
    }

    public void EnsureLayout()
    {
        if (Root.NeedsLayout)
        {
            Root.PlaceIn(ScreenRect);
            NeedsDrawing = true;
        }
    }

    public void LoadNextScene(Catalogue catalogue)
    {
        if (NextScene is not { } name)
        {
            return;
        }

        // Cleared first, so a request made while the old scene is destroyed or the new one built
        // survives for the next call.
        NextScene = null;
        if (!catalogue.Scenes.TryGetValue(name, out var build))
        {
            Log.Error($"No scene is named {name}");
            return;
        }

        scene?.Destroy();
        // Forgotten only after Destroy: what callbacks add to Scene meanwhile reaches the
        // destroyed node, which destroys it too. The next read of Scene makes a fresh node.
        scene = null;
        SceneName = name;
        Guard.Run(build, build => Scene.Add(build()));
    }
}
