namespace Burraco.Desktop;

/// <summary>What draws the window's pixels.</summary>
internal enum RendererKind
{
    Gl,
    Cpu,
}
