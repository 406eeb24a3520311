namespace Burraco.Client;

/// <summary>Everything said at this table.</summary>
public sealed class GameChatHistory : Behaviour
{
    private const float SmileySide = 48;

    /// <summary>Leaves room for the smiley after the words.</summary>
    private const float MostWordsWidth = 560;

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
        var row = new Row { Background = Theme.Plate, Padding = (2 * Theme.Gap, Theme.Gap), Gap = Theme.Gap };
        var words = new Label(line.Text, Theme.Paragraph with { Size = TypeSize.Large, FromOutside = true }) { MaxWidth = MostWordsWidth };
        if (line.SpeakerId > 0)
        {
            // As a name does in the lobby's chat, the speaker's line opens his profile, as his picture does.
            (words.Name, words.OnClick) = ($"Speaker{line.SpeakerId}", () => CFriendList.instance.OpenPlayerMenu(line.Seat, line.SpeakerId, "", 0, 0));
        }

        row.Add(words);
        if (line.Smiley is not null)
        {
            row.Add(new SmileyPicture(SmileySide, line.Smiley));
        }

        return row;
    }

    private void Close() => TableSheets.Dismiss(Node);
}
