using static Burraco.Client.DataMessages;

namespace Burraco.Client;

/// <summary>The row over the oldest bubble that loads the page of messages before it; it goes once pressed.</summary>
public sealed class MessagesLoadMore : Behaviour
{
    public MessagesLoadMore(PanelMessages panel, Discussion d) => AttachTo(new Row
    {
        Children =
        [
            new Spacer(),
            new Button(eStrings.CHAT_MORE_MESSAGES, Theme.SmallButton, () => panel.LoadMore(d))
            {
                Name = "LoadMore",
                Icon = Pictures.Get("Icons/up"),
            },
            new Spacer(),
        ],
    });
}
