namespace Burraco.Client;

public sealed partial class Menu
{
    /// <summary>Tells a tap from a drag for an immediate-mode list. Update it along one axis, once a frame.</summary>
    /// <param name="clickEventFunc">Gets a tap's point, in pixels from the top left.</param>
    public sealed class TouchDraggableInfo(Action<TouchDraggableInfo, Vector2> clickEventFunc)
    {
        /// <summary>The most that a tap moves in any one frame.</summary>
        private const float TapPixels = 8;

        private Vector2? vClickFirst;
        private float maxDelta;

        public float UpdateDragH() => Follow(Input.PointerDelta.X);

        public float UpdateDragV() => Follow(Input.PointerDelta.Y);

        public void Abort() => (vClickFirst, maxDelta) = (null, 0);

        private float Follow(float delta)
        {
            if (Input.WentDown)
            {
                (vClickFirst, maxDelta) = (Input.Pointer, 0);
            }
            else if (vClickFirst is { } first)
            {
                maxDelta = Math.Max(maxDelta, Math.Abs(delta));
                if (Input.IsDown)
                {
                    return delta;
                }

                if (maxDelta <= TapPixels)
                {
                    clickEventFunc(this, first);
                }

                Abort();
            }

            return 0;
        }
    }
}
