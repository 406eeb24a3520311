namespace Burraco.Client;

/// <summary>
/// Draws one cluster's mesh as one command, over the whole of the manager's node. A dynamic cluster's corners are carried by their
/// bones here, and only those of bones that moved are worked out again.
/// </summary>
public sealed class ClusterView : Widget
{
    private const int CornersPerQuad = 4;
    private const int IndicesPerQuad = 6;

    /// <summary>Larger than any screen, wherever the cluster is moved: the mesh, not the rectangle, says what is drawn.</summary>
    private const float Side = 1 << 16;

    /// <summary>The most quads one command may hold.</summary>
    private const int QuadsPerCommand = Painter.MaxMeshCorners / CornersPerQuad;

    private readonly CClusterBase cluster;
    private Vector2[] drawn = [];
    private int[][] rebased = [];
    private Rect[] bounds = [];
    private long seenMesh = -1;

    internal ClusterView(CClusterBase cluster, string name)
    {
        (this.cluster, Name, Size, IgnoresInput) = (cluster, name, new Vector2(Side), true);
        Follow();
    }

    /// <summary>Grows whenever what is drawn changes, which is what tells a changed mesh from the one painted last.</summary>
    public long Version { get; private set => SetLook(ref field, value); }

    /// <summary>Takes the material's layer and tint, and notes a change of the mesh or of a bone.</summary>
    internal void Follow()
    {
        if (cluster.m_oMaterial is { } material)
        {
            (Depth, Color) = (material.renderQueue, material.DrawnTint);
        }

        if (cluster.m_oMesh.Version != seenMesh || cluster is CCluster2DDynamic { BonesMoved: true })
        {
            Version++;
        }
    }

    protected override void Draw(Painter painter, Rect rect)
    {
        Refresh();
        if (cluster.m_oMaterial?.mainTexture is not { } texture)
        {
            return;
        }

        var mesh = cluster.m_oMesh;
        var quads = drawn.Length / CornersPerQuad;
        for (var chunk = 0; chunk * QuadsPerCommand < quads; chunk++)
        {
            var (first, count) = (chunk * QuadsPerCommand, Math.Min(QuadsPerCommand, quads - chunk * QuadsPerCommand));
            var corners = (first * CornersPerQuad, count * CornersPerQuad);
            var colors = mesh.colors.Length == drawn.Length ? mesh.colors.AsMemory(corners.Item1, corners.Item2) : default;
            painter.Mesh(
                texture,
                drawn.AsMemory(corners.Item1, corners.Item2),
                mesh.uv.AsMemory(corners.Item1, corners.Item2),
                colors,
                chunk == 0 && rebased.Length == 1 ? mesh.triangles : rebased[chunk],
                bounds[chunk],
                Version,
                cluster.DrawsNearest);
        }
    }

    /// <summary>Works out the drawn corners, y down: all of them after an upload, else those of the bones that moved.</summary>
    private void Refresh()
    {
        var mesh = cluster.m_oMesh;
        var dynamic = cluster as CCluster2DDynamic;
        var whole = mesh.Version != seenMesh;
        if (!whole && dynamic is not { BonesMoved: true })
        {
            return;
        }

        var vertices = mesh.vertices;
        if (whole && (drawn.Length != vertices.Length || mesh.triangles.Length != vertices.Length / CornersPerQuad * IndicesPerQuad))
        {
            drawn = new Vector2[vertices.Length];
        }

        var quads = Math.Min(vertices.Length / CornersPerQuad, mesh.triangles.Length / IndicesPerQuad);
        for (var quad = 0; quad < quads; quad++)
        {
            var bone = dynamic is null ? null : BoneOf(dynamic, mesh, quad);
            if (!whole && bone is not { Moved: true })
            {
                continue;
            }

            var toParent = bone?.ToParent() ?? Matrix3x2.Identity;
            for (var corner = quad * CornersPerQuad; corner < (quad + 1) * CornersPerQuad; corner++)
            {
                var placed = Vector2.Transform(new Vector2(vertices[corner].X, vertices[corner].Y) - cluster.HalfPixel, toParent);
                drawn[corner] = new Vector2(placed.X, -placed.Y);
            }
        }

        if (dynamic is not null)
        {
            foreach (var bone in dynamic.m_aBones)
            {
                bone?.Moved = false;
            }

            dynamic.BonesMoved = false;
        }

        if (whole)
        {
            Rebase(mesh.triangles, quads);
        }

        FindBounds(quads);
        seenMesh = mesh.Version;
    }

    private static CClusterBone? BoneOf(CCluster2DDynamic dynamic, ClusterMesh mesh, int quad)
    {
        var slot = quad * CornersPerQuad < mesh.boneWeights.Length ? mesh.boneWeights[quad * CornersPerQuad] : quad;
        return slot < dynamic.m_aBones.Length ? dynamic.m_aBones[slot] : null;
    }

    /// <summary>Each command counts its corners from 0, so the indices of every command after the first are moved down.</summary>
    private void Rebase(int[] triangles, int quads)
    {
        var chunks = Math.Max(1, (quads + QuadsPerCommand - 1) / QuadsPerCommand);
        rebased = new int[chunks][];
        bounds = new Rect[chunks];
        if (chunks == 1)
        {
            rebased[0] = triangles;
            return;
        }

        for (var chunk = 0; chunk < chunks; chunk++)
        {
            var first = chunk * QuadsPerCommand;
            var count = Math.Min(QuadsPerCommand, quads - first);
            rebased[chunk] = triangles.AsSpan(first * IndicesPerQuad, count * IndicesPerQuad).ToArray();
            for (var i = 0; i < rebased[chunk].Length; i++)
            {
                rebased[chunk][i] -= first * CornersPerQuad;
            }
        }
    }

    /// <summary>The box of each command's quads that have an area: parked and hidden ones draw nothing and would only widen it.</summary>
    private void FindBounds(int quads)
    {
        for (var chunk = 0; chunk < bounds.Length; chunk++)
        {
            var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            var end = Math.Min(quads, (chunk + 1) * QuadsPerCommand);
            for (var quad = chunk * QuadsPerCommand; quad < end; quad++)
            {
                var corners = drawn.AsSpan(quad * CornersPerQuad, CornersPerQuad);
                if (corners[0] == corners[2] || (corners[0] - corners[1]) is { X: 0, Y: 0 } || corners[0] == corners[3])
                {
                    continue;
                }

                foreach (var corner in corners)
                {
                    (low, high) = (Vector2.Min(low, corner), Vector2.Max(high, corner));
                }
            }

            bounds[chunk] = low.X <= high.X ? Rect.FromEdges(low.X, low.Y, high.X, high.Y) : default;
        }
    }
}
