namespace Burraco.Dev.Bench;

/// <summary>A measurement that <c>./dev bench</c> runs and the README quotes.</summary>
internal interface IBenchmark
{
    string Name { get; }

    /// <summary>A last line for machines to read, once <see cref="Run"/> has been gone through.</summary>
    string? Summary => null;

    IEnumerable<Measurement> Run();
}
