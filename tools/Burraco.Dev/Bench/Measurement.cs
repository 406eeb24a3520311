namespace Burraco.Dev.Bench;

/// <summary>One figure of a benchmark.</summary>
internal readonly record struct Measurement(string What, double Value, string Unit);
