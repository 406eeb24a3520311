/*
 * Builds the rules screen: a frame whose way back runs PrevPage, with a page number, a next button
 * and an empty column. These parts are kept in fields because ShowPage rewrites them at every
 * turn.
 */
namespace Burraco.Client;

public sealed partial class WgMenuRules
{
    private readonly ScreenFrame frame;
    private readonly Column screen;
    private readonly Label pageNumber;
    private readonly Button next;

    [Template(Path)]
    private WgMenuRules() => AttachTo(frame = new ScreenFrame(eStrings.MENU_RULES, PrevPage)
    {
        Actions =
        [
            pageNumber = new Label("", Theme.Strong with { Color = Theme.Mist }),
            next = new Button(eStrings.MENU_NEXT, Theme.SmallMainButton, NextPage) { MinWidth = 160, Shortcut = Key.Enter },
        ],
        Content = [screen = new Column { Stretch = Axes.Both, MaxWidth = 1200, Gap = 2 * Theme.Gap }],
    });
}
