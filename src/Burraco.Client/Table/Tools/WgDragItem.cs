namespace Burraco.Client;

/// <summary>Makes a scene object follow the pointer: to the point it last hit, or to where it meets a plane through the origin.</summary>
public sealed class WgDragItem : Behaviour
{
    public const int VariantPlane = 0;
    public const int VariantHit = 1;

    public Node? dragObj;

    /// <summary>Moves the object in its parent's space rather than the screen's.</summary>
    public bool assignLocal;

    /// <summary>Takes the point as fractions of the screen, scaled by its size.</summary>
    public bool screenPos;
    public int variant = VariantHit;

    /// <summary>The last point worked out on the plane.</summary>
    public Vector3 pos;

    /// <summary>The plane's normal; the pointer's ray runs along z, into the screen.</summary>
    public Vector3 norm = Vector3.UnitZ;

    protected override void Update()
    {
        if (dragObj is null)
        {
            return;
        }

        switch (variant)
        {
            case VariantHit:
                Place(dragObj, Input.LastHitPoint);
                break;
            case VariantPlane:
                var pointer = Input.WorldPointer;
                var depth = norm.Z == 0 ? 0 : -(norm.X * pointer.X + norm.Y * pointer.Y) / norm.Z;
                pos = new Vector3(pointer, depth);
                var point = screenPos ? new Vector2(pos.X * Screen.Width, pos.Y * Screen.Height) : pointer;
                Place(dragObj, point);
                break;
        }
    }

    private void Place(Node item, Vector2 world)
    {
        if (assignLocal && item.Parent is { } holder)
        {
            item.Position = holder.ToLocal(world);
        }
        else
        {
            item.WorldPosition = world;
        }
    }
}
