namespace Burraco.Client;

/// <summary>The first scene. It shows nothing: it makes the objects that live for the whole run, and moves on to the menu.</summary>
internal sealed class SceneStartup : Behaviour
{
    [Scene(COptions.LEVEL_STARTUP)]
    private SceneStartup() => AttachTo(new Node
    {
        Children =
        [
            // First, since the others read texts as they are created.
            new Node("LanguageSelect") { Behaviours = [new LanguageSelect()] },
            Kept("Network", new CAudioManager(), new CFriendList()),
            Kept("Shared", new Shared(), new ManagerAccount(), new ManagerCoroutines(), new ManagerDebugHelper()),
            Kept("ManagerGui", new ManagerGui()),
        ],
    });

    protected override void Start()
    {
        Options.ApplyScreenSleep();
        PlatformTools.LoadLevel(COptions.LEVEL_MENU);
    }

    private static Node Kept(string name, params Behaviour[] behaviours) => new(name) { Behaviours = [.. behaviours, new Persistent()] };
}
