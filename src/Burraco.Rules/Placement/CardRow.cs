namespace Burraco.Rules;

/// <summary>The centre of a row's first card and the step to the next: rightward, or downward in the side hands.</summary>
public readonly record struct CardRow(int X, int Y, int Step);
