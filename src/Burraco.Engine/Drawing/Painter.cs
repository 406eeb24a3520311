using System.Runtime.InteropServices;

namespace Burraco.Engine;

/// <summary>Records drawing operations, in a space whose y runs down. Nothing touches pixels until the frame is painted.</summary>
public sealed class Painter
{
    /// <summary>The most corners one mesh may have.</summary>
    public const int MaxMeshCorners = ushort.MaxValue + 1;

    /// <summary>More meshes than a screen shows; beyond them the record starts again.</summary>
    private const int MaxRecordedMeshes = 256;

    /// <summary>The last mesh recorded from each array of corners, by where in it they start.</summary>
    private readonly Dictionary<(object Array, int Offset), MeshDraw> meshes = [];

    internal Painter()
    {
    }

    /// <summary>Multiplies the colour of everything drawn.</summary>
    public Color Tint { get; set; } = Color.White;

    public Matrix3x2 Transform { get; set; } = Matrix3x2.Identity;

    /// <summary>When set, the colour of every text drawn instead of its style's own.</summary>
    internal Color? Ink { get; set; }

    internal List<DrawCommand> Commands { get; } = [];

    internal Rect Clip { get; set; }

    internal int Depth { get; set; }

    public void Box(Rect rect, BoxStyle style) => Add(style, rect, Color.White);

    /// <summary>Draws a texture, or the part of it given in fractions from its bottom left corner.</summary>
    public void Picture(Rect rect, Texture texture, Rect? uv = null, float cornerRadius = 0, float sweep = 1)
    {
        var part = uv ?? Rect.Unit;
        if (part.Width != 0 && part.Height != 0 && sweep > 0)
        {
            Add(texture, rect, Color.White, part with { Y = 1 - part.Bottom }, cornerRadius, sweep);
        }
    }

    /// <summary>Draws a texture whose edges keep their size while its middle stretches.</summary>
    public void SlicedPicture(Rect rect, Texture texture, Insets edges)
    {
        ReadOnlySpan<float> xs = [rect.X, rect.X + edges.Left, rect.Right - edges.Right, rect.Right];
        ReadOnlySpan<float> ys = [rect.Y, rect.Y + edges.Top, rect.Bottom - edges.Bottom, rect.Bottom];
        ReadOnlySpan<float> us = [0, edges.Left / texture.Width, 1 - edges.Right / texture.Width, 1];
        ReadOnlySpan<float> vs = [0, edges.Top / texture.Height, 1 - edges.Bottom / texture.Height, 1];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = Rect.FromEdges(us[column], vs[row], us[column + 1], vs[row + 1]);
                Add(texture, Rect.FromEdges(xs[column], ys[row], xs[column + 1], ys[row + 1]), Color.White, source);
            }
        }
    }

    /// <summary>
    /// Draws triangles of a texture: each corner has a position, a point of the texture in fractions from its bottom left corner and,
    /// when colours are given, a colour that multiplies the texture's. The arrays are read when the frame is painted, so the
    /// caller changes them only between frames and gives each change a new <paramref name="version"/>. The
    /// <paramref name="bounds"/> hold every position: they are what a change paints again.
    /// </summary>
    /// <exception cref="ArgumentException">The arrays do not agree in length, or an index names no corner.</exception>
    public void Mesh(
        Texture texture,
        ReadOnlyMemory<Vector2> positions,
        ReadOnlyMemory<Vector2> uvs,
        ReadOnlyMemory<Color> colors,
        ReadOnlyMemory<int> indices,
        Rect bounds,
        long version,
        bool nearest = false)
    {
        CheckMesh(positions.Length, uvs.Length, colors.Length, indices.Span);
        if (!indices.IsEmpty)
        {
            Add(Recorded(new MeshDraw(texture, positions, uvs, colors, indices, version, nearest)), bounds, Color.White);
        }
    }

    /// <summary>
    /// The mesh as recorded before when it has not changed since, so that its copy for the native drawing, made when it is first
    /// painted, serves every frame that draws it again: a mesh that only moves is not copied anew.
    /// </summary>
    private MeshDraw Recorded(MeshDraw mesh)
    {
        if (!MemoryMarshal.TryGetArray(mesh.Positions, out var positions))
        {
            return mesh;
        }

        var key = (positions.Array!, positions.Offset);
        if (meshes.TryGetValue(key, out var recorded) && recorded.Equals(mesh))
        {
            return recorded;
        }

        if (meshes.Count >= MaxRecordedMeshes && !meshes.ContainsKey(key))
        {
            meshes.Clear();
        }

        meshes[key] = mesh;
        return mesh;
    }

    /// <summary>Strokes part of the circle that fits the rectangle, clockwise from the top.</summary>
    public void Arc(Rect rect, float sweep, float thickness, Color color) => Add(null, rect, color, default, thickness, sweep);

    /// <summary>Lays a text out in the rectangle and draws it.</summary>
    public void Text(Rect rect, string text, TextStyle style) =>
        Text(rect, TextLayout.Of(text, style, rect.Size), style.Align, Ink ?? style.Color);

    internal void Text(Rect box, TextLayout layout, Anchor align, Color color)
    {
        var corner = box.TopLeft + (box.Size - layout.Size) * align.Fraction();
        Add(layout, new Rect(corner.X, corner.Y, layout.Size.X, layout.Size.Y), color);
    }

    /// <summary>Narrows drawing to a rectangle of the current space and returns the clip to restore afterwards.</summary>
    internal Rect ClipTo(Rect rect)
    {
        var outer = Clip;
        Clip = outer.Intersect(rect.Transform(Transform));
        return outer;
    }

    /// <summary>The native drawing trusts its indices, so none may lie beyond the corners, which its 16-bit indices can count.</summary>
    private static void CheckMesh(int corners, int uvs, int colors, ReadOnlySpan<int> indices)
    {
        if (corners > MaxMeshCorners || uvs != corners || (colors != 0 && colors != corners) || indices.Length % 3 != 0)
        {
            throw new ArgumentException($"A mesh of {corners} corners, {uvs} texture points, {colors} colours and {indices.Length} indices.");
        }

        foreach (var index in indices)
        {
            if ((uint)index >= (uint)corners)
            {
                throw new ArgumentException($"The index {index} names none of the mesh's {corners} corners.");
            }
        }
    }

    private void Add(object? subject, Rect rect, Color color, Rect source = default, float radius = 0, float sweep = 1)
    {
        var command = new DrawCommand
        {
            Subject = subject,
            Depth = Depth,
            Transform = Transform,
            Rect = rect,
            Clip = Clip,
            Color = color * Tint,
            Source = source,
            Radius = radius,
            Sweep = sweep,
        };
        if (!rect.IsEmpty && command.Color.A > 0 && Transform.GetDeterminant() != 0)
        {
            Commands.Add(command);
        }
    }
}
