namespace Burraco.Engine;

/// <summary>
/// Automatic placement for the immediate GUI: inside an <see cref="Area"/>, controls follow each other in rows and columns.
/// Any control can take part: <c>Gui.Slider(GuiLayout.Next(200, 44), ...)</c>.
/// </summary>
public static class GuiLayout
{
    public const float DefaultGap = 8;

    private static GuiFlow Flow => Gui.Context.Flow;

    /// <summary>Starts a column that fills a rectangle.</summary>
    public static Scope Area(Rect rect, float gap = DefaultGap) => new(Flow.BeginArea(rect, gap));

    public static Scope Row(float gap = DefaultGap) => new(Flow.Begin(Axes.X, gap));

    public static Scope Column(float gap = DefaultGap) => new(Flow.Begin(Axes.Y, gap));

    /// <summary>
    /// The place of the next control. A null width or height takes the room that is left, in equal shares along the flow.
    /// </summary>
    public static Rect Next(float? width, float? height) => Flow.Next(width, height);

    public static void Space(float length) => Flow.Next(Flow.Axis == Axes.X ? length : 0, Flow.Axis == Axes.Y ? length : 0);

    public static void FlexibleSpace() => Flow.Next(Flow.Axis == Axes.X ? null : 0, Flow.Axis == Axes.Y ? null : 0);

    public static void Label(Wording text, TextStyle? style = null, float? width = null)
    {
        var type = style ?? Gui.Skin.Label.Text;
        var size = Gui.Measure(text, type, width ?? Flow.Width);
        Gui.Label(Next(width ?? (Flow.Axis == Axes.X ? size.X : null), size.Y), text, type);
    }

    public static bool Button(Wording text, ControlStyle? style = null, float? width = null) =>
        Gui.Button(Next(width, (style ?? Gui.Skin.Button).Height), text, style);

    public static bool Toggle(bool on, Wording text, ControlStyle? style = null, float? width = null) =>
        Gui.Toggle(Next(width, (style ?? Gui.Skin.Button).Height), on, text, style);

    public static string TextField(string text, int maxLength = 0, ControlStyle? style = null, float? width = null) =>
        Gui.TextField(Next(width, (style ?? Gui.Skin.Field).Height), text, maxLength, style);

    /// <summary>An open area, row or column; disposing it ends it.</summary>
    public readonly ref struct Scope
    {
        private readonly int level;

        internal Scope(int level) => this.level = level;

        /// <summary>The size of what has been placed so far, for a scroll view's content.</summary>
        public Vector2 Used => Flow.UsedAt(level);

        public void Dispose() => Flow.End(level);
    }
}
