namespace Burraco.Client;

/// <summary>Scrolls the view around a tall multi-line field, a line each frame, until the caret's line shows.</summary>
public sealed class UITextListScoll(TextInput input, ScrollView scrollInput) : Behaviour
{
    /// <summary>The height of a line.</summary>
    public float height = 32;

    /// <summary>How many lines show.</summary>
    public int scrollLength = 5;
    public float offsetPosY;

    /// <summary>The size to give the view, unless its parent does.</summary>
    public Vector2? clipSize;
    public bool autoScroll = true;

    /// <summary>The first line that shows.</summary>
    public int scrollLine { get; private set; }

    /// <summary>-1 while the field has no caret.</summary>
    public int caretLine { get; private set; } = -1;

    /// <param name="caretY">The top of the caret, down from the top of the text.</param>
    public void SetCaret(float caretY) => caretLine = (int)MathF.Round(caretY / height);

    protected override void Update()
    {
        caretLine = -1;
        if (!input.HasFocus)
        {
            return;
        }

        SetCaret(input.CaretPosition.Y);
        if (caretLine <= scrollLine && scrollLine > 0)
        {
            scrollLine--;
        }

        if (caretLine >= scrollLine + scrollLength)
        {
            scrollLine++;
        }

        if (autoScroll)
        {
            (scrollInput.Width, scrollInput.Height) = (clipSize?.X ?? scrollInput.Width, clipSize?.Y ?? scrollInput.Height);
            scrollInput.Offset = height * scrollLine - offsetPosY;
        }
    }
}
