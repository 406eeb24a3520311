using static Burraco.Client.DataMessages;

namespace Burraco.Client;

/// <summary>The row of one conversation: the peer's face, which opens his profile, his name, the unread count and a bin.</summary>
public sealed partial class MessagesUserItem : Behaviour, IConversationRow
{
    /// <summary>Above this many unread the badge says "9+".</summary>
    public const int MostUnreadShown = 9;

    private PanelMessages? rootPanel;

    public enum State
    {
        NORMAL,
        SELECTED,
        DELETED,
    }

    public State state { get; private set; }

    public Discussion? discussion { get; private set; }

    public long userId { get; private set; }

    public int itemRowIndex { get; private set; }

    public string Nick => nick.Text;

    /// <summary>What the badge says; empty while it is hidden.</summary>
    public string UnreadText => unreadCount.Active ? unreadCount.Text : "";

    public void Set(PanelMessages panel, Discussion d, long peerId, int unread)
    {
        (rootPanel, discussion, userId) = (panel, d, peerId);
        Node.Name = $"Conversation{peerId}";
        nick.Text = PanelMessages.Unknown;
        unreadCount.Count = unread;
        if (d.name != "")
        {
            SetData(d.name, d.avatar, d.club);
        }
    }

    public void SetData(string name, string avatar, long clubId)
    {
        nick.Text = name;
        AvatarPicture.Show(tex.Face, avatar);
    }

    public void SetBackground(int row)
    {
        if (rootPanel.Alive() is not null)
        {
            itemRowIndex = row;
        }
    }

    public void SetState(State newState)
    {
        state = newState;
        UpdateUi();
    }

    public void UpdateUi()
    {
        if (rootPanel.Alive() is null)
        {
            return;
        }

        backgroundTex.Selected = state == State.SELECTED;
        backgroundTex.Style = state == State.DELETED ? DeletedLook : itemRowIndex % 2 == 0 ? EvenLook : OddLook;
        // The chosen row is gold, and so its words and its bin turn to ink.
        nick.Color = state == State.SELECTED ? Theme.Ink : Theme.Cream;
        btnDelete.Style = state == State.SELECTED ? ChosenBin : Theme.DangerIconButton;
    }

    /// <summary>Back to the row's own shade, whatever it was marked with.</summary>
    public void RestoreBackground() => SetState(State.NORMAL);

    public void ReadAllMessages() => unreadCount.Count = 0;

    protected override void OnDestroy() => (rootPanel, discussion) = (null, null);

    private void MyOnClickMethod(Widget clicked)
    {
        if (rootPanel.Alive() is not { } panel)
        {
            return;
        }

        if (clicked == tex)
        {
            Connector.pNet.RequestPlayerProfile(userId, 0, 0);
        }
        else if (clicked == btnDelete)
        {
            panel.DeleteItem(this);
        }
        else
        {
            panel.SelectItem(this);
        }
    }
}
