namespace Burraco.Client;

/// <summary>A tab of the chat, which stands for whichever view its picture names.</summary>
internal sealed class ChatTab : Button
{
    private const float DotSide = 16;

    private readonly Widget unread = new()
    {
        Name = "Unread",
        Active = false,
        Floats = true,
        Anchor = Anchor.TopRight,
        Position = new Vector2(Theme.Gap / 2),
        Size = new Vector2(DotSide),
        Background = new BoxStyle(Theme.Red, BoxStyle.Round) { Border = Theme.Cream, BorderWidth = 2 },
    };

    private ChatTabPicture? shown;

    public ChatTab(Action onClick) : base(Client.Caption.Chat, Theme.NarrowButton, onClick)
    {
        Stretch = Axes.X;
        Add(unread);
    }

    /// <summary>Without a picture the tab is hidden.</summary>
    public void Show(ChatTabPicture? picture)
    {
        Active = picture is not null;
        if (picture is not null && picture != shown)
        {
            (shown, Selected, unread.Active) = (picture, picture.IsLit, picture.HasDot);
            Caption.Say(picture.Caption);
        }
    }
}
