using Burraco.Client;
using Burraco.Driver;
using Burraco.Engine;
using SkiaSharp;

namespace Burraco.Desktop.Tests;

/// <summary>OpenGL and the processor paint the same frame alike, meshes of sprites and tiles included.</summary>
public sealed class RendererAgreementTests : IDisposable
{
    /// <summary>How far a channel may differ, as where a repainted area cuts a smoothed edge.</summary>
    private const int ChannelTolerance = 16;

    /// <summary>The share of pixels that may differ by more: edges of turned sprites, sampled a little otherwise by each.</summary>
    private const double DifferingShare = 0.001;

    private readonly VirtualDisplay display;

    public RendererAgreementTests()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Needs Xvfb.");
        display = new VirtualDisplay();
    }

    public void Dispose() => display.Dispose();

    [Fact]
    public void TheSpriteLaboratoryLooksTheSameOnBoth()
    {
        using var gl = OffscreenGl.TryOpen(display.Name, out var reason);
        Assert.True(gl is not null, reason);
        using var game = GameDriver.Start(launch: new LaunchOptions { DevScene = DeveloperScenes.SpriteLab });
        game.Step(2);
        var lab = Scenes.Root.Find<SpriteLab>()!;
        lab.sprites.Take(20).ToList().ForEach(sprite => sprite.SetAngle(0, 0, 30));
        lab.ToggleScaled();
        lab.ToggleFaded();
        game.Step();

        // The second painting copies the map from the raster that the first one leaves.
        game.Render().Dispose();
        using var processor = game.Render();
        using var surface = gl.CreateSurface(processor.Width, processor.Height);
        game.Loop.Paint(surface.Canvas);
        gl.Finish();
        using var graphics = new SKBitmap(processor.Info);
        Assert.True(surface.ReadPixels(graphics.Info, graphics.GetPixels(), graphics.RowBytes, 0, 0));

        var differing = processor.Pixels.Zip(graphics.Pixels).Count(pair => Distance(pair.First, pair.Second) > ChannelTolerance);
        Assert.InRange(differing, 0, DifferingShare * processor.Width * processor.Height);
    }

    private static int Distance(SKColor a, SKColor b) =>
        Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Abs(a.Blue - b.Blue));
}
