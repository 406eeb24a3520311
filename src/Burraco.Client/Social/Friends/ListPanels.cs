using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>What the panels of friends, blocked players and search results share: their size, the name box and the empty state.</summary>
public static class ListPanels
{
    public const float SheetWidth = 880;
    public const float SheetHeight = 704;

    /// <summary>No name on the server is longer.</summary>
    public const int LongestName = TextLimits.LongestPlayerName;

    private static readonly ControlStyle FieldStyle = Theme.Field with { Text = Theme.Field.Text with { Size = TypeSize.Body } };

    public static TextInput NameBox(Action search) => new(FieldStyle)
    {
        Name = "NameBox",
        Stretch = Axes.X,
        Hint = Caption.SearchByName,
        MaxLength = LongestName,
        OnSubmit = search,
    };

    public static Row SearchRow(TextInput box, Action search) => new()
    {
        Gap = Theme.Gap,
        Children = [box, new Button(eStrings.CLUB_PANEL_SEARCH_1, Theme.SmallButton, search) { Icon = Pictures.Get("Icons/search") }],
    };

    /// <summary>The rows of a page, from the top down.</summary>
    public static Column RowParent() => new() { Anchor = Anchor.Top, Stretch = Axes.X, Gap = Theme.Gap };

    public static Label EmptyHint(Wording text) =>
        new(text, Theme.Note with { Size = TypeSize.Body, Align = Anchor.Center, Wrap = true }) { Margin = Theme.Edge, Active = false };

    /// <summary>Page arrows on the right, and whatever else the panel puts on the left.</summary>
    public static Row Pager(Button previous, Label number, Button next, params Widget[] left) => new()
    {
        Gap = Theme.Gap,
        Children = [.. left, new Spacer(), previous, number, next],
    };

    public static Label PageNumber() => new("", Theme.Strong with { Align = Anchor.Center }) { MinWidth = 112 };
}
