namespace Burraco.Driver;

/// <summary>
/// Marks a static method that takes a started <see cref="GameDriver"/> and brings up one screen with sample data. The name is the
/// template's path, with a suffix for each further state worth a picture.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SampleAttribute(string name) : Attribute
{
    public string Name { get; } = name;

    /// <summary>Limits the sample to one device class.</summary>
    public SampleDevice Device { get; init; }
}
