namespace Burraco.Dev.Testing;

/// <summary>One process of a test run; its output is shown only when something in it failed.</summary>
internal sealed record TestJob(string Name, Func<(Tally Tally, string Output)> Run);
