namespace Burraco.Dev.Bench;

/// <summary>A measurement that <c>./dev bench</c> runs and the README quotes.</summary>
internal interface IBenchmark
{
    string Name { get; }

    IEnumerable<Measurement> Run();
}
