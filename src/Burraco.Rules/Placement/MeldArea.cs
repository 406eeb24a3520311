namespace Burraco.Rules;

/// <summary>One side's melds: the centre of the first card, the width for all columns, and how far down a column may reach.</summary>
public readonly record struct MeldArea(int X, int Y, int Width, int MaxHeight);
