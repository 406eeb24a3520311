namespace Burraco.Client;

/// <summary>The steps of the type scale, in virtual pixels: every text is set at one of them, or at a size that the theme names.</summary>
public static class TypeSize
{
    /// <summary>The least that anything is set at: a count on a button, the time of a chat line.</summary>
    public const float Smallest = TextStyle.SmallestSize;

    /// <summary>Secondary text: notes, page numbers, names in a crowded place.</summary>
    public const float Note = 16;

    /// <summary>Small buttons, counts, captions under pictures, short notices.</summary>
    public const float Caption = 17;

    public const float Body = 18;

    /// <summary>The text of a dialog, fields, and the lines of a score sheet.</summary>
    public const float Large = 20;

    public const float Heading = 21;

    /// <summary>The heading of a form or of a screen's one subject.</summary>
    public const float Subtitle = 24;

    /// <summary>Scores, and the chief buttons of a main screen.</summary>
    public const float Figure = 26;

    public const float Title = 28;

    /// <summary>A number or word that is the point of its screen: a wait, a target, a level reached.</summary>
    public const float Display = 36;
}
