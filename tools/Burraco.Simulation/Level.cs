namespace Burraco.Simulation;

/// <summary>The two computer players.</summary>
public enum Level
{
    Easy,
    Normal,
}
