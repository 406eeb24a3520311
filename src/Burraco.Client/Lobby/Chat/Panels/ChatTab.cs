namespace Burraco.Client;

/// <summary>The tab of one chat view. A dot blinks on it while the view has unread lines.</summary>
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

    private readonly Texture picture;

    public ChatTab(CLobbyChat.LobbyChatView view, Wording caption, string icon, Action<CLobbyChat.LobbyChatView> choose)
        : base(caption, Theme.SmallButton with { Padding = (Theme.Gap, 0) }, () => choose(view))
    {
        (View, Name, Stretch, picture) = (view, $"Tab{view}", Axes.X, Pictures.Get($"Icons/{icon}"));
        Add(unread);
    }

    public CLobbyChat.LobbyChatView View { get; }

    public void Show(CLobbyChat chat, bool withCaption)
    {
        (Active, Selected, unread.Active) = (chat.IsOffered(View), chat.currentChatViewMode == View, chat.IsBlinking(View));
        (Caption.Active, Icon) = (withCaption, withCaption ? null : picture);
    }
}
