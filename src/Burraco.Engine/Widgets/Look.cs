namespace Burraco.Engine;

/// <summary>A control in one state: its box, and the colour of what is written on it.</summary>
public readonly record struct Look(BoxStyle? Box, Color Ink);
