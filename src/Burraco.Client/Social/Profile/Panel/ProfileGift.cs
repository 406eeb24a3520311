namespace Burraco.Client;

/// <summary>
/// One gift of the profile's gifts tab: the gift playing and its name, and on the player's own profile who gave it, when, and a
/// button that gives one back. A click on the giver opens his profile.
/// </summary>
public sealed class ProfileGift : Behaviour
{
    private const float RowHeight = 78;
    private const float GiftSide = 56;

    /// <summary>The side of a frame in the gift packs.</summary>
    private const float FramePixels = 128;

    public readonly Label name;
    public readonly Label gift_name;
    public readonly Picture gift_texture;
    public readonly Label date;

    /// <summary>Gives a gift back to the giver; only on the player's own profile.</summary>
    public readonly Button sendBack;

    public ProfileGift(CGiftHistoryManager.GiftHistoryItem received, bool mine, int index)
    {
        gift = received;
        // A gift that the catalogue does not know is named and drawn as a gift, not by its pack's name and the stand-in animation.
        gift_name = received.IsKnown
            ? new Label(received._szGiftName, Theme.Strong with { Overflow = TextOverflow.Ellipsis }) { Name = "GiftName" }
            : new Label(Caption.UnknownGift, Theme.Strong) { Name = "GiftName" };
        name = new Label(mine ? received._szUserName : "", Theme.PlayerName with { Color = Theme.Gold, FromOutside = true })
        {
            Name = "Sender",
            OnClick = ClickProfile,
        };
        date = new Label(mine ? received.date : "", Theme.Note with { FromOutside = true }) { Name = "Date" };
        gift_texture = new Picture
        {
            Name = "Picture",
            MaxWidth = GiftSide,
            MaxHeight = GiftSide,
            IgnoresInput = true,
            Active = received.IsKnown,
        };
        sendBack = new Button(eStrings.NEW_PROFILE_GIFT_THANKS, Theme.SmallButton, SendBack)
        {
            Name = "SendBack",
            Active = mine && received._lUserID > 0 && ManagerGifts.instance.Alive() is not null,
        };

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
                new Widget
                {
                    Size = new Vector2(GiftSide),
                    Children = [gift_texture, new Icon("gift", Theme.Gold, 40) { Active = !received.IsKnown, Anchor = Anchor.Center }],
                },
                new Column { Stretch = Axes.X, Children = [gift_name, new Row { Gap = Theme.Gap, Children = [name, date] }] },
                sendBack,
            ],
        });
        ShowFrame();
    }

    /// <summary>The gift shown.</summary>
    public CGiftHistoryManager.GiftHistoryItem gift { get; }

    /// <summary>Opens the giver's profile in place of this one.</summary>
    public void ClickProfile()
    {
        if (gift._szUserName == "")
        {
            return;
        }

        if (WgPanelManager.Current?.GetPanelByName(Profile.Path) is { } open)
        {
            WgPanelManager.ClosePanel(open.Node);
        }

        Connector.pNet.RequestPlayerProfile(gift._lUserID);
    }

    /// <summary>Opens the gift picker for the giver, whose name the question shows.</summary>
    public void SendBack()
    {
        if (ManagerGifts.instance.Alive() is not { } gifts)
        {
            return;
        }

        gifts.ShowGiftPanel(false);
        gifts.SetReturnGift(gift._lUserID, gift._szUserName);
    }

    /// <summary>The history advances the animation; the row shows its current frame, once the pack has come.</summary>
    protected override void Update() => ShowFrame();

    private void ShowFrame()
    {
        if (gift.IsKnown)
        {
            gift.Animation?.RenderToNoScale(gift_texture, GiftSide / FramePixels, assignSize: true);
        }
    }
}
