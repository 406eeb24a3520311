namespace Burraco.Client;

/// <summary>The arrays of a cluster's mesh that one rebuild handed over.</summary>
[Flags]
public enum MeshUpload
{
    None = 0,
    Vertices = 1,
    Bounds = 2,
    UVs = 4,
    Colors = 8,
    Triangles = 16,
    Bones = 32,
}
