namespace Burraco.Client;

/// <summary>
/// What a cluster has handed over to be drawn: its arrays as they stood at the last upload. Each upload is counted, so that a view
/// knows when to draw again and a test can see what a change sent.
/// </summary>
public sealed class ClusterMesh
{
    public Vector3[] vertices { get; private set; } = [];

    public Vector2[] uv { get; private set; } = [];

    public Color[] colors { get; private set; } = [];

    public int[] triangles { get; private set; } = [];

    /// <summary>For each corner, the slot of the bone that carries it; empty for a static mesh.</summary>
    public int[] boneWeights { get; private set; } = [];

    public Matrix4x4[] bindposes { get; private set; } = [];

    /// <summary>What the last rebuild handed over, and everything handed over since <see cref="Clear"/>.</summary>
    public MeshUpload LastUpload { get; private set; }

    /// <summary>Grows with every upload.</summary>
    public long Version { get; private set; }

    public void SetVertices(Vector3[] values) => vertices = Upload(MeshUpload.Vertices, vertices, values);

    public void SetUVs(Vector2[] values) => uv = Upload(MeshUpload.UVs, uv, values);

    public void SetColors(Color[] values) => colors = Upload(MeshUpload.Colors, colors, values);

    public void SetTriangles(int[] values) => triangles = Upload(MeshUpload.Triangles, triangles, values);

    public void SetBones(int[] weights, Matrix4x4[] poses)
    {
        boneWeights = Upload(MeshUpload.Bones, boneWeights, weights);
        bindposes = Upload(MeshUpload.Bones, bindposes, poses);
    }

    public void RecalculateBounds() => Upload(MeshUpload.Bounds, Array.Empty<int>(), []);

    /// <summary>Starts the record of what one rebuild hands over.</summary>
    internal void BeginRebuild() => LastUpload = MeshUpload.None;

    /// <summary>Copies the values, into the array held so far when it has their length.</summary>
    private T[] Upload<T>(MeshUpload what, T[] held, T[] values)
    {
        var kept = held.Length == values.Length ? held : new T[values.Length];
        values.CopyTo(kept, 0);
        LastUpload |= what;
        Version++;
        return kept;
    }
}
