using System.Runtime.InteropServices;
using SkiaSharp;

namespace Burraco.Engine;

public sealed partial class GameLoop
{
    private readonly Scenery scenery = new();
    private readonly Damage damage = new();
    private readonly List<SKRectI> areas = [];
    private Renderer? renderer;
    private Rect windowPixels;

    /// <summary>From screen pixels to window pixels.</summary>
    private Matrix3x2 view;

    private long composedRevision = -1;
    private bool guiChanged;
    private bool resized;

    /// <summary>Whether the window would look different if it were painted now.</summary>
    public bool NeedsPaint => resized || !Scenery.Damage.IsEmpty || renderer?.Blurred.IsEmpty == false;

    internal Scenery Scenery
    {
        get
        {
            Compositor.Refresh();
            if (guiChanged || composedRevision != Compositor.Revision)
            {
                scenery.Compose(Compositor.Commands, GuiContext.Painter.Commands);
                (guiChanged, composedRevision) = (false, Compositor.Revision);
            }

            return scenery;
        }
    }

    public void Resize(int pixelWidth, int pixelHeight)
    {
        windowPixels = new Rect(0, 0, Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));
        var width = Math.Clamp(MathF.Round(Screen.Height * windowPixels.Width / windowPixels.Height), Screen.MinWidth, Screen.MaxWidth);
        var screen = new Rect(0, 0, width, Screen.Height);
        var scale = Math.Min(windowPixels.Width / (width - 0.5f), windowPixels.Height / Screen.Height);
        view = Matrix3x2.CreateScale(scale) * Matrix3x2.CreateTranslation(Vector2.Round((windowPixels.Size - screen.Size * scale) / 2));

        Stage.ScreenRect = screen;
        Compositor.Window = Rect.FromEdges(0, 0, width, Screen.Height).Union(Rect.Around(screen.Center, windowPixels.Size / scale));
        Texture.OutdateRasters();
        resized = true;

        // The backdrop fills the window, and the first frame's painting would otherwise wait for it.
        if (renderer is null)
        {
            Compositor.Backdrop?.RasteriseAhead(RasterShape.Of(Compositor.Window.Size * scale, turns: 0));
        }
    }

    public Vector2 ScreenToWindow(Vector2 point) => Vector2.Transform(point, view);

    /// <summary>
    /// Paints the screen as it stands, without the backdrop, over a plain colour and at one pixel per screen pixel, apart from the
    /// window: what was last drawn, widgets and the immediate GUI alike.
    /// </summary>
    internal ScreenCapture Capture(Color clear)
    {
        var screen = Stage.ScreenRect;
        var info = new SKImageInfo((int)screen.Width, (int)screen.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        using (var apart = new Renderer())
        {
            canvas.Clear(clear.ToSkia());
            var composed = Scenery;
            var backdrop = Compositor.Backdrop;
            apart.PaintEach(canvas, composed.Commands, screen, index => composed.Commands[index].Subject != backdrop || backdrop is null);
        }

        return new ScreenCapture(info.Width, info.Height, bitmap.Bytes);
    }

    /// <summary>Paints the frame and answers the window pixels that it touched.</summary>
    /// <param name="keepsPixels">Whether the canvas still holds the last painting, so that only what changed need be painted.</param>
    public SKRectI Paint(SKCanvas canvas, bool keepsPixels = false)
    {
        renderer ??= new Renderer();
        areas.Clear();

        // Composed here too, since a whole painting looks at no damage: the first frame would otherwise paint nothing.
        var composed = Scenery;
        if (keepsPixels && !resized)
        {
            damage.Clear();
            damage.Add(composed.Damage);
            damage.Add(renderer.Blurred);
            for (var i = 0; i < damage.Rects.Count; i++)
            {
                AddArea(damage.Rects[i].Transform(view));
            }
        }
        else
        {
            AddArea(windowPixels);
        }

        renderer.Paint(canvas, composed.Commands, view, areas);
        composed.MarkPainted();
        resized = false;

        var touched = SKRectI.Empty;
        foreach (var area in CollectionsMarshal.AsSpan(areas))
        {
            touched = touched.IsEmpty ? area : SKRectI.Union(touched, area);
        }

        return touched;
    }

    private void AddArea(Rect rect)
    {
        var inside = rect.Intersect(windowPixels);
        if (!inside.IsEmpty)
        {
            areas.Add(SKRectI.Ceiling(inside.ToSkia(), outwards: true));
        }
    }

    private Vector2 WindowToScreen(Vector2 point) => (point - view.Translation) / view.M11;
}
