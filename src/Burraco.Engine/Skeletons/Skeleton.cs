using System.Xml.Linq;

namespace Burraco.Engine;

/// <summary>A figure of pictures on bones, and its clips. It never changes, so any number of players can share it.</summary>
/// <example>
/// A bone's rest and a key's move both take x, y, rotation, scale-x, scale-y and alpha.
/// <code>
/// &lt;skeleton&gt;
///   &lt;bone name="body" picture="Pets/body"&gt;&lt;bone name="tail" x="40" picture="Pets/tail" picture-x="20"/&gt;&lt;/bone&gt;
///   &lt;clip name="idle"&gt;&lt;track bone="tail"&gt;&lt;key time="0"/&gt;&lt;key time="0.5" rotation="20"/&gt;&lt;/track&gt;&lt;/clip&gt;
/// &lt;/skeleton&gt;
/// </code>
/// </example>
public sealed record Skeleton(string Name, IReadOnlyList<Bone> Bones, IReadOnlyList<SkeletonClip> Clips)
{
    /// <summary>The shipped skeleton at a path without extension, or null when the path holds none.</summary>
    public static Skeleton? Find(string path) =>
        SafePath.TryCombine(App.Folders.Assets, path + ".xml", out var file) && File.Exists(file)
            ? Parse(path, File.ReadAllText(file))
            : null;

    /// <summary>Reads one of the game's own descriptions; null when it describes something else.</summary>
    public static Skeleton? Parse(string name, string xml) => SafeXml.Parse(xml) is { Name.LocalName: "skeleton" } root
        ? new Skeleton(name, ReadBones(root), [.. root.Elements("clip").Select(ReadClip)])
        : null;

    private static Bone[] ReadBones(XElement parent) =>
    [
        .. parent.Elements("bone").Select(bone => new Bone(
            Required(bone, "name"),
            ReadPose(bone),
            bone.Attribute("picture") is { } picture ? Pictures.Get(picture.Value) : null,
            new Vector2(Number(bone, "picture-x"), Number(bone, "picture-y")),
            ReadBones(bone))),
    ];

    private static SkeletonClip ReadClip(XElement clip) =>
        new(Required(clip, "name"), [.. clip.Elements("track").Where(track => track.HasElements).Select(ReadTrack)]);

    private static BoneTrack ReadTrack(XElement track) => new(
        Required(track, "bone"),
        [.. track.Elements().Select(key => (Time: Number(key, "time"), ReadPose(key))).OrderBy(key => key.Time)]);

    private static BonePose ReadPose(XElement pose) => new(
        new Vector2(Number(pose, "x"), Number(pose, "y")),
        Number(pose, "rotation"),
        new Vector2(Number(pose, "scale-x", 1), Number(pose, "scale-y", 1)),
        Number(pose, "alpha", 1));

    private static float Number(XElement element, string name, float fallback = 0) => (float?)element.Attribute(name) ?? fallback;

    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new InvalidDataException($"<{element.Name}> has no {name}.");
}
