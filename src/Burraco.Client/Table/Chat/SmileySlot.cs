namespace Burraco.Client;

/// <summary>One place in the grid of the table's chat input.</summary>
internal sealed class SmileySlot : Button
{
    private static readonly Color selColor = Color.White;
    private static readonly Color unselColor = Color.White.WithAlpha(0.8f);

    private readonly SmileyPicture picture;

    public SmileySlot(float side, Action<string> select, Action<string> send) : base(Theme.QuietButton)
    {
        (Padding, OnClick, OnDoubleClick) = (0, () => select(Name), () => send(Name));
        picture = Add(new SmileyPicture(side));
    }

    /// <summary>Takes a smiley's name and plays it, faded while another is selected. Without one the slot is hidden.</summary>
    public void Show(string? smiley, string? selected)
    {
        (Active, Name, Selected) = (smiley is not null, smiley ?? "", smiley == selected);
        picture.Color = selected is null || Selected ? selColor : unselColor;
        picture.Follow(smiley is null ? null : CSmilePackager.instance.GetAnim(smiley));
    }
}
