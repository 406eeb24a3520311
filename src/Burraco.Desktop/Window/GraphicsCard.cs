namespace Burraco.Desktop;

/// <summary>Tells, without loading OpenGL, whether the system can reach a graphics card at all.</summary>
/// <remarks>
/// Loading OpenGL and asking it for its renderer costs about 80 ms on a machine that has only the software one, which draws slower
/// than the processor does directly. On Linux every driver that can run OpenGL on a card opens a device file for it.
/// </remarks>
internal static class GraphicsCard
{
    private const string DrmFolder = "dri";

    /// <summary>Mesa's drivers reach a card through DRM nodes, NVIDIA's own through its control file, WSL through DirectX's.</summary>
    private static readonly string[] DeviceFiles = ["nvidiactl", "dxg"];

    /// <summary>False only where no card can be reached, so that OpenGL could only be imitated on the processor.</summary>
    public static bool MayBePresent() => !OperatingSystem.IsLinux() || HasDevices("/dev");

    /// <param name="devices">The folder of device files: /dev, or a stand-in for it.</param>
    internal static bool HasDevices(string devices)
    {
        var drm = Path.Combine(devices, DrmFolder);
        return DeviceFiles.Any(name => File.Exists(Path.Combine(devices, name)))
            || (Directory.Exists(drm) && Directory.EnumerateFileSystemEntries(drm).Any());
    }
}
