namespace Burraco.Fuzz;

/// <summary>
/// One entry point for outside bytes. <see cref="Run"/> takes any input: it returns when the code refused or took it, and throws
/// for anything else, which the fuzzer counts as a crash.
/// </summary>
/// <param name="Name">What <c>./dev fuzz-coverage</c> calls it.</param>
/// <param name="Run">Reads one input.</param>
/// <param name="Seeds">Inputs made by the game's own encoders, from which the fuzzer starts.</param>
/// <param name="Prepare">Sets up, once a process, what every input needs.</param>
public sealed record FuzzTarget(string Name, Action<byte[]> Run, Func<IEnumerable<(string Name, byte[] Bytes)>> Seeds, Action Prepare)
{
    public FuzzTarget(string name, Action<byte[]> run, Func<IEnumerable<(string Name, byte[] Bytes)>> seeds)
        : this(name, run, seeds, () => { })
    {
    }
}
