namespace Burraco.Client;

/// <summary>A grapher: a row of points, black to red from left to right, that run along a sine wave.</summary>
public sealed class ExampleClass : Behaviour
{
    public const int MinResolution = 10;
    public const int MaxResolution = 100;

    /// <summary>The most points that the wave moves.</summary>
    private const int MostMoved = 1000;

    /// <summary>The graph's extent: x from 0 to this, y from minus to plus <see cref="Amplitude"/>.</summary>
    private const float Span = 10;
    private const float Amplitude = 4;

    /// <summary>The side in pixels of a point of size 1.</summary>
    private const float DotSide = 8;

    private static readonly BoxStyle Dot = new(Color.White, BoxStyle.Round);

    public int resolution = MinResolution;
    public int currentResolution;
    public Point[] points = [];

    /// <summary>The particles that the graph places; here the points themselves.</summary>
    public Point[] ps = [];
    public float t;

    [Scene(DeveloperScenes.Grapher)]
    private ExampleClass() => AttachTo(new Node(DeveloperScenes.Grapher) { Behaviours = [new DeveloperSceneBack()] });

    /// <summary>Makes <see cref="resolution"/> points; a resolution outside 10 to 100 is warned of and taken as 10.</summary>
    public void CreatePoints()
    {
        if (resolution is < MinResolution or > MaxResolution)
        {
            Log.Warning("Grapher resolution out of bounds, resetting to minimum.");
            resolution = MinResolution;
        }

        currentResolution = resolution;
        points = new Point[resolution];
        var increment = 1f / (resolution - 1);
        for (var i = 0; i < resolution; i++)
        {
            var x = i * increment;
            points[i] = new Point(new Vector2(x, 0), Color.Lerp(Color.Black, Theme.EditorGridLine, x), 1);
        }

        ps = points;
    }

    /// <summary>Places the first particles along the wave at time <paramref name="time"/>.</summary>
    public void Place(float time)
    {
        var count = Math.Min(ps.Length, MostMoved);
        for (var i = 0; i < count; i++)
        {
            var x = Span * i / count;
            ps[i] = ps[i] with { Position = new Vector2(x, Amplitude * MathF.Sin(x + time)) };
        }
    }

    protected override void Start() => CreatePoints();

    protected override void Update()
    {
        if (currentResolution != resolution)
        {
            CreatePoints();
        }

        t += Time.Delta;
        Place(t);
    }

    protected override void OnGui()
    {
        var area = Screen.Rect.Deflate(Theme.Edge * 4);
        var tint = Gui.Color;
        foreach (var point in ps)
        {
            var at = area.Center + new Vector2(
                (point.Position.X / Span - 0.5f) * area.Width, -point.Position.Y / Amplitude * area.Height / 2);
            Gui.Color = point.Color;
            Gui.Painter.Box(Rect.Around(at, new Vector2(DotSide * point.Size)), Dot);
        }

        Gui.Color = tint;
    }

    /// <summary>One point of the graph: where it is in the graph's own units, its colour and its size.</summary>
    public readonly record struct Point(Vector2 Position, Color Color, float Size);
}
