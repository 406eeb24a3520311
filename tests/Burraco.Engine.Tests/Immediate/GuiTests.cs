namespace Burraco.Engine.Tests;

public sealed class GuiTests : EngineTest
{
    private static readonly Rect Middle = Rect.Around(Center, new Vector2(100));

    [Theory]
    [InlineData(Gui.DefaultDepth, true, "later")]
    [InlineData(Gui.DefaultDepth, false, "")]
    [InlineData(7, true, "earlier")]
    [InlineData(1, true, "earlier")]
    public void OnlyTheTopControlTakesAClick(int laterDepth, bool laterEnabled, string winner)
    {
        Show(new Panel { Depth = 5, OnClick = Note("widget") });
        Draw(() => Record("earlier", Gui.Button(Middle, "")));
        Draw(() =>
        {
            (Gui.Depth, Gui.Enabled) = (laterDepth, laterEnabled);
            Record("later", Gui.Button(Middle, ""));
        });
        Game.Click(Center);

        Assert.Equal(winner, string.Concat(Events));
    }

    [Fact]
    public void APanelAboveItsDepthCoversAControl()
    {
        Show(new Panel { Depth = 5, OnClick = Note("widget") });
        Draw(() =>
        {
            Gui.Depth = 4;
            Record("control", Gui.Button(Middle, "", shortcut: Key.Escape));
        });
        Game.Click(Center);
        Game.Press(Key.Escape);

        Assert.Equal(["widget"], Events);
    }

    [Fact]
    public void ControlsFollowTheMatrixGroupsAndScrolling()
    {
        var offset = Vector2.Zero;
        Draw(() =>
        {
            Gui.Matrix = Matrix3x2.CreateScale(2);
            using var view = Gui.ScrollView(new Rect(50, 50, 100, 100), ref offset, new Vector2(100, 400));
            Record("first", Gui.Button(new Rect(0, 0, 100, 200), "first"));
            Record("last", Gui.Button(new Rect(0, 300, 100, 100), "last"));
        });
        Game.Click(new Vector2(200, 350));
        Game.Drag(new Vector2(200, 280), new Vector2(200, 120));
        Assert.InRange(offset.Y, 60, 80);

        Game.Wheel(new Vector2(200, 200), -20);
        Game.Step();
        Game.Click(new Vector2(200, 200));
        Assert.Equal(["last"], Events);
    }

    [Fact]
    public void FieldsTogglesAndSlidersAnswerWhatThePlayerDidInAnAutomaticLayout()
    {
        var (text, on, level) = ("a", false, 0f);
        Draw(() =>
        {
            using var area = GuiLayout.Area(new Rect(0, 0, 400, 300), gap: 0);
            using (GuiLayout.Row(gap: 0))
            {
                text = GuiLayout.TextField(text, maxLength: 3);
                on = GuiLayout.Toggle(on, "toggle", width: 100);
            }

            GuiLayout.FlexibleSpace();
            level = Gui.Slider(GuiLayout.Next(null, 40), level, 0, 10);
        });
        Game.Step();
        Game.Click(new Vector2(290, 20));
        Game.Type("èãx");
        Game.Click(new Vector2(310, 20));
        Game.Type("lost");
        Game.Drag(new Vector2(20, 280), new Vector2(200, 500));

        Assert.Equal(("aèã", true, 5f), (text, on, level));
    }

    [Fact]
    public void AnImmediateButtonCannotBeToldFromARetainedOne()
    {
        var hovered = new Look(new BoxStyle(Color.Hex(0x2060A0), 14) { Border = Color.White, BorderWidth = 2 }, Color.Hex(0xF2B632));
        var style = Plain with { Text = Type with { Align = Anchor.Center }, Hover = hovered };
        var button = Show(new Button("Pinella", style, () => { }) { Width = 160 });
        var rect = button.ScreenRect;
        Game.MoveTo(Center);
        using var retained = Game.Render();
        button.Destroy();
        Draw(() => Gui.Button(rect, "Pinella", style));
        using var immediate = Game.Render();

        Assert.True(retained.Bytes.SequenceEqual(immediate.Bytes));
    }

    private void Record(string name, bool clicked)
    {
        if (clicked)
        {
            Events.Add(name);
        }
    }
}
