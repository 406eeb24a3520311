/*
 * Holds the editing state of a text field and turns typed text and key presses into changes of it.
 * Insert and Press end either in Replace, which changes the text, or in Select, which only moves
 * the caret; both go through Touch, so the caret shows again at once and Revision changes. Text
 * from outside the editor passes Admit, which filters and shortens it. The Text setter bypasses
 * Replace, so assigning text neither marks it as edited nor invokes Changed.
 */
using System.Globalization;

namespace Burraco.Engine;

/// <summary>The text, caret and selection of a field. Retained and immediate fields share it.</summary>
internal sealed partial class TextEditor
{
    public const int DefaultMaxLength = 4000;

    private const double BlinkSeconds = 0.55;

    private string text = "";
    private int caret;
    /// <summary>
    /// The end of the selection that stays put while the caret moves; equal to the caret when
    /// nothing is selected.
    /// </summary>
    private int anchor;
    /// <summary>
    /// Counts changes of look, not only of text: caret moves, focus and masking raise it too.
    /// </summary>
    private long edits;
    private bool edited;
    private double lastActivity;

    public string Text
    {
        get => text;
        set
        {
            if (value != text)
            {
                text = Admit(value, MaxLength);
                (caret, anchor) = (text.Length, text.Length);
                edits++;
            }
        }
    }

    /// <summary>0 or less stands for <see cref="DefaultMaxLength"/>.</summary>
    public int MaxLength { get; set => field = value > 0 ? value : DefaultMaxLength; } = DefaultMaxLength;

    public Predicate<char>? Accepts { get; set; }

    /// <summary>
    /// The right side is evaluated before the assignment, so the old value is compared and only a
    /// real change raises the count.
    /// </summary>
    public bool IsMasked { get; set => (field, edits) = (value, field == value ? edits : edits + 1); }

    public bool IsMultiline { get; set; }

    public bool HasFocus
    {
        get;
        set
        {
            field = value;
            Touch();
        }
    }

    public Action? Changed { get; set; }

    /// <summary>Changes whenever the field would look different. Read in a frame, it asks for the frame in which the caret blinks.</summary>
    public long Revision
    {
        get
        {
            if (HasFocus)
            {
                // Wakes at the next multiple of the blink time after the last activity: with
                // activity at 10.0 and now 10.7, one whole blink has passed, so it wakes at 10.0 +
                // 0.55 * 2 = 11.1.
                Time.WakeAt(lastActivity + BlinkSeconds * (Math.Floor((Now - lastActivity) / BlinkSeconds) + 1));
            }

            // Doubling leaves the lowest bit free for the blink, so a blink and an edit cannot
            // cancel out.
            return 2 * edits + (CaretShows ? 1 : 0);
        }
    }

    public string ShownText => IsMasked ? new string('•', text.Length) : text;

    private static double Now => GameLoop.Current.Elapsed;

    private bool CaretShows => HasFocus && (int)((Now - lastActivity) / BlinkSeconds) % 2 == 0;

    private (int Start, int End) Selection => (Math.Min(caret, anchor), Math.Max(caret, anchor));

    public void Insert(string typed)
    {
        var (start, end) = Selection;
        // The selection is about to go, so its length counts as room: a limit of 10 with 8
        // characters, 3 of them selected, admits 5.
        var admitted = Admit(typed, MaxLength - (text.Length - (end - start)));
        if (admitted != "")
        {
            Replace(start, end, admitted);
        }
    }

    /// <summary>Acts on an editing key, and answers whether it was one.</summary>
    public bool Press(InputEvent.KeyDown press)
    {
        switch (press.Key)
        {
            case Key.Backspace or Key.Delete:
                Erase(press.Key == Key.Backspace ? Before(press.Command) : After(press.Command));
                return true;
            case Key.Enter when IsMultiline:
                Insert("\n");
                return true;
            // Answers true without the command key as well, though UseClipboard then does nothing.
            case Key.A or Key.C or Key.X or Key.V:
                UseClipboard(press);
                return true;
            default:
                return Navigate(press);
        }
    }

    /// <summary>Whether the player has changed the text since this was last asked.</summary>
    public bool TakeEdited()
    {
        (var was, edited) = (edited, false);
        return was;
    }

    public void MoveToEnd() => MoveTo(text.Length, select: false);

    public void SelectAll() => Select(0, text.Length);

    public void SelectWord() => Select(WordEdge(caret, -1), WordEdge(caret, 1));

    private void Touch() => (edits, lastActivity) = (edits + 1, Now);

    private void Select(int from, int to)
    {
        (anchor, caret) = (from, to);
        Touch();
    }

    private void MoveTo(int position, bool select) => Select(select ? anchor : position, position);

    private bool Navigate(InputEvent.KeyDown press)
    {
        // Without Shift, Left or Right on a selection goes to its edge instead of one step beyond.
        var collapses = caret != anchor && !press.Shift;
        int? target = press.Key switch
        {
            Key.Left => collapses ? Selection.Start : Before(press.Command),
            Key.Right => collapses ? Selection.End : After(press.Command),
            Key.Home => press.Command ? 0 : CharacterFromCaret(new Vector2(float.MinValue, 0)),
            Key.End => press.Command ? text.Length : CharacterFromCaret(new Vector2(float.MaxValue, 0)),
            Key.Up => CharacterFromCaret(-Vector2.UnitY),
            Key.Down => CharacterFromCaret(Vector2.UnitY),
            _ => null,
        };
        if (target is { } position)
        {
            MoveTo(position, press.Shift);
        }

        return target is not null;
    }

    private void UseClipboard(InputEvent.KeyDown press)
    {
        var (start, end) = Selection;
        switch (press.Command ? press.Key : Key.None)
        {
            case Key.A:
                SelectAll();
                break;
            case Key.V:
                Insert(App.Shell.Clipboard);
                break;
            // Masked text is never put on the clipboard, and cutting it removes nothing.
            case Key.C or Key.X when start < end && !IsMasked:
                App.Shell.Clipboard = text[start..end];
                if (press.Key == Key.X)
                {
                    Replace(start, end, "");
                }

                break;
        }
    }

    /// <summary>
    /// Steps by whole text elements, so a combining mark goes with its base letter. The test for 0
    /// keeps [^1] off an empty array.
    /// </summary>
    private int Before(bool byWord) =>
        caret == 0 ? 0 : byWord ? WordEdge(caret - 1, -1) : StringInfo.ParseCombiningCharacters(text[..caret])[^1];

    private int After(bool byWord) =>
        caret == text.Length ? caret : byWord ? WordEdge(caret + 1, 1) : caret + StringInfo.GetNextTextElementLength(text, caret);

    private int WordEdge(int position, int step)
    {
        // Looks at the character about to be crossed: the one before the position going left, the
        // one at it going right. In "ab cd", from 4 leftwards it stops at 3. Masked text counts as
        // one word, so its spaces stay hidden.
        var (shown, look) = (ShownText, Math.Min(step, 0));
        while (position + look >= 0 && position + look < shown.Length && !char.IsWhiteSpace(shown[position + look]))
        {
            position += step;
        }

        return position;
    }

    /// <summary>Erases the selection or, with none, everything between the caret and a position.</summary>
    private void Erase(int upTo)
    {
        // An existing selection wins over the given position. At either end of the text both are
        // equal, and nothing is replaced.
        anchor = caret == anchor ? upTo : anchor;
        if (caret != anchor)
        {
            Replace(Selection.Start, Selection.End, "");
        }
    }

    private void Replace(int start, int end, string replacement)
    {
        text = text[..start] + replacement + text[end..];
        MoveTo(start + replacement.Length, select: false);
        edited = true;
        // Comes last, so the handler sees the new text, caret and edited mark.
        Changed?.Invoke();
    }

    private string Admit(string candidate, int room)
    {
        var allowed = candidate.Where(c => (!char.IsControl(c) || (c == '\n' && IsMultiline)) && (Accepts?.Invoke(c) ?? true));
        var admitted = string.Concat(allowed.Take(room));
        // Cutting at the limit may split a surrogate pair; the lone first half is dropped, leaving
        // the text one shorter than the room.
        return admitted is [.., var last] && char.IsHighSurrogate(last) ? admitted[..^1] : admitted;
    }
}
