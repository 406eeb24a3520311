namespace Burraco.Engine;

/// <summary>Shows a skeleton as a tree of nodes named after its bones, and moves them. It starts by looping the first clip.</summary>
public sealed class SkeletonPlayer : Node
{
    private readonly Dictionary<string, (Bone Bone, Node Node)> joints = [];
    private SkeletonClip? resumeWith;
    private bool loops;
    private float time;

    public SkeletonPlayer(Skeleton skeleton) : base(skeleton.Name)
    {
        Skeleton = skeleton;
        AddAll(skeleton.Bones.Select(Build));
        Begin(skeleton.Clips is [var first, ..] ? first : null, loop: true);
        Attach(new EveryFrame(Advance));
    }

    public Skeleton Skeleton { get; }

    public SkeletonClip? Clip { get; private set; }

    /// <summary>Whether a clip that does not loop rests on its last pose.</summary>
    public bool IsFinished => !loops && time >= Clip?.Seconds;

    /// <summary>Plays a clip from its start; false when the skeleton has none of that name.</summary>
    public bool Play(string clip, bool loop)
    {
        var found = Skeleton.Clips.FirstOrDefault(candidate => candidate.Name == clip);
        if (found is not null)
        {
            resumeWith = null;
            Begin(found, loop);
        }

        return found is not null;
    }

    /// <summary>Plays a clip once, and then goes back to the one that was looping.</summary>
    public void Trigger(string clip)
    {
        var interrupted = loops ? Clip : resumeWith;
        if (Play(clip, loop: false))
        {
            resumeWith = interrupted;
        }
    }

    private static void Pose(Node node, BonePose pose) =>
        (node.Position, node.Rotation, node.Scale, node.Alpha) = (pose.Position, pose.Rotation, pose.Scale, pose.Alpha);

    private Node Build(Bone bone)
    {
        var node = new Node(bone.Name);
        joints.Add(bone.Name, (bone, node));
        if (bone.Picture is { } picture)
        {
            node.Add(new Picture(picture) { Size = picture.Size, Position = bone.PictureOffset });
        }

        node.AddAll(bone.Children.Select(Build));
        return node;
    }

    private void Begin(SkeletonClip? clip, bool loop)
    {
        (Clip, loops, time) = (clip, loop, 0);
        foreach (var (bone, node) in joints.Values)
        {
            Pose(node, bone.Rest);
        }

        ApplyClip();
    }

    private void Advance()
    {
        if (IsFinished && resumeWith is { } looping)
        {
            resumeWith = null;
            Begin(looping, loop: true);
        }
        else if (Clip is { Seconds: > 0 } && (loops || time < Clip.Seconds))
        {
            time = loops ? (time + Time.Delta) % Clip.Seconds : Math.Min(time + Time.Delta, Clip.Seconds);
            ApplyClip();
        }
    }

    private void ApplyClip()
    {
        for (var i = 0; i < Clip?.Tracks.Count; i++)
        {
            var (bone, node) = joints[Clip.Tracks[i].Bone];
            Pose(node, bone.Rest.Moved(Clip.Tracks[i].At(time)));
        }
    }
}
