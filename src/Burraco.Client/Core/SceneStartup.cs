namespace Burraco.Client;

/// <summary>The first scene. It makes the objects that live for the whole run; the connector then loads the menu.</summary>
internal sealed class SceneStartup : Behaviour
{
    [Scene(COptions.LEVEL_STARTUP)]
    private SceneStartup() => AttachTo(new Node
    {
        Children =
        [
            // First, since the others read texts as they are created.
            new Node("LanguageSelect") { Behaviours = [new LanguageSelect()] },
            Kept("Network", new Connector(), new CAudioManager(), new CFriendList()),

            // The pushes of private messages reach the conversations through it, from the menu on.
            Kept("MessageList", new CMessageList()),

            // The club answers come here from the menu on, whether or not the club panel is open.
            Kept("Clubs", new ManagerClub(), new ManagerClanEvent()),
            Kept("Shared", new Shared(), new ManagerAccount(), new ManagerCoroutines(), new ManagerDebugHelper(), new ManagerConsole()),
            Kept("AvatarManager", new CAvatarManager()),
            Kept("ManagerGui", new ManagerGui()),
            // Before the menu, whose shop news takes its layout from here at its start.
            Kept(GuiEditor.NodeName, new GuiEditor(), new CameraPostRender()),
            Kept("SnowEffect", new CSnow()),
            Kept("PanelEditor", new PanelEditor()),
            Kept("Notices", new ManagerHelpDesk(), new ManagerNotify()),
            new Node { Behaviours = [new Persistent()], Children = [new PopupNotification()] },
            Kept("ManagerChat", new ManagerChat()),
            Kept("SmilePack", new CSmilePackager(), new ManagerShop(), new Customization(), new ManagerGifts()),
            Kept("League", new ManagerLeague()),
            Kept("Albums", new ManagerAlbums()),
            Kept("Pet", new PetManager()),
        ],
    });

    protected override void Start() => Options.ApplyScreenSleep();

    private static Node Kept(string name, params Behaviour[] behaviours) => new(name) { Behaviours = [.. behaviours, new Persistent()] };
}
