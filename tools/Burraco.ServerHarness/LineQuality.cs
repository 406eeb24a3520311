namespace Burraco.ServerHarness;

/// <summary>How bad a line is. Each datagram is held back for a time of its own, so later ones overtake earlier ones.</summary>
public sealed record LineQuality(int LossPercent, float LongestDelaySeconds = 0.25f);
