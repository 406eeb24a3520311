using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>One player to pick: the name, and a button whose caption says what picking does.</summary>
public sealed class WgInvitePlayerItem : Behaviour
{
    private const float RowHeight = 64;

    private readonly Label label = new("", Theme.PlayerName) { Stretch = Axes.X };
    private readonly Button button = new("", Theme.SmallMainButton);

    public WgInvitePlayerItem() => AttachTo(new ListRow { Height = RowHeight, Children = [label, button] });

    public CMsgFriend? friend { get; private set; }

    public string PlayerName => label.Text;

    /// <param name="buttonText">Already in the reader's language.</param>
    public void Setup(CMsgFriend record, string buttonText, Action<CMsgFriend> click)
    {
        (friend, label.Text, button.Text) = (record, record.m_szName, buttonText);
        (Node.Name, button.Name, button.OnClick) = ($"Pick{record.m_Id}", $"Choose{record.m_Id}", () => click(record));
    }
}
