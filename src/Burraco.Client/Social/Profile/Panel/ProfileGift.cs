namespace Burraco.Client;

/// <summary>
/// One gift of the profile's gifts tab: the gift, and on the player's own profile who gave it and when. A click on the giver opens
/// his profile.
/// </summary>
public sealed class ProfileGift : Behaviour
{
    private const float RowHeight = 78;
    private const float GiftSide = 56;

    public readonly Label name;
    public readonly Label gift_name;
    public readonly Sprite gift_texture;
    public readonly Label date;

    public ProfileGift(Received received, bool mine, int index)
    {
        gift = received;
        gift_name = new Label(received.GiftName, Theme.Strong with { Overflow = TextOverflow.Ellipsis, FromOutside = true });
        name = new Label(mine ? received.SenderName : "", Theme.PlayerName with { Color = Theme.Gold }) { Name = "Sender", OnClick = ClickProfile };
        date = new Label(mine ? received.Date : "", Theme.Note);
        gift_texture = new Icon("gift", Theme.Gold, GiftSide);

        // TODO(gifts): the gift's own animation in gift_texture, and the send-back button (NEW_PROFILE_GIFT_THANKS) on my profile.
        AttachTo(new Row
        {
            Name = $"Gift{index}",
            Height = RowHeight,
            Background = Theme.Plate,
            Padding = (2 * Theme.Gap, Theme.Gap),
            Gap = 2 * Theme.Gap,
            Gather = Anchor.Center,
            Children =
            [
                gift_texture,
                new Column { Stretch = Axes.X, Children = [gift_name, new Row { Gap = Theme.Gap, Children = [name, date] }] },
            ],
        });
    }

    /// <summary>The gift shown.</summary>
    public Received gift { get; }

    /// <summary>Opens the giver's profile in place of this one.</summary>
    public void ClickProfile()
    {
        if (gift.SenderName == "")
        {
            return;
        }

        if (WgPanelManager.Current?.GetPanelByName(Profile.Path) is { } open)
        {
            WgPanelManager.ClosePanel(open.Node);
        }

        Connector.pNet.RequestPlayerProfile(gift.SenderId);
    }

    /// <summary>A gift received: its name, who gave it, and the day.</summary>
    public sealed record Received(string GiftName, string SenderName, long SenderId, string Date);
}
