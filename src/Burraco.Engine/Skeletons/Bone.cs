namespace Burraco.Engine;

/// <summary>A joint that carries an optional picture and further bones, which are drawn over it in their order.</summary>
/// <param name="PictureOffset">From the joint to the picture's centre.</param>
public sealed record Bone(string Name, BonePose Rest, Texture? Picture, Vector2 PictureOffset, IReadOnlyList<Bone> Children);
