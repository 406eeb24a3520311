namespace Burraco.Engine;

/// <summary>Two triangles of a mesh that make an upright rectangle of its texture: where, which part of the texture, what colour.</summary>
/// <param name="Source">In fractions of the texture from its top left corner.</param>
internal readonly record struct MeshRectangle(Rect Target, Rect Source, Color Color);
