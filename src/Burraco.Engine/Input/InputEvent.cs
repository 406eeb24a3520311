namespace Burraco.Engine;

/// <summary>Something the player did. Points are in window pixels from the top left.</summary>
public abstract record InputEvent
{
    private InputEvent()
    {
    }

    public sealed record PointerMove(Vector2 Point) : InputEvent;

    /// <summary>The left button went down or up.</summary>
    public sealed record PointerButton(Vector2 Point, bool Down) : InputEvent;

    public sealed record PointerLeft : InputEvent;

    /// <param name="Notches">Away from the player is positive.</param>
    public sealed record Wheel(Vector2 Point, float Notches) : InputEvent;

    /// <param name="Command">Control, or the command key on a Mac.</param>
    public sealed record KeyDown(Key Key, bool Shift = false, bool Command = false, bool IsRepeat = false) : InputEvent;

    /// <summary>Finished text, after dead keys and input methods.</summary>
    public sealed record Text(string Characters) : InputEvent;
}
