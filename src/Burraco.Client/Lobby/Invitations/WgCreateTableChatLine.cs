using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>One line of a reserved table's chat: the sender, coloured by title, and the words, shown literally.</summary>
public sealed class WgCreateTableChatLine : Behaviour
{
    private const float LineHeight = 35;

    public readonly Label name = new("", Theme.PlayerName with { Size = TypeSize.Note }) { Name = "Nick" };
    public readonly Label text = new("", Theme.Paragraph with { Size = TypeSize.Note, FromOutside = true }) { Name = "Text", Overflow = TextOverflow.Ellipsis, Stretch = Axes.X };

    public WgCreateTableChatLine(LobbyChatEntry entry)
    {
        AttachTo(new Row { Name = "Line", Height = LineHeight, Stretch = Axes.X, Gap = Theme.Gap, Children = [name, text] });
        name.Text = entry.name + ":";
        if (entry.DBid > 0)
        {
            name.OnClick = () => Menu.istance.Alive()?.OpenProfilePlayer(entry.DBid);
        }

        text.Text = Shown(entry.text);
        name.Color = entry.m_iUserTitleID switch
        {
            ChatTitle.ClubLeader or ChatTitle.ClubVice => Theme.ClubOfficer,
            ChatTitle.Staff => Theme.Staff,
            _ => Theme.Cream,
        };
    }

    /// <summary>A line addressed with a leading at sign shows without it.</summary>
    public static string Shown(string words) => words.StartsWith('@') ? words[1..] : words;
}
