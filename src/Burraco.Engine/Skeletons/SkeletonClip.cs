namespace Burraco.Engine;

/// <summary>A named movement of a skeleton, as long as its longest track. Bones without a track stay at rest.</summary>
public sealed record SkeletonClip(string Name, IReadOnlyList<BoneTrack> Tracks)
{
    public float Seconds { get; } = Tracks.Select(track => track.Keys[^1].Time).DefaultIfEmpty().Max();
}
