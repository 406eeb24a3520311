/*
 * Puts the shared controls on one screen so that their looks can be compared. Kit builds a
 * ScreenFrame whose content is a row of two retained columns, from Players and Form, and attaches
 * ImmediateControls as a behaviour that draws its controls anew on each OnGui call. The buttons
 * and tabs have empty handlers, so clicking them changes nothing outside the controls.
 */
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
            // Placed on the overlay layer, with a felt background of its own.
            Depth = Layers.Overlay,
            Background = new BoxStyle(Theme.Felt),
            Actions = [new IconButton("bell", () => { }) { Children = [new Badge { Count = 3 }] },
                new Button(Caption.Ok, Theme.SmallMainButton) { Width = 160 }],
            Content = [new Row { Stretch = Axes.Both, Gap = Theme.Edge, Children = [Players(), Form()] }],
            Behaviours = [new ImmediateControls()],
        };
        // The frame is built completely before it joins the scene's root; until then nothing of it
        // belongs to the scene.
        Scenes.Root.Add(frame);
    }

    private static Column Players()
    {
        // Twelve rows, enough to give the list something to scroll. Each takes every second
        // avatar, from Avatars/0 to Avatars/22, and the scores fall by 35 a row, from 845 to 460.
        // Only the second row, face 1, has its portrait lit, so that both states can be seen
        // together.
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
                    Children = [new Label(SampleText.In("Caffè del porto", "Café do porto", "Harbour café"), Theme.Heading), new Label("2005 · 60 sec", Theme.Note)],
                },
                new Label($"{845 - 35 * face}", Theme.Score),
            ],
        }));
        // The tabs stand above the list with the first, Italiano, chosen; choosing another does
        // not filter the rows.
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
                // A long name beside the spinner shows how the plate copes with little room in a
                // column 400 wide.
                Gap = Theme.Edge,
                Children = [new PlayerPlate { PlayerName = { Text = "Mariantonietta della Rovere" } }, new Spinner()],
            },
            new Field(SampleText.In("Nome", "Nome", "Name"), new TextInput(Theme.Field) { Hint = "Anna" }),
            new Field(SampleText.In("Password", "Senha", "Password"), new TextInput(Theme.Field) { IsMasked = true, Text = "pinella" }),
            new CheckBox(SampleText.In("Ricordami", "Lembrar de mim", "Remember me")) { Checked = true },
            new CheckBox(SampleText.In("Mostra la mia posizione", "Mostrar minha posição", "Show my rank")) { Enabled = false },
            new ProgressBar(Theme.Pill, Theme.GoldPill) { Height = 16, Value = 0.6f },
            new Label(
                SampleText.In(
                    "Burraco [f2b632]pulito[-]: sette carte o più, senza nessuna matta.",
                    "Burraco [f2b632]limpo[-]: sete cartas ou mais, sem nenhum curinga.",
                    "A [f2b632]clean[-] burraco: seven cards or more, with no wild card among them."),
                Theme.Paragraph) { Markup = true },
            new Row
            {
                Gap = Theme.Gap,
                Children =
                [
                    new Button(SampleText.In("Disattivato", "Desativado", "Disabled"), Theme.Button) { Enabled = false, Icon = Pictures.Get("Icons/lock") },
                    new Button(SampleText.In("Dimenticata?", "Esqueceu?", "Forgot it?"), Theme.QuietButton) { Enabled = false },
                ],
            },
        ],
    };

    /// <summary>
    /// The immediate half of the kit. Its controls keep no values themselves, so the fields hold
    /// them from one OnGui call to the next.
    /// </summary>
    private sealed class ImmediateControls : Behaviour
    {
        /// <summary>
        /// Starts at 0.4, within the slider's range of 0 to 1, so that both the filled and the
        /// empty part show.
        /// </summary>
        private float volume = 0.4f;
        private bool on = true;

        protected override void OnGui()
        {
            // Measured from the right and bottom of the screen, so the area keeps its corner when
            // the screen's size changes. It stays open until the method ends, and the row declared
            // later closes before it, as using declarations are disposed in reverse order.
            using var area = GuiLayout.Area(Rect.Around(new Vector2(Screen.Width - 224, Screen.Height - 84), new Vector2(400, 128)));
            // The slider returns the value after this call's input; without storing it, a drag
            // would be lost and the slider would stay at 0.4. The toggle below works the same way.
            volume = Gui.Slider(GuiLayout.Next(null, Theme.TargetHeight), volume, 0, 1);
            // From here to the end of the method controls go side by side, so the toggle and the
            // button share one line under the slider.
            using var row = GuiLayout.Row();
            on = GuiLayout.Toggle(on, eStrings.YES);
            GuiLayout.Button(Caption.Retry);
        }
    }
}
