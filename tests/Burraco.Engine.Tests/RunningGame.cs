namespace Burraco.Engine.Tests;

/// <summary>The tests that run a game: one at a time, and apart from all others, since the log is shared.</summary>
[CollectionDefinition(nameof(RunningGame), DisableParallelization = true)]
public sealed class RunningGame;
