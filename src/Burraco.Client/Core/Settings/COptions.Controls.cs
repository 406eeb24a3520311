namespace Burraco.Client;

/// <summary>Immediate-mode controls for the automatic layout.</summary>
public sealed partial class COptions
{
    /// <summary>A text that fills the room left, or a plain label while it is not editable.</summary>
    public static void TextArea(bool editable, ref string text, ControlStyle? style = null)
    {
        if (editable)
        {
            text = Gui.TextArea(GuiLayout.Next(null, null), text, style: style);
        }
        else
        {
            GuiLayout.Label(text, style?.Text);
        }
    }

    /// <summary>A button for each item; answers the selected index, or -1 once the selected one is clicked again.</summary>
    public static int SelectList(IReadOnlyList<string> list, int selected, ControlStyle defaultStyle, ControlStyle selectedStyle)
    {
        var result = selected;
        for (var index = 0; index < list.Count; index++)
        {
            if (GuiLayout.Button(list[index], index == selected ? selectedStyle : defaultStyle))
            {
                result = index == selected ? -1 : index;
            }
        }

        return result;
    }

    /// <summary>The same with items drawn by the caller, who is told whether each is selected and answers whether it is now.</summary>
    public static string? SelectList(IReadOnlyList<string> list, string? selected, Func<string, bool, bool> drawItem)
    {
        foreach (var item in list)
        {
            selected = drawItem(item, item == selected) ? item : item == selected ? null : selected;
        }

        return selected;
    }
}
