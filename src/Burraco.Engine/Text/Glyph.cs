namespace Burraco.Engine;

/// <summary>A shaped glyph, and the index of the character it came from.</summary>
internal readonly record struct Glyph(ushort Id, int Character, float Advance, Vector2 Offset);
