namespace Burraco.Client;

/// <summary>An immediate-mode drop-down whose items stand in two columns, each as wide as its button.</summary>
public sealed class ComboBox2
{
    private const int Columns = 2;

    /// <summary>Closes the next drop-down that is drawn.</summary>
    public static bool forceToUnShow;

    private bool isClickedComboButton;
    private int selectedItemIndex;

    public void SetSelectionIndex(int index) => selectedItemIndex = index;

    public int GetSelectedItemIndex() => selectedItemIndex;

    /// <summary>Draws the button and, while it is open, the list; answers the selected index.</summary>
    public int List(
        Rect rect, Wording button, IReadOnlyList<Wording> items, ControlStyle? buttonStyle = null, ControlStyle? listStyle = null)
    {
        if (forceToUnShow)
        {
            forceToUnShow = isClickedComboButton = false;
        }

        isClickedComboButton ^= Gui.Button(rect, button, buttonStyle);
        if (isClickedComboButton)
        {
            DrawItems(rect, items, listStyle ?? Theme.SmallButton);
        }

        return selectedItemIndex;
    }

    private void DrawItems(Rect button, IReadOnlyList<Wording> items, ControlStyle style)
    {
        var rows = (items.Count + Columns - 1) / Columns;
        var list = new Rect(button.X, button.Bottom, Columns * button.Width, rows * style.Height);
        Gui.Painter.Box(list, Theme.Bar);
        Gui.Block(list);
        for (var index = 0; index < items.Count; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            var cell = new Rect(list.X + column * button.Width, list.Y + row * style.Height, button.Width, style.Height);
            var isSelected = index == selectedItemIndex;
            if (Gui.Toggle(cell, isSelected, items[index], style) != isSelected)
            {
                (selectedItemIndex, isClickedComboButton) = (index, false);
            }
        }
    }
}
