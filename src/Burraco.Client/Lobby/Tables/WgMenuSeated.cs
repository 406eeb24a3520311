namespace Burraco.Client;

/// <summary>Where a player waits whom the server has seated outside the table list, until the match starts or they get up.</summary>
public sealed class WgMenuSeated : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuSeated";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_LOBBY;

    public static string Template => Path;

    [Template(Path)]
    private WgMenuSeated() => AttachTo(new ScreenFrame(eStrings.MENU_MULTI, Back)
    {
        Content =
        [
            new Column
            {
                Background = Theme.Plate,
                Padding = 2 * Theme.Edge,
                Gap = Theme.Edge,
                Children =
                [
                    new TableSketch(440, 360, faceSide: 104).Seat(menu.OwnFace, null, null, null),
                    new Row { Gap = 2 * Theme.Gap, Children = [new Spinner(side: 40), new Label(Caption.SeatedWaiting, Theme.Heading)] },
                ],
            },
        ],
    });

    private void Back()
    {
        Connector.pNet.GameLeave();
        GoBackTo(Menu.eMenu.MULTIPLAYER);
    }
}
