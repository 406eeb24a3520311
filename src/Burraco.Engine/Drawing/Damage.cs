using System.Runtime.InteropServices;

namespace Burraco.Engine;

/// <summary>
/// The parts of the screen that must be painted again, as a few rectangles. Changes far apart stay apart, so that a card that moves
/// in one corner and a label that changes in the other do not make the whole screen between them be painted.
/// </summary>
internal sealed class Damage
{
    /// <summary>More rectangles would cost more in clipping than they save in pixels.</summary>
    private const int MaxRects = 12;

    /// <summary>What share of the area they cover two rectangles may add in vain when they are joined into one.</summary>
    private const float TolerableWaste = 0.25f;

    private readonly List<Rect> rects = new(MaxRects + 1);

    public bool IsEmpty => rects.Count == 0;

    public List<Rect> Rects => rects;

    /// <summary>The one rectangle that holds all of them.</summary>
    public Rect Bounds
    {
        get
        {
            Rect bounds = default;
            foreach (var rect in CollectionsMarshal.AsSpan(rects))
            {
                bounds = bounds.Union(rect);
            }

            return bounds;
        }
    }

    public void Clear() => rects.Clear();

    public void Add(Rect rect)
    {
        if (rect.IsEmpty)
        {
            return;
        }

        // A rectangle that would cover little more than the two it joins is one rectangle, and perhaps joins another in turn.
        for (var i = rects.Count - 1; i >= 0; i--)
        {
            if (Waste(rects[i], rect) <= TolerableWaste * Covered(rects[i], rect))
            {
                rect = rect.Union(rects[i]);
                rects.RemoveAt(i);
                i = rects.Count;
            }
        }

        rects.Add(rect);
        if (rects.Count > MaxRects)
        {
            MergeClosestPair();
        }
    }

    public void Add(Damage other)
    {
        for (var i = 0; i < other.rects.Count; i++)
        {
            Add(other.rects[i]);
        }
    }

    /// <summary>The area that joining two rectangles would paint in vain.</summary>
    private static float Waste(Rect a, Rect b) => Area(a.Union(b)) - Covered(a, b);

    private static float Covered(Rect a, Rect b) => Area(a) + Area(b) - Area(a.Intersect(b));

    private static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

    private void MergeClosestPair()
    {
        var (first, second, least) = (0, 1, float.PositiveInfinity);
        for (var i = 0; i < rects.Count; i++)
        {
            for (var j = i + 1; j < rects.Count; j++)
            {
                if (Waste(rects[i], rects[j]) is var waste && waste < least)
                {
                    (first, second, least) = (i, j, waste);
                }
            }
        }

        rects[first] = rects[first].Union(rects[second]);
        rects.RemoveAt(second);
    }
}
