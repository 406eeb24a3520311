namespace Burraco.Client;

/// <summary>Everything said at this table.</summary>
public sealed class GameChatHistory : Behaviour
{
    private const float SmileySide = 48;

    /// <summary>Leaves room for the smiley after the words.</summary>
    private const float MostWordsWidth = 580;

    private readonly ScrollList view = new(Caption.TableNoChatYet, followsEnd: true);

    public GameChatHistory() =>
        AttachTo(new Sheet(eStrings.CHAT_HISTORY_TITLE, Close, width: 720, height: 560) { Content = [view] }.OverTheTable("ChatHistory"));

    public void Fill(IEnumerable<TableChatLine> lines)
    {
        view.Rows.DestroyChildren();
        view.Rows.AddAll(lines.Select(RowOf));
    }

    /// <summary>It opens at the latest line, wherever it was left.</summary>
    protected override void OnEnable() => view.View.Offset = view.View.MaxOffset;

    private static Widget RowOf(TableChatLine line)
    {
        var words = new Label(line.Text, Theme.Paragraph);
        if (line.Smiley is null)
        {
            return words;
        }

        words.MaxWidth = MostWordsWidth;
        return new Row { Gap = Theme.Gap / 2, Children = [words, new SmileyPicture(SmileySide, line.Smiley)] };
    }

    private void Close() => TableSheets.Dismiss(Node);
}
