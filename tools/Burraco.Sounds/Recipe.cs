namespace Burraco.Sounds;

/// <summary>How to make one clip.</summary>
internal sealed record Recipe(string Name, Loudness Loudness, Func<Signal> Make);
