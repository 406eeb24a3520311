namespace Burraco.Rules;

/// <summary>One side's melds: the centre of the first card, and how far right of it and below it other centres may lie.</summary>
public readonly record struct MeldArea(int X, int Y, int Width, int MaxHeight);
