namespace Burraco.Client;

// The debug menu's frame: who may see it, the keys and the "menu" button that open it, and the drawing in its order.
public sealed partial class ManagerDebugHelper
{
    public const string Root = "root";

    /// <summary>Each command takes this part of the screen's height.</summary>
    private const float ButtonsPerScreen = 15;

    /// <summary>Above every panel and every other immediate-mode drawing.</summary>
    private const int MenuDepth = Gui.DefaultDepth + 1000;

    /// <summary>What a typed field holds at most.</summary>
    private const int MaxTyped = 200;

    private const float WheelStep = 60;

    public bool debugVisible;
    // Off at the start: a desktop has F5, and the button would lie over the screen until F6 hides it.
    public bool showButtons;

    /// <summary>A command closes the menu.</summary>
    public bool autoClose;

    /// <summary>The menu's own skin; the theme's when none is set.</summary>
    public GuiSkin? skin;
    public Rect buttonRec;
    public string menuGroup = Root;

    /// <summary>The buttons drawn in the last drawing.</summary>
    public int nButtons;
    public float scrollVal;

    /// <summary>Whether the debug tools may be seen and used: asked again in every frame, since a drop or a logout ends it.</summary>
    public static bool IsConnectedAdministrator => Connector.pNet.Alive() is { } net && net.IsConnected() && net.m_bAdmin;

    /// <summary>How far the commands reach below the screen, for the slider.</summary>
    public static float Overflow(int buttons, float height) => Math.Max(0, buttons * height / ButtonsPerScreen - height);

    public void DebugWindowToggle()
    {
        if (debugVisible)
        {
            DebugWindowHide();
        }
        else
        {
            DebugWindowShow();
        }
    }

    public void DebugWindowShow() => (debugVisible, nButtons, scrollVal) = (true, 0, 0);

    public void DebugWindowHide() => debugVisible = false;

    protected override void Update()
    {
        if (!IsConnectedAdministrator)
        {
            // Nothing of the menu outlives the right to it: a command clicked after a logout would still send its call.
            (debugVisible, showConsole, showArchieveCache) = (false, false, false);
            return;
        }

        if (Input.WasPressed(Key.F5))
        {
            DebugWindowToggle();
        }

        if (Input.WasPressed(Key.F6))
        {
            showButtons = !showButtons;
        }
    }

    protected override void OnGui()
    {
        if (!IsConnectedAdministrator)
        {
            return;
        }

        Gui.Depth = MenuDepth;
        var (width, height) = ((float)Screen.Width, (float)Screen.Height);
        if (showConsole)
        {
            ShowConsole(width, height);
        }

        if (debugVisible)
        {
            ShowMenu(width, height);
        }
        else if (showConsole)
        {
            return;
        }

        var button = new Rect(width - width / 10, height / 2 - 0.04f * height, width / 10, 0.08f * height);
        if (Scenes.CurrentName == GuiEditor.EditScene)
        {
            // The panel editor's bar fills the right side: the button stands beside it, not over its buttons.
            button = button with { X = SceneWidgets.Bar.X - button.Width - Theme.Gap };
        }

        if (showButtons && Gui.Button(button, "menu"))
        {
            DebugWindowToggle();
        }
    }

    private void ShowMenu(float width, float height)
    {
        var screen = new Rect(0, 0, width, height);
        Gui.Painter.Box(screen, Theme.DebugBackdrop);
        Gui.Block(screen);
        var previous = Gui.Skin;
        Gui.Skin = Theme.DebugSkin(skin ?? Theme.Skin, MathF.Ceiling(height / 32));
        if (showArchieveCache)
        {
            ShowArchieve(width, height);
        }
        else
        {
            ShowInfoArea(width, height);
            ShowCommands(width, height, Overflow(nButtons, height));
        }

        Gui.Skin = previous;
    }

    private void ShowCommands(float width, float height, float overflow)
    {
        // The thumb shows how much of the list is in view.
        var thumb = height * height / (height + overflow);
        var slider = new Rect(width / 2, 0, width / 32, height);
        scrollVal = Gui.VerticalSlider(slider, scrollVal, 0, overflow, thumb);
        if (Gui.Pointer.X < width / 2 && Input.Wheel != 0)
        {
            scrollVal -= Input.Wheel * WheelStep;
        }

        scrollVal = Math.Clamp(scrollVal, 0, overflow);
        buttonRec = new Rect(0, -scrollVal, width / 2, height / 20);
        nButtons = 0;

        // The column is cut at the screen's edges, as a list that scrolls is, so that no command is drawn where it cannot be seen.
        using (Gui.Group(new Rect(0, 0, width / 2, height)))
        {
            ShowGroup(menuGroup);
            if (menuGroup != Root && _Button("<<"))
            {
                (menuGroup, scrollVal) = (Root, 0);
            }
        }
    }

    /// <summary>A command's button; a caption that ends in "&gt;&gt;" opens that group.</summary>
    private bool _Button(string caption)
    {
        var clicked = Gui.Button(buttonRec, caption);
        NextSlot();
        if (!clicked)
        {
            return false;
        }

        if (caption.EndsWith(">>", StringComparison.Ordinal))
        {
            (menuGroup, scrollVal) = (caption, 0);
        }
        else if (caption != "<<" && autoClose)
        {
            (debugVisible, menuGroup) = (false, Root);
        }

        return true;
    }

    private string _TextField(string text)
    {
        var edited = Gui.TextField(buttonRec, text, MaxTyped);
        NextSlot();
        return edited;
    }

    private bool _Toggle(bool on, string caption)
    {
        var now = Gui.Toggle(buttonRec, on, caption);
        NextSlot();
        return now;
    }

    private void NextSlot()
    {
        buttonRec = buttonRec.Offset(new Vector2(0, Screen.Height / ButtonsPerScreen));
        nButtons++;
    }
}
