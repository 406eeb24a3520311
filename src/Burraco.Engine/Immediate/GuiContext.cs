namespace Burraco.Engine;

/// <summary>
/// The state behind <see cref="Gui"/>. There is one pass a frame, so what the pointer is over is decided from the controls of the
/// frame before: that is how a control drawn later takes the click from one drawn earlier.
/// </summary>
internal sealed class GuiContext
{
    private readonly Dictionary<(Behaviour?, int), TextEditor> editors = [];
    private readonly Action<Behaviour> drawBehaviour;
    private List<GuiControl> controls = [];
    private List<GuiControl> previousControls = [];
    private readonly List<DrawCommand> previousCommands = [];
    private Behaviour? owner;
    private int drawn;
    private int fieldsDrawn;

    public GuiContext(GuiSkin skin)
    {
        Skin = DefaultSkin = skin;
        drawBehaviour = DrawBehaviour;
    }

    public Painter Painter { get; } = new();

    public GuiFlow Flow { get; } = new();

    public GuiSkin DefaultSkin { get; }

    public GuiSkin Skin { get; set; }

    public bool Enabled { get; set; } = true;

    public Matrix3x2 Matrix { get; private set; } = Matrix3x2.Identity;

    /// <summary>Where the innermost group's origin lies.</summary>
    public Vector2 Origin { get; private set; }

    public (Behaviour?, int)? Hot { get; private set; }

    /// <summary>The control on which the pointer went down.</summary>
    public (Behaviour?, int)? Held { get; set; }

    /// <summary>The scroll view that the pointer went down in.</summary>
    public (Behaviour?, int)? HeldView { get; set; }

    public (Behaviour?, int) LastId => (owner, drawn - 1);

    public IReadOnlyList<GuiControl> Controls => previousControls;

    public Vector2 Pointer => Matrix3x2.Invert(Painter.Transform, out var inverse) ? Vector2.Transform(Input.Pointer, inverse) : default;

    /// <summary>Runs every behaviour's drawing, and answers whether the picture differs from the last frame's.</summary>
    public bool Run(Scheduler scheduler, Mouse mouse, Keyboard keyboard)
    {
        Hot = previousControls.Count == 0 ? null : mouse.ControlAt(mouse.Position)?.Id;
        (Held, HeldView) = mouse.WentDown ? (Hot, null) : mouse.IsDown || mouse.WentUp ? (Held, HeldView) : (null, null);

        Painter.Commands.Clear();
        controls.Clear();
        scheduler.ForEachRunning(FrameHooks.OnGui, drawBehaviour);
        Flow.EndFrame();
        (controls, previousControls) = (previousControls, controls);
        ForgetVanishedFields(keyboard);

        SortByDepth(Painter.Commands);
        if (Painter.Commands.SequenceEqual(previousCommands))
        {
            return false;
        }

        previousCommands.Clear();
        previousCommands.AddRange(Painter.Commands);
        return true;
    }

    public GuiControl? HitTest(Vector2 point)
    {
        GuiControl? top = null;
        foreach (var control in previousControls)
        {
            if (control.Role != GuiRole.Caption && control.Bounds.Contains(point) && !(top?.Depth > control.Depth))
            {
                top = control;
            }
        }

        return top;
    }

    /// <summary>Whether the pointer is over the given control or over one that its owner drew after it.</summary>
    public bool IsHotFrom((Behaviour? Owner, int Index) id) => Hot is var (hotOwner, index) && hotOwner == id.Owner && index >= id.Index;

    public (Behaviour?, int) Register(Rect rect, GuiRole role, string text = "", TextEditor? editor = null)
    {
        var id = (owner, role == GuiRole.Caption ? -1 : drawn++);
        role = role == GuiRole.Active && !Enabled ? GuiRole.Blocker : role;
        controls.Add(new GuiControl(id, rect.Transform(Painter.Transform).Intersect(Painter.Clip), Painter.Depth, role, text, editor));
        return id;
    }

    /// <summary>Fields are counted apart from other controls, so that a button appearing before one does not take its caret.</summary>
    public TextEditor NextEditor()
    {
        var id = (owner, fieldsDrawn++);
        return editors.TryGetValue(id, out var editor) ? editor : editors[id] = new TextEditor();
    }

    public void SetSpace(Matrix3x2 matrix, Vector2 origin) =>
        (Matrix, Origin, Painter.Transform) = (matrix, origin, Matrix3x2.CreateTranslation(origin) * matrix);

    /// <summary>A stable insertion sort: the list is nearly always in order already.</summary>
    private static void SortByDepth(List<DrawCommand> commands)
    {
        for (var i = 1; i < commands.Count; i++)
        {
            for (var j = i; j > 0 && commands[j - 1].Depth > commands[j].Depth; j--)
            {
                (commands[j - 1], commands[j]) = (commands[j], commands[j - 1]);
            }
        }
    }

    private void DrawBehaviour(Behaviour behaviour)
    {
        (owner, drawn, fieldsDrawn, Skin, Enabled) = (behaviour, 0, 0, DefaultSkin, true);
        (Painter.Tint, Painter.Depth, Painter.Clip) = (Color.White, Gui.DefaultDepth, Screen.Rect);
        SetSpace(Matrix3x2.Identity, Vector2.Zero);
        Flow.BeginOwner(behaviour);
        behaviour.OnGui();
    }

    private void ForgetVanishedFields(Keyboard keyboard)
    {
        foreach (var (id, editor) in editors)
        {
            if (!WasDrawn(editor))
            {
                keyboard.Blur(editor);
                editors.Remove(id);
            }
        }
    }

    private bool WasDrawn(TextEditor editor)
    {
        foreach (var control in previousControls)
        {
            if (control.Editor == editor)
            {
                return true;
            }
        }

        return false;
    }
}
