using SkiaSharp;

namespace Burraco.Engine;

/// <summary>
/// What a mesh command draws: triangles of a texture, shaded by their corners' colours. Two of them are equal when they show the
/// same arrays at the same version, so that a change of the arrays' contents, which keep their identity, is seen by its stamp.
/// </summary>
internal sealed class MeshDraw(
    Texture texture,
    ReadOnlyMemory<Vector2> positions,
    ReadOnlyMemory<Vector2> uvs,
    ReadOnlyMemory<Color> colors,
    ReadOnlyMemory<int> indices,
    long version,
    bool nearest) : IEquatable<MeshDraw>
{
    private SKVertices? vertices;
    private MeshRectangle[]? rectangles;
    private bool rectanglesSought;
    private Vector2 paintedScale;
    private SKImage? paintedSource;

    public Texture Texture => texture;

    public long Version => version;

    public bool Nearest => nearest;

    public bool HasColors => !colors.IsEmpty;

    public ReadOnlyMemory<Vector2> Positions => positions;

    /// <summary>Skia's copy of the arrays, made once when the mesh is first painted: the caller may change them after the frame.</summary>
    public SKVertices Vertices => vertices ??= Copy();

    /// <summary>
    /// The mesh as upright rectangles of the texture, each a pair of triangles, when it is nothing else; null when it is. Skipped
    /// are the pairs that have no area.
    /// </summary>
    public MeshRectangle[]? Rectangles
    {
        get
        {
            if (!rectanglesSought)
            {
                (rectangles, rectanglesSought) = (FindRectangles(), true);
            }

            return rectangles;
        }
    }

    /// <summary>The whole mesh in pixels, once it has been painted twice alike; see <see cref="NotePainting"/>.</summary>
    public SKImage? Raster { get; private set; }

    public Vector2 RasterScale { get; private set; }

    public SKImage? RasterSource { get; private set; }

    /// <summary>Notes a painting at a scale from a raster of the texture; true when the last one was alike.</summary>
    public bool NotePainting(Vector2 scale, SKImage source)
    {
        var again = paintedScale == scale && paintedSource == source;
        (paintedScale, paintedSource) = (scale, source);
        return again;
    }

    public SKImage KeepRaster(SKImage raster, Vector2 scale, SKImage source)
    {
        Raster?.Dispose();
        (Raster, RasterScale, RasterSource) = (raster, scale, source);
        return raster;
    }

    public bool Equals(MeshDraw? other) =>
        other is not null
        && other.Texture == texture
        && other.Version == version
        && other.Nearest == nearest
        && other.Positions.Equals(positions);

    public override bool Equals(object? obj) => Equals(obj as MeshDraw);

    public override int GetHashCode() => HashCode.Combine(texture, version, nearest);

    private MeshRectangle[]? FindRectangles()
    {
        var index = indices.Span;
        var place = positions.Span;
        var uv = uvs.Span;
        var shades = colors.Span;
        var found = new List<MeshRectangle>(index.Length / 6);
        for (var i = 0; i + 6 <= index.Length; i += 6)
        {
            var pair = index.Slice(i, 6);
            var (low, high) = (place[pair[0]], place[pair[0]]);
            var (uvLow, uvHigh) = (uv[pair[0]], uv[pair[0]]);
            foreach (var corner in pair)
            {
                (low, high) = (Vector2.Min(low, place[corner]), Vector2.Max(high, place[corner]));
                (uvLow, uvHigh) = (Vector2.Min(uvLow, uv[corner]), Vector2.Max(uvHigh, uv[corner]));
            }

            if (low.X == high.X || low.Y == high.Y)
            {
                continue;
            }

            var color = shades.IsEmpty ? Color.White : shades[pair[0]];
            var missing = new int[2];
            for (var triangle = 0; triangle < 2; triangle++)
            {
                var seen = 0;
                foreach (var corner in pair.Slice(3 * triangle, 3))
                {
                    var (p, t) = (place[corner], uv[corner]);
                    var (right, bottom) = (p.X == high.X, p.Y == high.Y);

                    // An upright picture: its left edge shows the texture's left and its top the texture's top, v counting up.
                    var upright = (p.X == low.X || right) && (p.Y == low.Y || bottom)
                        && t.X == (right ? uvHigh.X : uvLow.X) && t.Y == (bottom ? uvLow.Y : uvHigh.Y);
                    if (!upright || (!shades.IsEmpty && shades[corner] != color))
                    {
                        return null;
                    }

                    seen |= 1 << ((right ? 1 : 0) | (bottom ? 2 : 0));
                }

                missing[triangle] = seen switch { 0b1110 => 0, 0b1101 => 1, 0b1011 => 2, 0b0111 => 3, _ => -1 };
            }

            // Two triangles cover the rectangle when each leaves out one corner and those two corners are opposite.
            if (missing[0] < 0 || missing[1] < 0 || (missing[0] ^ missing[1]) != 3)
            {
                return null;
            }

            var source = Rect.FromEdges(uvLow.X, 1 - uvHigh.Y, uvHigh.X, 1 - uvLow.Y);
            found.Add(new MeshRectangle(Rect.FromEdges(low.X, low.Y, high.X, high.Y), source, color));
        }

        return [.. found];
    }

    private SKVertices Copy()
    {
        var points = new SKPoint[positions.Length];
        var texs = new SKPoint[positions.Length];
        var place = positions.Span;
        var uv = uvs.Span;
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new SKPoint(place[i].X, place[i].Y);

            // Texture coordinates count v up from the bottom edge; the unit picture's y runs down.
            texs[i] = new SKPoint(uv[i].X, 1 - uv[i].Y);
        }

        SKColor[]? corners = null;
        if (!colors.IsEmpty)
        {
            corners = new SKColor[colors.Length];
            var shades = colors.Span;
            for (var i = 0; i < corners.Length; i++)
            {
                corners[i] = shades[i].ToSkia();
            }
        }

        var triangles = new ushort[indices.Length];
        var index = indices.Span;
        for (var i = 0; i < triangles.Length; i++)
        {
            triangles[i] = (ushort)index[i];
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, points, texs, corners, triangles);
    }
}
