namespace Burraco.Driver;

/// <summary>The device classes on which a sample exists.</summary>
public enum SampleDevice
{
    Both,
    Tablet,
    Phone,
}
