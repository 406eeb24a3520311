using SkiaSharp;

namespace Burraco.Engine;

/// <summary>An opaque gradient from the centre to the corners.</summary>
internal sealed class GlowTexture(Color[] colors) : Texture("glow", Side, Side)
{
    private const int Side = 256;

    private protected override bool IsOpaque => true;

    private protected override void Draw(SKCanvas canvas)
    {
        var center = new SKPoint(Side / 2f, Side / 2f);
        using var shader = SKShader.CreateRadialGradient(center, center.Length, [.. colors.Select(color => color.ToSkia())],
            SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsDither = true };
        canvas.DrawPaint(paint);
    }
}
