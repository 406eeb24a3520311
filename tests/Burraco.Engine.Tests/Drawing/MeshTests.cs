using SkiaSharp;

namespace Burraco.Engine.Tests;

/// <summary>Triangles of a texture: drawn as a picture is, checked before native code sees them, and painted again by version.</summary>
public sealed class MeshTests : EngineTest
{
    private static readonly Vector2[] Corners = [new(0, 0), new(40, 0), new(40, 40), new(0, 40)];

    /// <summary>The whole picture, v counting up from its bottom edge.</summary>
    private static readonly Vector2[] Whole = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];

    private static readonly int[] Quad = [0, 1, 2, 0, 2, 3];

    [Fact]
    public void AQuadShowsTheTextureAsAPictureDoesAndItsColoursMultiplyIt()
    {
        var texture = Checkers();
        Show(new Picture(texture) { Size = new Vector2(40), Position = new Vector2(-100, 0) });
        var mesh = Show(new MeshWidget(texture) { Position = new Vector2(100, 0) });
        using var plain = Game.Render();
        mesh.Colors = [.. Enumerable.Repeat(Color.Hex(0xFFFF00), 4)];
        mesh.Version++;
        Game.Step();
        using var yellow = Game.Render();

        // The picture's top left quarter is red, the rest blue; the mesh sits 200 pixels to the right of the picture.
        foreach (var (x, y) in new[] { (5, 5), (30, 5), (5, 30), (30, 30) })
        {
            Assert.Equal(plain.GetPixel(563 + x, 364 + y), plain.GetPixel(763 + x, 364 + y));
            Assert.Equal(x < 20 && y < 20 ? SKColors.Red : SKColors.Black, yellow.GetPixel(763 + x, 364 + y));
        }
    }

    /// <summary>Upright rectangles are copied as pictures and anything else is filled as triangles; both show the same texture.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMirroredQuadShowsTheTextureMirrored(bool mirrored)
    {
        var mesh = Show(new MeshWidget(Checkers()));
        mesh.Uvs = mirrored ? [Whole[1], Whole[0], Whole[3], Whole[2]] : Whole;
        mesh.Version++;
        Game.Step();
        using var shot = Game.Render();

        // The red quarter is at the top left, or mirrored at the top right.
        Assert.Equal((!mirrored, mirrored), (shot.GetPixel(668, 369) == SKColors.Red, shot.GetPixel(698, 369) == SKColors.Red));
    }

    /// <summary>A mesh painted unchanged again is copied from a raster of its own, which must show what painting it anew does.</summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(10.5f, -3.25f)]
    public void AMeshPaintedAgainFromItsRasterLooksTheSame(float x, float y)
    {
        Show(new MeshWidget(Checkers()) { Position = new Vector2(x, y) });
        using var first = Game.Render();
        using var again = Game.Render();

        Assert.Equal(first.Pixels, again.Pixels);
    }

    [Theory]
    [InlineData(new[] { 0, 1, 4 }, 4, 4)]
    [InlineData(new[] { 0, 1, -1 }, 4, 4)]
    [InlineData(new[] { 0, 1 }, 4, 4)]
    [InlineData(new[] { 0, 1, 2 }, 4, 3)]
    public void IndicesBeyondTheCornersOrArraysOfOtherLengthsAreRefused(int[] indices, int corners, int uvs)
    {
        var widget = Show(new MeshWidget(Checkers()) { Indices = indices, Positions = Corners[..corners], Uvs = Whole[..uvs] });
        widget.Version++;
        Game.Step();
        Game.Render().Dispose();

        Assert.Contains(Game.TakeErrors(), error => error.Kind == LogKind.Exception && error.Text.Contains("corner", StringComparison.Ordinal));
    }

    [Fact]
    public void OnlyANewVersionPaintsTheChangedArraysAgain()
    {
        var widget = Show(new MeshWidget(Checkers()));
        Game.Render().Dispose();

        widget.Positions[1] = new Vector2(80, 0);
        Game.Step();
        var unseen = Game.Loop.NeedsPaint;
        widget.Version++;
        Game.Step();

        Assert.Equal((false, true), (unseen, Game.Loop.NeedsPaint));
    }

    /// <summary>8 by 8 pixels: red in the top left quarter, blue elsewhere.</summary>
    private static Texture Checkers()
    {
        using var bitmap = new SKBitmap(8, 8);
        for (var x = 0; x < 8; x++)
        {
            for (var y = 0; y < 8; y++)
            {
                bitmap.SetPixel(x, y, x < 4 && y < 4 ? SKColors.Red : SKColors.Blue);
            }
        }

        using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return Pictures.Decode(png.ToArray());
    }

    /// <summary>Draws one quad from arrays that a test changes, with the top left corner of the quad at the widget's.</summary>
    private sealed class MeshWidget : Widget
    {
        private readonly Texture texture;

        public MeshWidget(Texture texture) => (this.texture, Size) = (texture, new Vector2(40));

        public Vector2[] Positions { get; set; } = [.. Corners];

        public Vector2[] Uvs { get; set; } = Whole;

        public Color[] Colors { get; set; } = [];

        public int[] Indices { get; set; } = Quad;

        public long Version { get; set => SetLook(ref field, value); }

        protected override void Draw(Painter painter, Rect rect)
        {
            painter.Transform = Matrix3x2.CreateTranslation(-20, -20) * painter.Transform;
            painter.Mesh(texture, Positions, Uvs, Colors, Indices, new Rect(0, 0, 80, 40), Version, nearest: true);
        }
    }
}
