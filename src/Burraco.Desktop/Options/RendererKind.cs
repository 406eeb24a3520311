namespace Burraco.Desktop;

/// <summary>What draws the window's pixels.</summary>
internal enum RendererKind
{
    /// <summary>OpenGL, unless the system only imitates it on the processor, which is slower than drawing there directly.</summary>
    Auto,
    Gl,
    Cpu,
}
