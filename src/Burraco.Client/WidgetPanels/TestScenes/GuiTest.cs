/*
 * Draws one demo at a time, picked by the number in demo, with a row of buttons below that changes
 * it. Update runs the clock of the animated panel and works out its rectangle, whichever demo is
 * showing; OnGui only draws from that state. The button in demo 0 restarts the animation by
 * resetting the fields that Update then advances. Demos that change the GUI's matrix or skin put
 * it back, since the row of buttons is drawn after them with the same state.
 */
namespace Burraco.Client;

/// <summary>
/// Shows the immediate GUI's pieces one demo at a time, chosen by the buttons along the bottom: a picture turned about a point, a
/// panel that grows with an elastic ease, empty boxes, a dialog box, the waiting dialogs and an invitation.
/// </summary>
public sealed class GuiTest : Behaviour
{
    public const int FirstDemo = -1;
    public const int LastDemo = 7;

    private const float StartSide = 64;
    private const float FlareSide = 256;
    private const float CancelCentimetres = 0.7f;
    private const float DemoButtonWidth = 96;

    public int demo;
    public Rect testPanel;
    public float animSpeed = 1;
    public float sizeW = 500;
    public float sizeH = 300;
    public bool animTest;
    public bool anim;
    public float animTime;
    public TextStyle testStyle = Theme.Strong;
    public COptions? opt;
    public GuiSkin gameSkin = Theme.Skin;
    public float boxW = 600;
    public float boxH = 400;
    public Texture flare = Pictures.Get("WidgetPanels/flare");
    public Vector2 pos1 = new(128, 128);
    public Vector2 pos2;
    public Vector3 rot = new(0, 0, 30);

    /// <summary>The test panel's scale in its animation, from 0 to 1.</summary>
    public float scale = 1;

    [Scene(DeveloperScenes.GuiTest)]
    private GuiTest() => AttachTo(new Node(DeveloperScenes.GuiTest) { Behaviours = [new DeveloperSceneBack()] });

    public static float Lerp(float from, float to, float t) => from + (to - from) * Math.Clamp(t, 0, 1);

    /// <summary>Overshoots and settles on <paramref name="to"/>, which it reaches exactly at t = 1.</summary>
    public static float EasyElasticEaseOut(float from, float to, float t) =>
        t == 1 ? to : from + (to - from) * (1 + MathF.Pow(2, -10 * t) * MathF.Sin((t - 0.075f) * 2 * MathF.PI / 0.3f));

    /// <summary>The same ease written over a time <paramref name="t"/> of a length <paramref name="d"/>, from b by c.</summary>
    public static float ElasticEaseOut(float t, float b, float c, float d) =>
        t / d == 1 ? b + c : MathF.Pow(2, -10 * t / d) * c * MathF.Sin((t - 0.075f * d) * 2 * MathF.PI / (0.3f * d)) + c + b;

    protected override void Start() => opt = COptions.m_poInstance;

    protected override void Update()
    {
        if (anim)
        {
            // The cap at 1 matters: the ease returns its target exactly only at t = 1, and the
            // same value then ends the animation. A run lasts 1 / animSpeed seconds, so a speed of
            // 2 takes half a second.
            animTime = Math.Min(1, animTime + Time.Delta * animSpeed);
            scale = animTime;
            anim = animTime < 1;
        }

        // The starting side grows with the scale while the ease runs from it to the full size.
        // With a width of 500, time 0 gives 0, time 0.15 gives about 673 (a start of 9.6 plus
        // 490.4 times 1.354), and time 1 gives 500. Before the first run the scale is 1 and the
        // time 0, so the panel rests at 64 by 64.
        var start = StartSide * scale;
        var size = new Vector2(EasyElasticEaseOut(start, sizeW, animTime), EasyElasticEaseOut(start, sizeH, animTime));
        // Stops a side from going below zero, as a negative sizeW or sizeH would make it.
        testPanel = Rect.Around(Screen.Rect.Center, Vector2.Max(size, Vector2.Zero));
    }

    protected override void OnGui()
    {
        // A number without a case draws no demo, but the buttons below still appear.
        switch (demo)
        {
            case -1:
                Gui.Picture(new Rect(0, 0, FlareSide, FlareSide), flare);
                // The picture is drawn once straight and once turned by rot.Z about pos1, the
                // centre of its 256-pixel square. Without restoring the matrix, the demo buttons
                // would be turned as well.
                var matrix = Gui.Matrix;
                Gui.Rotate(rot.Z, pos1);
                Gui.Picture(new Rect(0, 0, FlareSide, FlareSide), flare);
                Gui.Matrix = matrix;
                break;
            case 0:
                DrawAnimatedPanel();
                break;
            case 1:
                Gui.Box(Rect.Around(Screen.Rect.Center, new Vector2(boxW, boxH)), "No conversation screen is open");
                break;
            case 2 or 3:
                var outer = Gui.Skin;
                // Demo 2 keeps the skin in force and demo 3 uses gameSkin, so the same box can be
                // compared in both.
                Gui.Skin = demo == 3 ? gameSkin : outer;
                Gui.Box(Rect.Around(Screen.Rect.Center, new Vector2(boxW, boxH)));
                Gui.Skin = outer;
                break;
            case 4:
                Gui.Box(new Rect(312, 324, 400, 120), "TEST OF A DIALOG BOX");
                break;
            case 5 or 6:
                DrawWaiting(demo == 5 ? 180 : 380);
                break;
            case 7:
                DrawInvitation();
                break;
        }

        DrawDemoButtons();
    }

    private void DrawAnimatedPanel()
    {
        Gui.Box(testPanel);
        // The label's area follows the scale, from 100 by 40 at full size down to 1 by 0.4; the
        // floor of 0.01 keeps it from becoming empty at scale 0.
        var label = new Rect(testPanel.X, testPanel.Y, 100 * Math.Max(scale, 0.01f), 40 * Math.Max(scale, 0.01f));
        Gui.Label(label, "Test Label", testStyle);
        if (Gui.Button(new Rect(0, 0, 150, 30 + Theme.Gap * 2), "anim test", Theme.SmallButton))
        {
            (anim, animTest, animTime, scale) = (true, true, 0, 0);
        }
    }

    private static void DrawWaiting(float height)
    {
        var group = new Rect(222, 234, 600, height);
        Gui.Box(group);
        using (GuiLayout.Area(group.Deflate(Theme.Gap * 2)))
        {
            GuiLayout.Label(eStrings.FASTGAME_USERCONNECTED, Theme.Strong);
            GuiLayout.Label(eStrings.MENU_FINDING_FASTTABLE_TEXT);
            GuiLayout.Label(eStrings.WAITING_EVENT_START);
            GuiLayout.FlexibleSpace();
            // The button is 0.7 cm high where the screen's density makes that more than the usual
            // target height, and never lower than that height.
            var cancel = Math.Max(Theme.TargetHeight, ScreenFunctions.GetPixelsFromCm(CancelCentimetres));
            Gui.Button(GuiLayout.Next(null, cancel), eStrings.CANCEL, Theme.SmallButton);
        }
    }

    private static void DrawInvitation()
    {
        var box = COptions.IsTerminal() ? new Rect(70, 324, 900, 220) : new Rect(220, 324, 600, 160);
        Gui.Box(box);
        using (GuiLayout.Area(box.Deflate(Theme.Gap * 2)))
        {
            GuiLayout.Label(eStrings.MENU_TAVOLO_INVITO, Theme.Strong);
            GuiLayout.Label("TESTTEST ASD");
            using (GuiLayout.Row())
            {
                GuiLayout.Button(eStrings.YES, Theme.SmallMainButton);
                GuiLayout.Button(eStrings.NO, Theme.SmallButton);
            }
        }
    }

    private void DrawDemoButtons()
    {
        var y = Screen.Height - Theme.TargetHeight - Theme.Gap;
        // Positions count from FirstDemo, so demo -1 stands at the left edge and demo 2 is fourth,
        // three widths and gaps further on.
        for (var each = FirstDemo; each <= LastDemo; each++)
        {
            var place = new Rect(Theme.Gap + (each - FirstDemo) * (DemoButtonWidth + Theme.Gap), y, DemoButtonWidth, Theme.TargetHeight);
            // The number is only ever replaced here, not cleared, so a demo stays chosen whatever
            // the other toggles return. The demo above has already been drawn, so a new choice
            // shows from the next OnGui.
            if (Gui.Toggle(place, demo == each, $"{each}", Theme.SmallButton))
            {
                demo = each;
            }
        }
    }
}
