/*
 * Feeds labels and a text input with text that is hard to measure, wrap, draw or edit. One test
 * sweeps the width of a wrapping label, one throws random mixtures and key presses at several
 * widgets, and one compares pixels around a tall stack of accents. Many checks are simply that
 * nothing throws while the text is set, typed and rendered.
 */
namespace Burraco.Engine.Tests;

public sealed class AwkwardTextTests : EngineTest
{
    /// <summary>
    /// The two lone surrogates are broken text by themselves but form a whole emoji when drawn in a
    /// row, and the bracket pieces can open, close or spoil markup.
    /// </summary>
    private static readonly string[] Pieces =
    [
        "a", "WWWW", " ", "   ", "\n", "\r\n", "\t", "\0", "😀", "👩\u200D👧", "\uD83D", "\uDE00", "שלום", "مرحبا", "\u202E", "e\u0301",
        "[ff0000]", "[-]", "[", "\u2060", "\u00AD", "漢",
    ];

    [Theory]
    [InlineData("one   two    three     four      five       six        ")]
    [InlineData("i WWWWWWWWWW i WWWWWWWWW i WWWWWWWW")]
    public void WrappingNeverShrinksOrCutsATextThatHasRoom(string text)
    {
        var label = Show(new Label(text, Type with { Wrap = true }));
        var lineHeight = Gui.Measure("a", Type).Y;
        for (var width = 60; width < 200; width++)
        {
            label.Width = width;
            // A text in smaller type would have lines of another height, so its total would no
            // longer be a whole multiple.
            Assert.True(label.Size.Y % lineHeight == 0, $"Shrunk at a width of {width}");
            Assert.Empty(Inspector.FindLayoutFaults());
        }
    }

    [Fact]
    public void AnyTextCanBeShownAndEdited()
    {
        // The fixed seed repeats the same rounds in each run, so a failure can be reproduced.
        var random = new Random(1);
        var keys = Enum.GetValues<Key>();
        Label[] labels = [new("", Type with { Wrap = true, Markup = true }), new("", Type with { Overflow = TextOverflow.Ellipsis })];
        var input = new TextInput(Plain) { IsMultiline = true, Height = 100, MaxLength = 60 };
        var column = Show(new Column { Children = [.. labels, input] });
        input.Focus();

        for (var round = 0; round < 300; round++)
        {
            // The first round is one huge text; later ones join 0 to 11 pieces, so the empty
            // string occurs too.
            var text = string.Concat(random.GetItems(Pieces, round == 0 ? 50_000 : random.Next(12)));
            (labels[0].Text, labels[1].Text, column.Width) = (text, text, random.Next(200));
            Game.Type(text);
            Game.Press(keys[random.Next(keys.Length)], shift: random.Next(2) == 0, command: random.Next(2) == 0);
            Game.Render().Dispose();

            Assert.InRange(input.Text.Length, 0, input.MaxLength);
            // One unit is left for rounding, and a column narrower than Type.Size is not expected
            // to hold even a single character.
            Assert.All(labels, label => Assert.True(label.TextSize.X <= Math.Max(column.Size.X + 1, Type.Size)));
        }
    }

    [Fact]
    public void StackedAccentsStayInsideTheirLabel()
    {
        var label = Show(new Label("", Type));
        using var empty = Game.Render();
        label.Text = "x" + new string('\u0301', 60);
        using var shot = Game.Render();

        // The cast drops a partial row before the product turns rows into bytes; everything above
        // this point must equal the picture without text.
        var rowsAbove = (int)(label.ScreenRect.Y - Type.Size) * shot.RowBytes;
        Assert.True(empty.GetPixelSpan()[..rowsAbove].SequenceEqual(shot.GetPixelSpan()[..rowsAbove]));
    }
}
