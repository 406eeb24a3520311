namespace Burraco.Engine;

/// <summary>The motion of a scrolled view along one axis: following the pointer, coasting, easing to a target, springing back.</summary>
internal sealed class Scroller
{
    public const float WheelStep = 72;

    private const float Stiffness = 14;
    private const float CoastSeconds = 0.25f;
    private const float OverscrollGive = 0.4f;
    private const float RestDistance = 0.25f;

    private float draggedThisFrame;
    private float velocity;

    public float Offset { get; private set; }

    /// <summary>Where the view comes to rest.</summary>
    public float Target { get; private set; }

    /// <summary>The largest offset: how much longer the content is than the view.</summary>
    public float Range { get; set; }

    public bool IsHeld { get; private set; }

    /// <summary>Nothing moves until the view is dragged, turned or given a new length.</summary>
    public bool IsAtRest => !IsHeld && Offset == Target && Target == Math.Clamp(Target, 0, Range);

    /// <summary>The bar's thumb inside a view, along its right edge or its bottom.</summary>
    public static Rect Thumb(Rect view, Axes axis, float offset, float range)
    {
        const float Thickness = 6, Shortest = 32, Inset = 2;
        var track = axis == Axes.Y ? view.Height : view.Width;
        var length = Math.Max(Shortest, track * track / (track + range));
        var start = Math.Clamp(offset / range, 0, 1) * (track - length);
        return axis == Axes.Y
            ? new Rect(view.Right - Thickness - Inset, view.Y + start, Thickness, length)
            : new Rect(view.X + start, view.Bottom - Thickness - Inset, length, Thickness);
    }

    public void EaseTo(float target) => Target = Math.Clamp(target, 0, Range);

    public void JumpTo(float offset) => Offset = Target = Math.Clamp(offset, 0, Range);

    public void Drag(float by)
    {
        IsHeld = true;
        draggedThisFrame += by;
        Offset += Offset < 0 || Offset > Range ? by * OverscrollGive : by;
    }

    public void Release()
    {
        if (IsHeld)
        {
            EaseTo(Offset + velocity * CoastSeconds);
            (IsHeld, velocity) = (false, 0);
        }
    }

    public void Advance(float delta)
    {
        var blend = 1 - MathF.Exp(-Stiffness * delta);
        if (IsHeld)
        {
            velocity = delta > 0 ? float.Lerp(velocity, draggedThisFrame / delta, blend) : velocity;
            draggedThisFrame = 0;
            return;
        }

        EaseTo(Target);
        Offset = Math.Abs(Target - Offset) < RestDistance ? Target : float.Lerp(Offset, Target, blend);
    }
}
