/*
 * Lays out the holiday greeting as a dialog whose button, or Escape, runs CloseGreeting. OnShow
 * hides the wishes and makes Santa transparent, then OnUpdate fades him in and turns on each wish
 * by the time elapsed.
 */
#pragma warning disable CS8981 // The names are all lower case, which the compiler would like to keep for keywords.

namespace Burraco.Client;

public sealed partial class christmasgame
{
    private const float SantaSide = 220;

    private readonly Picture Santa = new(Pictures.Get("Calendar/santa")) { Size = new Vector2(SantaSide) };
    private readonly Label text1 = new(eStrings.CHRISTMAS_MESSAGE_1, Theme.DialogTitle) { Stretch = Axes.X };
    private readonly Label text2 = new(eStrings.CHRISTMAS_MESSAGE_2, Theme.DialogQuestion) { Stretch = Axes.X };
    private readonly Label text3 = new(eStrings.CHRISTMAS_MESSAGE_3, Theme.DialogQuestion) { Stretch = Axes.X };

    /// <summary>
    /// The fixed height of 180 keeps the column's size while the wishes appear.
    /// </summary>
    [Template(Path)]
    private christmasgame() => AttachTo(new Dialog
    {
        Body = [Santa, new Column { Height = 180, Gap = Theme.Gap, Children = [text1, text2, text3] }],
        Buttons = [new Button(Caption.Ok, Theme.MainButton, CloseGreeting) { Shortcut = Key.Escape }],
    });
}
