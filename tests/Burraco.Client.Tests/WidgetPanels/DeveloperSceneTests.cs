using Burraco.Driver;
using Burraco.Engine;

namespace Burraco.Client.Tests;

/// <summary>A start in a developer's scene, the way back, and the editor's grid, which only its own scene turns on.</summary>
public sealed class DeveloperSceneTests
{
    [Fact]
    public void TheLaunchOpensTheInputTestWhichHasNoKeyboardAndEscapeLeadsToTheMenu()
    {
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.InputTest });

        var texts = game.See().Select(widget => widget.Text).ToList();
        Assert.Equal(DeveloperScenes.InputTest, Scenes.CurrentName);
        Assert.Contains(texts, text => text.EndsWith("isSupported: False", StringComparison.Ordinal));
        Assert.Contains("No keyboard", texts);

        game.Press(Key.Escape);
        game.WaitUntil(() => WgPanelManager.Current is not null);
        Assert.Equal(COptions.LEVEL_MENU, Scenes.CurrentName);
    }

    [Fact]
    public void OnlyTheEditSceneDrawsTheGrid()
    {
        using var game = GameDriver.Start();
        var editor = GuiEditor.Find()!;
        Assert.False(HasGridRed(game));

        DeveloperScenes.EditPanel("LOGIN");
        game.WaitUntil(() => Scenes.CurrentName == DeveloperScenes.SceneWidgets);
        game.Step(2);
        Assert.True(HasGridRed(game));
        Assert.False(HasGridRed(game, x: Screen.Width - (SceneWidgets.BarWidth / 2)), "the grid crosses the editor's bar");
        Assert.Equal("LOGIN", editor.panels[editor.editingPanel].name);

        game.Click("Back");
        game.WaitUntil(() => WgPanelManager.Current is not null);
        game.Step(2);
        Assert.Equal((false, -1, ""), (editor.show_grid, editor.editingPanel, editor.editingPanelText));
        Assert.False(HasGridRed(game));
    }

    /// <summary>Whether the line 100 pixels above the bottom is the grid's pure red, at the screen's left edge or at x.</summary>
    private static bool HasGridRed(GameDriver game, float x = 0)
    {
        using var shot = game.Render();
        var pixel = shot.GetPixel((int)(x * shot.Width / Screen.Width), shot.Height - 101);
        return (pixel.Red, pixel.Green, pixel.Blue) == (255, 0, 0);
    }
}
