/*
 * OnGui lays out a scrolling column with the keyboard's state, four buttons and the added lines.
 * Two things pass between calls: addMe carries a press of "Cliccami" to Update, which appends the
 * line, and contentHeight carries the column's measured height to the next OnGui.
 */
namespace Burraco.Client;

/// <summary>Shows the state of the on-screen keyboard and of the one opened here. A desktop has none, and says so.</summary>
public sealed class InputTest : Behaviour
{
    /// <summary>The lines that "Cliccami" adds are kept up to this many.</summary>
    private const int MostLines = 200;

    private const float ButtonWidth = 200;

    public readonly List<string> strings = [];
    public bool addMe;
    public Vector2 vscroll;
    public OnScreenKeyboard? keyboard;

    private float contentHeight = Screen.Height;

    [Scene(DeveloperScenes.InputTest)]
    private InputTest() => AttachTo(new Node(DeveloperScenes.InputTest) { Behaviours = [new DeveloperSceneBack()] });

    /// <summary>The platform's state first, then the opened keyboard's, as the scene shows them.</summary>
    public string StateText() =>
        $"hideInput: {OnScreenKeyboard.hideInput} area: {Describe(OnScreenKeyboard.area)} visible: {OnScreenKeyboard.visible}"
        + $" isSupported: {OnScreenKeyboard.isSupported}";

    public string KeyboardText() => keyboard is { } open
        ? $"active: {open.active} done: {open.done} wasCanceled: {open.wasCanceled} text: {open.text}"
        : "No keyboard";

    private static string Describe(Rect rect) => FormattableString.Invariant($"({rect.X}, {rect.Y}, {rect.Width}, {rect.Height})");

    protected override void Update()
    {
        // Adding here keeps the list unchanged while OnGui is drawing it. The flag is lowered even
        // when the list is full, so a press at 200 lines is dropped and not kept for later.
        if (addMe)
        {
            addMe = false;
            if (strings.Count < MostLines)
            {
                strings.Add("test");
            }
        }
    }

    protected override void OnGui()
    {
        var view = Rect.FromEdges(Theme.Gap, Theme.Gap, DeveloperSceneBack.Place.X - Theme.Gap, Screen.Height - Theme.Gap);
        // The scroll view needs its content's height before the content is laid out, so it uses
        // the height measured last time, and the screen's height at first. The column itself is
        // given practically endless room.
        using (Gui.ScrollView(view, ref vscroll, new Vector2(view.Width, contentHeight)))
        using (var column = GuiLayout.Area(new Rect(0, 0, view.Width, float.MaxValue)))
        {
            GuiLayout.Label(StateText());
            GuiLayout.Label(KeyboardText());
            using (GuiLayout.Row())
            {
                // The |= keeps an earlier press that Update has not yet handled, and still draws
                // the button when the flag is already set.
                addMe |= GuiLayout.Button("Cliccami", Theme.SmallButton, ButtonWidth);
                if (GuiLayout.Button("Toggle HideInput", Theme.SmallButton, ButtonWidth))
                {
                    OnScreenKeyboard.hideInput = !OnScreenKeyboard.hideInput;
                }

                // The button comes before the null test so that it is drawn even while a keyboard
                // is open. Where Open returns null, the field stays null and the next press asks
                // again.
                if (GuiLayout.Button("Tastiera On", Theme.SmallButton, ButtonWidth) && keyboard is null)
                {
                    keyboard = OnScreenKeyboard.Open("");
                }

                if (GuiLayout.Button("Tastiera Off", Theme.SmallButton, ButtonWidth))
                {
                    keyboard = null;
                }
            }

            foreach (var line in strings)
            {
                GuiLayout.Label(line);
            }

            contentHeight = column.Used.Y;
        }
    }
}
