/*
 * Exercises the panel editor in a game that runs at 0.1 seconds a frame. xUnit makes a new
 * instance of the class for each test, so each test starts its own game and Dispose ends it. The
 * grid and snapping tests work on a fresh GuiEditor with known grid sizes, while the saving, atlas
 * and edit step tests look up the editor that the running game keeps. Reordering, label markup and
 * screenshots go through static methods that get their whole input from the test.
 */
using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>The panel editor's grid, snapping, reordering, saving and atlases, on the kept editor of a running game.</summary>
public sealed class PanelEditorTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(new DriverOptions { FrameSeconds = 0.1 });

    /// <summary>
    /// Looked up anew at each use, so it finds an editor only while the game of this test runs.
    /// </summary>
    private static GuiEditor Editor => GuiEditor.Find()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheGridLiesAboveTheBottomEdgeAndIsOffUntilTurnedOn()
    {
        var editor = new GuiEditor { grid_w = 100, grid_h = 100 };
        Assert.Empty(editor.GridLines(1366, 768).AboveBottom);

        editor.show_grid = true;
        var (rows, columns) = editor.GridLines(1366, 768);

        // Rows are measured upwards from the bottom edge, columns from the left. Both start at 0
        // and stop within the screen: 700 is the last multiple of 100 under 768, and 1300 the last
        // under 1366, which makes 14 columns.
        Assert.Equal([0, 100, 200, 300, 400, 500, 600, 700], rows);
        Assert.Equal(Enumerable.Range(0, 14).Select(k => k * 100), columns);
        // One step of zero is enough to empty both lists, though grid_h is still 100.
        editor.grid_w = 0;
        var (none, noColumns) = editor.GridLines(1366, 768);
        Assert.Empty(none);
        Assert.Empty(noColumns);
    }

    [Theory]
    [InlineData(250, 250, 200, 168)]
    [InlineData(268, 268, 200, 168)]
    [InlineData(-150, 168, -100, 68)]
    [InlineData(99.9f, 167.5f, 0, 68)]
    public void SnappingPutsTheTopOneStepAboveTheLineAtOrBelowIt(float x, float y, float snappedX, float snappedY)
    {
        var editor = new GuiEditor { grid_w = 100, grid_h = 100 };

        var snapped = editor.SnapToGrid(new Rect(x, y, 40, 30));

        Assert.Equal(new Rect(snappedX, snappedY, 40, 30), snapped);
    }

    [Fact]
    public void AFlaggedWidgetSwapsOncePlacesWithItsNeighbourAndTheEndsStay()
    {
        // The first widget cannot go up and the last cannot go down, so only b moves, past c. If b
        // kept its flag while the list was walked further, it would move again and the result
        // would be "acdb". The flags of a and d must be cleared as well, although neither moved.
        var widgets = "abcd".Select(id => new GuiEditor.PanelWidgets { id = $"{id}" }).ToList();
        (widgets[0].send_up, widgets[1].send_down, widgets[3].send_down) = (true, true, true);

        GuiEditor.Reorder(widgets);

        Assert.Equal("acbd", string.Concat(widgets.Select(widget => widget.id)));
        Assert.DoesNotContain(widgets, widget => widget.send_up || widget.send_down);
    }

    [Fact]
    public void TheEditStepDoesNothingWithoutAPanelToEdit()
    {
        var editor = Editor;
        // Written out at once by ToList, so the texts hold the state before the flag is set and
        // the frame is run.
        var before = editor.panels.Select(panel => PanelLayoutJson.Write(panel)).ToList();
        editor.panels[0].panelWidgets[0].send_down = true;

        game.Step();

        // Reordering clears the flags, so a flag that is still set shows that the step did not
        // touch the list. It is then taken back by hand, so that the comparison sees only what the
        // step changed.
        Assert.True(editor.panels[0].panelWidgets[0].send_down);
        editor.panels[0].panelWidgets[0].send_down = false;
        Assert.Equal(before, editor.panels.Select(panel => PanelLayoutJson.Write(panel)));
    }

    [Fact]
    public void ASavedPanelIsAFileThatTheLoaderReadsBackAndTheLogHasOnlyItsPath()
    {
        var editor = Editor;
        var panel = editor.GetPanel("SAMPLE_ALL_TYPES", out _)!;

        var file = editor.SaveJson(panel);

        Assert.Equal(Path.Combine(game.Folders.Data, GuiEditor.SavedPanelsFolder, "SAMPLE_ALL_TYPES.json"), file);
        Assert.True(PanelLayoutJson.TryRead(File.ReadAllText(file!), out var read, out var error), error);
        Assert.Equal(PanelLayoutJson.Write(panel), PanelLayoutJson.Write(read));
        // Saving also leaves a panel in decodedPanel, which must write the same text as the one
        // saved.
        Assert.Equal(PanelLayoutJson.Write(panel), PanelLayoutJson.Write(editor.decodedPanel!));
        // The field name panelWidgets stands in for the layout's text: a log entry that held the
        // JSON would contain it.
        Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("panelWidgets", StringComparison.Ordinal));
        Assert.Contains(game.Logged, entry => entry.Text.Contains(file!, StringComparison.Ordinal));
    }

    [Fact]
    public void AnAtlasLineOfThreeFieldsStopsThatAtlasWithAWarning()
    {
        var editor = Editor;
        // Each line holds a name, x, y, width and height. The empty line is passed over, but the
        // line of three fields ends this atlas, so "later" is not kept although it is well formed.
        var broken = new GuiEditor.GuiEditorAtlas { asset = "btn_ok;10;20;64;32\n\nbad;1;2\nlater;0;0;8;8\n" };
        // A field that is no number does not stop an atlas: the height "x" becomes 0. This atlas
        // comes second, so it also shows that the broken one before it does not end the loading.
        var sound = new GuiEditor.GuiEditorAtlas { asset = "one;1;2;3;x\n" };
        editor.atlases = [broken, sound];

        editor.LoadAtlases();

        var kept = Assert.Single(broken.atlasImages);
        Assert.Equal(("btn_ok", 10f, 20f, 64f, 32f), (kept.name, kept.x, kept.y, kept.w, kept.h));
        Assert.Equal(("one", 0f), (sound.atlasImages[0].name, sound.atlasImages[0].h));
        Assert.Contains(game.Logged, entry => entry.Kind == LogKind.Warning && entry.Text.Contains("bad;1;2", StringComparison.Ordinal));
    }

    /// <summary>
    /// The size tag is taken out of the text and handed back as a number, with -1 when there is
    /// none. The colour tag becomes the code in brackets, closed by [-].
    /// </summary>
    [Theory]
    [InlineData("<size=30><color=#ff0000>Hi</color></size>", "[ff0000]Hi[-]", 30)]
    [InlineData("plain text", "plain text", -1)]
    public void FixLabelTurnsMarkupIntoTheToolkitsOwn(string text, string fixedText, int size)
    {
        Assert.Equal(fixedText, GuiEditor.FixLabel(text, out var found));
        Assert.Equal(size, found);
    }

    [Fact]
    public void BothCompressorTestsGiveBackTheText()
    {
        PlatformTools.LoadLevel(DeveloperScenes.DebugCompressor);
        var test = game.WaitFor<DebugCompressor>();
        test.testString = "abc";

        test.TestQuickLz();
        Assert.Equal("abc", test.testString2);
        // Cleared between the two runs, so that the second check cannot pass on the result of the
        // first.
        test.testString2 = "";
        test.TestLzma();
        Assert.Equal("abc", test.testString2);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void TheTransparentPictureUndoesTheBackground()
    {
        // A half-transparent pure red over black and over white, and a pixel that covers both in full blue.
        var black = new ScreenCapture(2, 1, [128, 0, 0, 255, 0, 0, 255, 255]);
        var white = new ScreenCapture(2, 1, [255, 127, 127, 255, 0, 0, 255, 255]);

        // Opacity is 255 less the difference between the two pictures: for the first pixel 255 -
        // (255 - 128) = 128. The colour is the one over black divided by that opacity, 128 / 128,
        // so full red. The second pixel is alike in both pictures, so it stays opaque.
        var picture = SaveScreenshot.Transparent(black, white);

        Assert.Equal([255, 0, 0, 128, 0, 0, 255, 255], picture.Rgba);
    }
}
