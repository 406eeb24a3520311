namespace Burraco.Client;

/// <summary>A picker's cell, with the shared instance that it shows.</summary>
internal sealed record SmileyChooserItem(string emoticonName, Button Cell, Picture Picture)
{
    public required CAnimationInstanceBase anim { get; set; }

    public int page { get; set; }
}
