/*
 * Draws single-line inputs through one shared path: the password, name and e-mail variants call
 * InputField, which picks the place, the length limit and the masked or plain Gui control.
 */
namespace Burraco.Client;

/// <summary>Immediate-mode inputs. Each answers the edited text, and joins the automatic layout when given no rectangle.</summary>
public static class CCustomComponent
{
    public static string InputField(Rect? rect, string text, int maxLength, bool secure, ControlStyle? style = null)
    {
        var place = rect ?? GuiLayout.Next(null, (style ?? Gui.Skin.Field).Height);
        // A negative length becomes 0, the same limit that EMailField passes on purpose.
        var limit = Math.Max(0, maxLength);
        return secure ? Gui.PasswordField(place, text, limit, style) : Gui.TextField(place, text, limit, style);
    }

    public static string PWField(Rect? rect, string text, int maxLength, ControlStyle? style = null) =>
        InputField(rect, text, maxLength, secure: true, style);

    public static string NameField(Rect? rect, string text, int maxLength, ControlStyle? style = null) =>
        InputField(rect, text, maxLength, secure: false, style);

    public static string EMailField(Rect? rect, string text, ControlStyle? style = null) => NameField(rect, text, maxLength: 0, style);
}
