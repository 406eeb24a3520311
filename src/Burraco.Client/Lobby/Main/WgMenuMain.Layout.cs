/*
 * Builds the main screen: the logo over the card fan on one side, the column of choices on the
 * other, with the fullscreen button and the player's plate in the top corners. The constructor
 * makes the whole tree in one go and keeps just the plate in a field, because Start in the class's
 * other part fills in its name and portrait later. The buttons lead to small handlers there, which
 * pass the work on to the menu.
 */
namespace Burraco.Client;

public sealed partial class WgMenuMain
{
    private const float ChoicesWidth = 368;

    private readonly PlayerPlate player;

    [Template(Path)]
    private WgMenuMain() => AttachTo(new Panel
    {
        Padding = Theme.Edge,
        Children =
        [
            new Row { Stretch = Axes.Both, Children = [new Spacer(), Emblem(), new Spacer { Weight = 1.5f }, Choices(), new Spacer()] },
            new IconButton("fullscreen", menu.ButtonToggleFullscreen) { Anchor = Anchor.TopLeft },
            player = new PlayerPlate(Back) { Anchor = Anchor.TopRight },
        ],
    });

    private static Column Emblem() => new()
    {
        Gap = 6 * Theme.Gap,
        Gather = Anchor.Center,
        Children = [new Picture("Logo") { Anchor = Anchor.Center }, new CardFan()],
    };

    private static Button Choice(Wording caption, string icon, ControlStyle style, Action onClick) =>
        new(caption, style, onClick) { Icon = Pictures.Get($"Icons/{icon}"), Stretch = Axes.X };

    private static Row Pair(Button left, Button right) => new() { Gap = 2 * Theme.Gap, Children = [left, right] };

    /// <summary>
    /// The pairs stretch over the same width as the single buttons, so their halves share what the
    /// gap leaves of it. The empty widget has no height but still gets a gap on both sides, which
    /// sets the ways to play apart from the rest by 4 gaps instead of 2.
    /// </summary>
    private Column Choices() => new()
    {
        Width = ChoicesWidth,
        Gap = 2 * Theme.Gap,
        Gather = Anchor.Center,
        Children =
        [
            Choice(eStrings.MENU_MULTI, "globe", Theme.Large(Theme.MainButton), PlayOnline),
            Choice(eStrings.MENU_SINGLE, "cards", Theme.Large(Theme.Button), PlayVsComputer),
            new Widget { Height = 0 },
            Pair(Choice(eStrings.MENU_TUTORIAL, "help", Theme.Button, Tutorial), Choice(eStrings.MENU_RULES, "book", Theme.Button, Rules)),
            Pair(Choice(eStrings.MENU_OPTIONS, "gear", Theme.Button, Options), Choice(Caption.Quit, "exit", Theme.Button, AndroidExit)),
        ],
    };
}
