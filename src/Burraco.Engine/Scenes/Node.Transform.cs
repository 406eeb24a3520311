namespace Burraco.Engine;

// The game sees a space with its origin at the centre of the screen and y up. Layout and drawing work with y down, as rectangles
// and text naturally do; the flip happens here and nowhere else.
public partial class Node
{
    /// <summary>The offset from where the parent puts the node (by default the parent's centre), with y up.</summary>
    public Vector2 Position { get; set => SetLook(ref field, value); }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => SetLook(ref field, value); }

    public Vector2 Scale { get; set => SetLook(ref field, value); } = Vector2.One;

    /// <summary>The opacity of the node and everything below it.</summary>
    public float Alpha { get; set => SetLook(ref field, value); } = 1;

    /// <summary>
    /// Lifts the node and everything below it over the others of its panel; a panel's own depth orders it among the panels.
    /// Depths add up down the tree, and at equal depth the later node is on top.
    /// </summary>
    public int Depth { get; set => SetLook(ref field, value); }

    /// <summary>The node's centre, measured from the centre of the screen with y up.</summary>
    public Vector2 WorldPosition
    {
        get => Screen.ToWorld(ToScreen.Translation);
        set
        {
            var move = Screen.FromWorld(value) - ToScreen.Translation;
            if (Parent is not null && Matrix3x2.Invert(Parent.ToScreen, out var toParent))
            {
                Position += FlipY(Vector2.TransformNormal(move, toParent));
            }
        }
    }

    /// <summary>From the node's own space (origin at its centre, y down) to the screen's (origin at the top left).</summary>
    internal Matrix3x2 ToScreen
    {
        get
        {
            Stage?.EnsureLayout();
            return Parent is null ? ToParent : ToParent * Parent.ChildShift * Parent.ToScreen;
        }
    }

    internal Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(-Rotation));
            }

            matrix.Translation = Slot + FlipY(Position) - Vector2.TransformNormal(PivotOffset, matrix);
            return matrix;
        }
    }

    /// <summary>Moves all the children together, as scrolling does.</summary>
    internal virtual Matrix3x2 ChildShift => Matrix3x2.Identity;

    /// <summary>Where the parent's layout put the node's pivot.</summary>
    internal Vector2 Slot { get; set; }

    internal bool NeedsLayout { get; private protected set; } = true;

    private protected virtual Vector2 PivotOffset => Vector2.Zero;

    /// <summary>Converts a point measured from the centre of the screen to one measured from this node's centre; y is up in both.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(ToScreen, out var inverse) ? FlipY(Vector2.Transform(Screen.FromWorld(world), inverse)) : Vector2.Zero;

    internal static Vector2 FlipY(Vector2 vector) => new(vector.X, -vector.Y);

    internal virtual void InvalidateLayout()
    {
        NeedsLayout = true;
        Parent?.InvalidateLayout();
    }

    /// <summary>A plain node has no size: it sits at the centre of the area and passes all of it on to its children.</summary>
    internal virtual void PlaceIn(Rect area)
    {
        Slot = area.Center;
        NeedsLayout = false;
        foreach (var child in children)
        {
            if (child.Active)
            {
                child.PlaceIn(Rect.Around(Vector2.Zero, area.Size));
            }
        }
    }

    /// <summary>Sets a property that changes how the node looks but not where anything goes.</summary>
    protected void SetLook<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            Redraw();
        }
    }

    /// <summary>Sets a property that changes the room the node takes.</summary>
    protected void SetLayout<T>(ref T storage, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(storage, value))
        {
            storage = value;
            InvalidateLayout();
        }
    }

    protected void Redraw()
    {
        if (ActiveInTree)
        {
            Stage?.NeedsDrawing = true;
        }
    }
}
