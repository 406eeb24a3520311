using System.Numerics;
using Burraco.Engine;

namespace Burraco.Driver;

// What a player can do and see. Points are screen pixels from the top left, and everything goes through real input events.
public partial class HeadlessGame
{
    private const int DragSteps = 8;
    private const double ClickPatience = 10;

    public List<SeenWidget> See() => Inspector.See();

    /// <summary>Whether some visible text contains these words.</summary>
    public bool Shows(Wording words) => See().Exists(widget => widget.Text.Contains(words.ToString(), StringComparison.Ordinal));

    public void MoveTo(Vector2 point) => Do(new InputEvent.PointerMove(Loop.ScreenToWindow(point)));

    public void PressAt(Vector2 point) => Do(new InputEvent.PointerButton(Loop.ScreenToWindow(point), Down: true));

    public void ReleaseAt(Vector2 point) => Do(new InputEvent.PointerButton(Loop.ScreenToWindow(point), Down: false));

    public void Click(Vector2 point)
    {
        PressAt(point);
        ReleaseAt(point);
    }

    /// <summary>Waits until the widget can be reached, and clicks it.</summary>
    public void Click(Widget widget) => ClickWhenReachable(() => Inspector.ClickPoint(widget), widget.ToString());

    /// <summary>Waits for a control with exactly this caption, and clicks it.</summary>
    public void Click(Wording caption) => ClickSeen(widget => widget.Text == caption.ToString(), $"\"{caption}\"");

    /// <summary>Waits for a widget whose path ends so, and clicks it. A button is named after the method it calls.</summary>
    public void ClickNamed(string pathEnd) =>
        ClickSeen(widget => $"/{widget.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal), pathEnd);

    public void Drag(Vector2 from, Vector2 to, double holdSeconds = 0)
    {
        PressAt(from);
        Wait(holdSeconds);
        for (var step = 1; step <= DragSteps; step++)
        {
            MoveTo(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        ReleaseAt(to);
    }

    public void Wheel(Vector2 point, float notches) => Do(new InputEvent.Wheel(Loop.ScreenToWindow(point), notches));

    public void Type(string text) => Do(new InputEvent.Text(text));

    public void Press(Key key, bool shift = false, bool command = false) => Do(new InputEvent.KeyDown(key, shift, command));

    /// <summary>Clicks a field and replaces what it holds.</summary>
    public void Fill(TextInput input, string text)
    {
        Click(input);
        Press(Key.A, command: true);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>The scene and what it says, for a failure's message.</summary>
    public string Describe() =>
        $"Scene {Scenes.CurrentName} shows: " + string.Join(" | ", See().Where(widget => widget.IsClickable || widget.Text != "")
            .Select(widget => widget.IsClickable ? $"[{widget.Path[(widget.Path.LastIndexOf('/') + 1)..]}: {widget.Text}]" : widget.Text));

    private void ClickSeen(Predicate<SeenWidget> matches, string what) =>
        ClickWhenReachable(() => See().FindLast(widget => widget.IsClickable && matches(widget))?.ClickPoint, what);

    private void ClickWhenReachable(Func<Vector2?> findPoint, string what)
    {
        Vector2? point = null;
        WaitUntil(() => (point = findPoint()) is not null, ClickPatience, $"{what} to be clickable");
        Click(point!.Value);
    }

    private void Do(InputEvent input)
    {
        Loop.Post(input);
        Step();
    }
}
