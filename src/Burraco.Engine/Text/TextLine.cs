namespace Burraco.Engine;

/// <summary>The characters of one line, and whether an ellipsis follows them.</summary>
internal readonly record struct TextLine(int Start, int End, bool IsCut = false);
