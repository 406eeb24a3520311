namespace Burraco.Client;

/// <summary>
/// A click on a bubble copies its words. Only a click: a press that becomes a drag scrolls the conversation and leaves the
/// clipboard as it was.
/// </summary>
public sealed class MessageItemEventHandler(MessagesItem parent) : Behaviour
{
    public MessagesItem parent { get; } = parent;

    protected override void OnCreate() => ((Widget)Node).OnClick = OnClick;

    private void OnClick()
    {
        if (parent.messageData.messageData is { } record)
        {
            App.Shell.Clipboard = record.m_szBody;
        }
    }
}
