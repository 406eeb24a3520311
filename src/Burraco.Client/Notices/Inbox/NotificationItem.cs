/*
 * Builds the widgets of one inbox row and keeps their look in step with two facts: whether the row
 * is opened, held in selection, and whether the entry is read, held in the entry itself. The
 * constructor lays out the row and passes clicks on it to the Notifications panel it is given.
 * SelectLine and RefreshRead each show one of the facts and end in UpdateLineColor, because the
 * colours depend on both. Deleting goes through NotificationData, not through the panel.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>One row of the inbox: who wrote about what and when, and a button that deletes it.</summary>
public sealed class NotificationItem : Behaviour
{
    private const float RowHeight = 68;
    private const string texIconRead = "mail-open";
    private const string texIconUnread = "mail";

    private static readonly Color colorNormal = Theme.Cream;
    private static readonly Color colorSelected = Theme.Ink;
    private static readonly Color colorRead = Theme.Mist;

    private readonly Button plate;
    private readonly IconButton btnDelete;
    private readonly Icon icon = new(texIconUnread, Theme.Gold);
    /// <summary>
    /// Markup is on because NoticeWording.Subject returns markup, in which a player's own words are
    /// already escaped.
    /// </summary>
    private readonly Label subject = new("", Theme.Strong with { Markup = true, Overflow = TextOverflow.Ellipsis, FromOutside = true });
    /// <summary>Only as wide as the name, since a click on it opens the sender's profile and one beside it only reads the notice.</summary>
    private readonly Label nick = new("", Theme.Note with { Overflow = TextOverflow.Ellipsis, FromOutside = true });
    private readonly Label date = new("", Theme.Note);
    private bool selection;

    public NotificationItem(Notifications notificationPanel, CMsgMessage entry)
    {
        notificationData = entry;
        (subject.Text, nick.Text, date.Text) = (NoticeWording.Subject(entry), entry.m_szSenderName, entry.m_szDate);
        btnDelete = new IconButton("trash", Delete, Theme.DangerIconButton);
        // Only a sender id above 0 makes the name clickable; NoticeWording uses the same test to
        // tell a player's mail from the server's.
        if (entry.m_SenderId > 0)
        {
            nick.OnClick = () =>
            {
                notificationPanel.SelectItem(this);
                Connector.pNet.RequestPlayerProfile(entry.m_SenderId);
            };
        }

        AttachTo(plate = new Button(Theme.RowButton, () => notificationPanel.SelectItem(this))
        {
            Name = $"Notice{entry.m_Id}",
            Height = RowHeight,
            Padding = new Insets(Left: 2 * Theme.Gap, Right: Theme.Gap),
            Children =
            [
                new Row
                {
                    Stretch = Axes.Both,
                    Gap = 1.5f * Theme.Gap,
                    Children =
                    [
                        icon,
                        new Column
                        {
                            Stretch = Axes.X,
                            Gather = Anchor.Center,
                            Children = [subject, new Row { Stretch = Axes.X, Gap = Theme.Gap, Children = [nick, new Spacer(), date] }],
                        },
                        btnDelete,
                    ],
                },
            ],
        });
        // Comes last, because it sets pictures, weight and colours on widgets that must exist by
        // now, btnDelete among them.
        RefreshRead();
    }

    public CMsgMessage notificationData { get; }

    private bool read => notificationData.m_bRead;

    /// <summary>Shows the row as the opened one or not.</summary>
    public void SelectLine(bool isOpened)
    {
        plate.Selected = selection = isOpened;
        UpdateLineColor();
    }

    /// <summary>
    /// Has to be called after m_bRead changes, since the row copies the flag into its look and does
    /// not watch it.
    /// </summary>
    public void RefreshRead()
    {
        icon.SpriteName = read ? texIconRead : texIconUnread;
        subject.Style = subject.Style with { Weight = read ? FontWeight.Regular : FontWeight.Bold };
        UpdateLineColor();
    }

    /// <summary>The opened row is gold, as everything chosen is, and so its words and pictures turn to ink.</summary>
    private void UpdateLineColor()
    {
        // Opened outranks read: an opened row is ink either way, while a closed one is mist when
        // read and cream when unread.
        subject.Color = nick.Color = date.Color = selection ? colorSelected : read ? colorRead : colorNormal;
        icon.Color = selection ? colorSelected : read ? colorRead : Theme.Gold;
        btnDelete.Style = selection ? Theme.DangerIconButton with { Normal = new Look(null, Theme.Ink) } : Theme.DangerIconButton;
    }

    private void Delete()
    {
        // This also empties the page and asks the server for it again, so the row does not remove
        // itself.
        NotificationData.Delete(notificationData);
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }
}
