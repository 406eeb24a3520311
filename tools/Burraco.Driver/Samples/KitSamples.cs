using System.Numerics;
using Burraco.Client;
using Burraco.Engine;

namespace Burraco.Driver;

/// <summary>The kit of shared controls on one screen, retained and immediate side by side.</summary>
internal static class KitSamples
{
    [Sample("Kit")]
    private static void Kit(GameDriver game)
    {
        var frame = new ScreenFrame("Kit", () => { })
        {
            Depth = Layers.Overlay,
            Background = new BoxStyle(Theme.Felt),
            Actions = [new IconButton("bell", () => { }) { Children = [new Badge { Count = 3 }] },
                new Button(Caption.Ok, Theme.SmallMainButton) { Width = 160 }],
            Content = [new Row { Stretch = Axes.Both, Gap = Theme.Edge, Children = [Players(), Form()] }],
            Behaviours = [new ImmediateControls()],
        };
        Scenes.Root.Add(frame);
    }

    private static Column Players()
    {
        var list = new ScrollList("");
        list.Rows.AddAll(Enumerable.Range(0, 12).Select(face => new ListRow
        {
            Children =
            [
                new Portrait(56) { Face = { Texture = Pictures.Get($"Avatars/{face * 2}") }, IsLit = face == 1 },
                new Column
                {
                    Stretch = Axes.X,
                    Gather = Anchor.Center,
                    Children = [new Label("Caffè del porto", Theme.Heading), new Label("2005 · 60 sec", Theme.Note)],
                },
                new Label($"{845 - 35 * face}", Theme.Score),
            ],
        }));
        return new Column
        {
            Stretch = Axes.X,
            Gap = 2 * Theme.Gap,
            Children = [new Tabs(["Italiano", "Reale", "Chiuso"], _ => { }) { Chosen = 0 }, list],
        };
    }

    /// <summary>On a plate, as forms stand on every screen: the felt's light centre is too bright behind the secondary texts.</summary>
    private static Column Form() => new()
    {
        Width = 400,
        Gap = 2 * Theme.Gap,
        Padding = (2 * Theme.Gap, 2 * Theme.Gap),
        Background = Theme.Plate,
        Children =
        [
            new Row
            {
                Gap = Theme.Edge,
                Children = [new PlayerPlate { PlayerName = { Text = "Mariantonietta della Rovere" } }, new Spinner()],
            },
            new Field("Name", new TextInput(Theme.Field) { Hint = "Anna" }),
            new Field("Password", new TextInput(Theme.Field) { IsMasked = true, Text = "pinella" }),
            new CheckBox("Remember me") { Checked = true },
            new CheckBox("Show my rank") { Enabled = false },
            new ProgressBar(Theme.Pill, Theme.GoldPill) { Height = 16, Value = 0.6f },
            new Label("Burraco [f2b632]pulito[-]: seven cards or more, with no wild card among them.", Theme.Paragraph) { Markup = true },
            new Row
            {
                Gap = Theme.Gap,
                Children =
                [
                    new Button("Disabled", Theme.Button) { Enabled = false, Icon = Pictures.Get("Icons/lock") },
                    new Button("Forgot it?", Theme.QuietButton) { Enabled = false },
                ],
            },
        ],
    };

    private sealed class ImmediateControls : Behaviour
    {
        private float volume = 0.4f;
        private bool on = true;

        protected override void OnGui()
        {
            using var area = GuiLayout.Area(Rect.Around(new Vector2(Screen.Width - 224, Screen.Height - 84), new Vector2(400, 128)));
            volume = Gui.Slider(GuiLayout.Next(null, Theme.TargetHeight), volume, 0, 1);
            using var row = GuiLayout.Row();
            on = GuiLayout.Toggle(on, eStrings.YES);
            GuiLayout.Button(Caption.Retry);
        }
    }
}
