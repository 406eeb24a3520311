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

    public Texture Texture => texture;

    public long Version => version;

    public bool Nearest => nearest;

    public bool HasColors => !colors.IsEmpty;

    public ReadOnlyMemory<Vector2> Positions => positions;

    /// <summary>Skia's copy of the arrays, made once when the mesh is first painted: the caller may change them after the frame.</summary>
    public SKVertices Vertices => vertices ??= Copy();

    public bool Equals(MeshDraw? other) =>
        other is not null
        && other.Texture == texture
        && other.Version == version
        && other.Nearest == nearest
        && other.Positions.Equals(positions);

    public override bool Equals(object? obj) => Equals(obj as MeshDraw);

    public override int GetHashCode() => HashCode.Combine(texture, version, nearest);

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
