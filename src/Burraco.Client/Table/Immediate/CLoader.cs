namespace Burraco.Client;

/// <summary>A spinner for the immediate GUI, whose twelve frames are the top three rows of a picture of four by four cells.</summary>
public sealed class CLoader(Texture loaderImages) : Behaviour
{
    private const int CellsASide = 4;
    private const int FrameCount = 12;
    private const float Cell = 1f / CellsASide;

    public Color loaderColor = Color.White;
    public bool visible;

    /// <summary>Runs the frames backwards.</summary>
    public bool order;

    /// <summary>The place is given on a screen 1024 wide, and stretched to this one.</summary>
    public bool bUseStrech;

    // The square's top left corner, and its side.
    public float x;
    public float y;
    public float scale;

    /// <summary>Frames a second.</summary>
    public float timerSpeed = FrameCount;

    private float timer;

    public void Draw()
    {
        if (!visible)
        {
            return;
        }

        var step = (int)timer % FrameCount;
        var (row, column) = Math.DivRem(order ? FrameCount - 1 - step : step, CellsASide);
        var stretch = bUseStrech ? (float)Screen.Width / Screen.MinWidth : 1;
        var cell = new Rect(Cell * column, 1 - Cell * (row + 1), Cell, Cell);
        Gui.Color = loaderColor;
        Gui.Picture(new Rect(x * stretch, y, scale * stretch, scale), loaderImages, cell);
        Gui.Color = Color.White;
    }

    protected override void Start() => Node.KeepAcrossScenes();

    protected override void Update() => timer += visible ? Time.Delta * timerSpeed : 0;
}
