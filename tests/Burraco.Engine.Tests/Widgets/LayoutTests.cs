/*
 * Checks where widgets land, how labels fit their text, and what the Inspector reports as faults.
 * Positions come in two systems: ScreenRect starts at the top left with y down, while X, Y and
 * WorldPosition start at the centre with y up. The fault tests build a scene step by step, and
 * each later Show or property change adds or removes particular reports. The order of the Show
 * calls therefore matters, as later widgets lie over earlier ones.
 */
namespace Burraco.Engine.Tests;

public sealed class LayoutTests : EngineTest
{
    [Theory]
    [InlineData(1024, 768, 1024)]
    [InlineData(1920, 1080, 1365)]
    [InlineData(800, 500, 1229)]
    [InlineData(3440, 1000, 1366)]
    [InlineData(600, 900, 1024)]
    public void AResizeReanchorsAndClicksStillLand(int width, int height, int screenWidth)
    {
        var corner = Show(new Widget { Anchor = Anchor.BottomRight, Size = new Vector2(20), Margin = 10, OnClick = Note("hit") });
        Game.Resize(width, height);
        // The screen stays 768 units high and its width follows the window between 1024 and 1366:
        // 800x500 gives 800 * 768 / 500 = 1229, while 600x900 would give 512 and is held at 1024.
        // The click is in these units, not in window pixels.
        Game.Click(new Vector2(screenWidth - 20, 748));

        Assert.Equal(new Rect(screenWidth - 30, 738, 20, 20), corner.ScreenRect);
        // The widget's centre lies 20 from the right and bottom edges, at y 748 on the screen, and
        // 384 - 748 = -364.
        Assert.Equal(new Vector2(screenWidth / 2f - 20, -364), corner.WorldPosition);
        Assert.Equal(["hit"], Events);
    }

    [Fact]
    public void RowsShareTheirRoomAndCloseUpOverHiddenChildren()
    {
        Widget fixedWidth = new() { Width = 100 }, one = new() { Stretch = Axes.X }, three = new() { Stretch = Axes.X, Weight = 3 };
        Show(new Row { Anchor = Anchor.TopLeft, Size = new Vector2(540, 60), Padding = 10, Gap = 10, Children = [fixedWidth, one, three] });
        // Of 540, padding takes 20, the two gaps 20 and the fixed child 100; the remaining 400 are
        // split 1 to 3. All three fill the height of 60 - 20.
        Assert.Equal([new Rect(10, 10, 100, 40), new Rect(120, 10, 100, 40), new Rect(230, 10, 300, 40)],
            [fixedWidth.ScreenRect, one.ScreenRect, three.ScreenRect]);

        fixedWidth.Active = false;
        // The hidden child gives up its gap as well as its width, so the next one starts right at
        // the padding.
        Assert.Equal(10, one.ScreenRect.X);
    }

    [Fact]
    public void AColumnGrowsWithItsWrappedText()
    {
        var label = new Label("one line", Type) { Wrap = true };
        var below = new Widget { Height = 10 };
        var column = Show(new Column { Anchor = Anchor.Top, Width = 200, Children = [label, below] });
        // Taken before the text changes, since the later heights are counted in this one line.
        var line = label.Size.Y;
        label.Text = "a text that needs more than two lines of this column";

        Assert.Equal(3 * line, below.ScreenRect.Y);
        Assert.Equal(3 * line + 10, column.Size.Y);
    }

    [Fact]
    public void AGridFitsAsManyColumnsAsItCan()
    {
        var grid = Show(new Grid { Anchor = Anchor.TopLeft, Width = 320, CellWidth = 90, CellHeight = 50, Gap = 10 });
        grid.AddAll(Enumerable.Range(0, 5).Select(_ => new Widget()));

        // Three columns of 90 with two gaps need 290, a fourth would need 390. The spare room
        // widens each to (320 - 20) / 3 = 100, and the fifth cell is second in the second row.
        Assert.Equal(new Rect(110, 60, 100, 50), ((Widget)grid.Children[4]).ScreenRect);
        Assert.Equal(110, grid.Size.Y);
    }

    [Theory]
    [InlineData(false, 0, 2, 152.5f)] // two of four columns used: each keeps a quarter of the row
    [InlineData(true, 0, 2, 315)] // the two share the row
    [InlineData(true, 200, 1, 200)] // a single cell grows to its bound only
    [InlineData(true, 0, 5, 152.5f)] // more than fit a row: the columns are as before
    public void AGridMaySpreadAFewCellsOverItsRow(bool share, float most, int count, float width)
    {
        // Four columns fit, as 4 * 150 + 30 = 630, which leaves each (640 - 30) / 4 = 152.5. Two
        // cells sharing the row get (640 - 10) / 2 = 315. A bound of 0 means none.
        var grid = Show(new Grid { Anchor = Anchor.TopLeft, Width = 640, CellWidth = 150, CellHeight = 50, Gap = 10, ShareRow = share, MaxCellWidth = most });
        grid.AddAll(Enumerable.Range(0, count).Select(_ => new Widget()));

        Assert.Equal(width, ((Widget)grid.Children[0]).ScreenRect.Width);
    }

    [Fact]
    public void ALabelShrinksToFitAndIsReportedWhenItCannot()
    {
        var label = Show(new Label("Burraco pulito", Type) { Width = 110 });
        // The lower bound shows that the text shrinks no more than it must.
        Assert.InRange(label.TextSize.X, 100, 110);
        Assert.Empty(Inspector.FindLayoutFaults());

        label.Width = 60;
        // Shrinking has a limit: at this width the text no longer fits and is cut, which counts as
        // a fault.
        Assert.Equal(["\"Burraco pulito\" is clipped"], Inspector.FindLayoutFaults());

        // An ellipsis makes the text fit, so this inspection accepts it; FindLegibilityFaults is
        // the one that reports shortened texts.
        label.Overflow = TextOverflow.Ellipsis;
        Assert.InRange(label.TextSize.X, 40, 60);
        Assert.Empty(Inspector.FindLayoutFaults());
    }

    [Fact]
    public void OverlappingAndStrayCaptionsAreReportedUnlessCovered()
    {
        Show(new Label("under", Type));
        // Shown between the two captions, so once active it hides the first but not those of the
        // later panel.
        var cover = Show(new Panel { Background = Solid, Active = false });
        // The stray caption is centred 680 right of the middle, and the screen reaches only 683 to
        // that side.
        Show(new Panel { Children = [new Label("over", Type), new Label("stray", Type) { X = 680 }] });
        Assert.Equal(["\"under\" overlaps \"over\"", "\"stray\" leaves the screen"], Inspector.FindLayoutFaults());

        cover.Active = true;
        Assert.Equal(["\"stray\" leaves the screen"], Inspector.FindLayoutFaults());
    }

    [Fact]
    public void CaptionsThatCannotBeReadAreReportedUnlessUnderASheet()
    {
        Show(new Label("faint", Type with { Color = Color.Hex(0x303030) }) { X = -300, Y = 200 });
        // A dark copy one unit away from the same text is taken as its shadow, so its poor
        // contrast is not reported.
        Show(new Label("shadow", Type with { Color = Color.Hex(0x303030) }) { X = 300, Y = 201 });
        Show(new Label("shadow", Type) { X = 300, Y = 200 });
        var name = Show(new Label("Mariantonietta della Rovere", Type with { Overflow = TextOverflow.Ellipsis }) { Width = 100 });
        Show(new Label("half hidden", Type) { Y = -200 });
        Show(new Widget { Background = Solid, Size = new Vector2(30, 60), Y = -200 });
        Show(new Label("under a list", Type) { Y = 250 });
        // This box hides its caption just as the one before it does, but it belongs to another
        // panel lying on top, so nothing is reported.
        Show(new Panel { Depth = 500, Children = [new Widget { Background = Solid, Size = new Vector2(30, 60), Y = 250 }] });
        Assert.Equal(
        [
            "\"Mariantonietta della Rovere\" is cut short with an ellipsis",
            "\"half hidden\" is partly hidden under a box at 668,554 of 30x60",
            "\"faint\" in #303030 on #000000 has a contrast of 1.5:1, under 4.5:1",
        ], Inspector.FindLegibilityFaults());

        // Marks the text as coming from outside, which silences the report about its ellipsis.
        name.FromOutside = true;
        // Covers the faint caption completely, so it is now reported as hidden and no longer for
        // its contrast.
        Show(new Widget { Background = Solid, Size = new Vector2(80, 40), X = -300, Y = 200 });
        Assert.Equal(["\"faint\" is hidden under a box at 343,164 of 80x40", "\"half hidden\" is partly hidden under a box at 668,554 of 30x60"],
            Inspector.FindLegibilityFaults());

        // Even a see-through panel counts as a sheet over everything shown before it.
        Show(new Panel { Background = Solid with { Fill = Color.Black.WithAlpha(0.6f) } });
        Assert.Empty(Inspector.FindLegibilityFaults());
    }

    [Theory]
    [InlineData("[ff0000]red[-] plain", "red plain")]
    [InlineData("[-][-]x[00ff00]", "x")]
    [InlineData("[ff00]a[gggggg][ ff000][", "[ff00]a[gggggg][ ff000][")]
    [InlineData("<size=99>{0}\0\ud800", "<size=99>{0}\0\ud800")]
    public void MarkupToleratesGarbageAndIsLiteralUnlessAskedFor(string text, string withMarkup)
    {
        Show(new Label(text, Type));
        Show(new Label(text, Type) { Markup = true });
        // Colored has to protect the brackets in its text, so that this label shows them literally
        // although its markup is on.
        Show(new Label(Markup.Colored(text, Color.White), Type) { Markup = true });
        Game.Render().Dispose();

        // Surplus closing tags and unclosed colours vanish; a tag with too few digits, a wrong
        // letter or a space stays as text.
        Assert.Equal([text, withMarkup, text], Game.See().Select(seen => seen.Text));
    }

    [Fact]
    public void CaptionsGivenByKeyFollowTheLanguageEvenWhileHidden()
    {
        var keyed = Show(new Label(DayOfWeek.Monday, Type) { Active = false });
        // Setting Text cuts the tie to the key, so the language change leaves this caption alone.
        var overwritten = Show(new Label(DayOfWeek.Monday, Type) { Text = "Anna" });
        Language = "pt";
        Localization.NotifyChanged();

        Assert.Equal(("Monday in pt", "Anna"), (keyed.Text, overwritten.Text));
    }

    [Fact]
    public void CaptionsUnderPicturesAndListsThatSayNothingAreReported()
    {
        var under = Show(new Label("under a picture", Type) { Y = -200 });
        Show(new Picture("Cards/hearts_K") { Size = new Vector2(120), Y = -200 });
        Show(new Label("beside a picture", Type) { Y = 200 });
        Show(new Picture("Cards/hearts_K") { Size = new Vector2(40), X = 150, Y = 200 });
        var list = new ScrollView { Name = "Rows", Size = new Vector2(300, 200) };
        Show(new Widget { Size = new Vector2(300, 200), X = -300, Children = [list] });
        Assert.Equal(["\"under a picture\" is covered by a picture at 639,523"], Inspector.FindCoveredCaptions());
        // The report names the list by its full path, which is shortened here to keep the expected
        // text independent of the scene above it.
        Assert.Equal(["the list Rows is empty and says nothing"], [.. Inspector.FindEmptyLists().Select(fault => fault.Replace(list.Path, "Rows"))]);

        // A sheet laid over the caption first hides it already, and a word in the list's place says why it is empty.
        Show(new Panel { Background = Solid, Children = [new Widget { Size = new Vector2(1) }] }).Add(new Label("nobody yet", Type) { X = -300 });
        Assert.Empty(Inspector.FindCoveredCaptions());
        Assert.Empty(Inspector.FindEmptyLists());
        // The caption is still active, so its report ended because of the sheet and not because it
        // was switched off.
        Assert.True(under.Active);
    }
}
