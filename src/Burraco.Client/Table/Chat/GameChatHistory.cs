namespace Burraco.Client;

/// <summary>Everything said at this table.</summary>
public sealed class GameChatHistory : Behaviour
{
    private readonly ScrollList view = new(Caption.TableNoChatYet, followsEnd: true);

    public GameChatHistory() =>
        AttachTo(new Sheet(eStrings.CHAT_HISTORY_TITLE, Close, width: 720, height: 560) { Content = [view] }.OverTheTable("ChatHistory"));

    public void Fill(IEnumerable<string> lines)
    {
        view.Rows.DestroyChildren();
        view.Rows.AddAll(lines.Select(line => new Label(line, Theme.Paragraph)));
    }

    private void Close() => TableSheets.Dismiss(Node);
}
