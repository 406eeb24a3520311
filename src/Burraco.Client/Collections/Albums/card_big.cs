using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// One card shown big, with what can be done with it: ask the club for it when it is missing, send a spare copy to a friend, or, in a
/// send preview, send it to the club member who asked. In the pack panel (<see cref="WinPack"/>) it only shows the card won.
/// </summary>
public sealed class card_big : Column
{
    public const float BigWidth = 240;

    public card_big(float width = BigWidth, bool winPack = false)
    {
        WinPack = winPack;
        (Gap, Gather, Name) = (Theme.Gap, Anchor.Center, "BigCard");
        view = new AlbumCardView(width);
        backlight = new Widget { Size = view.Size + new Vector2(2 * Theme.Gap), Floats = true, Active = false, Background = Theme.LegendLight };
        ButtonClubLabel = new Button(eStrings.ALBUM_CARD_BUTTON_REQUEST_CLUB, Theme.SmallButton, RequestToClub) { Name = "AskClub" };
        ButtonSendCardLabel = new Button(eStrings.ALBUM_CARD_BUTTON_SEND_TO_FRIEND, Theme.SmallMainButton, SendCard) { Name = "SendCard" };
        AddAll([new Widget { Size = view.Size, Children = [backlight, view] }]);
        if (!winPack)
        {
            Add(new Row { Gap = Theme.Gap, Children = [ButtonClubLabel, ButtonSendCardLabel] });
        }
    }

    public AlbumCardView view { get; }

    public Widget backlight { get; }

    public Button ButtonClubLabel { get; }

    public Button ButtonSendCardLabel { get; }

    public bool WinPack { get; }

    public ManagerAlbums.AlbumCard? CurrentCardSel { get; private set; }

    public bool StickerPrewviewSend { get; private set; }

    public string send_sticker_to_player_name = "";
    public long send_sticker_to_player_id = -1;

    /// <summary>Called when the card has gone to a friend, or when the send preview should close.</summary>
    public Action? ClosePanelAction { get; set; }

    public void Setup(ManagerAlbums.AlbumCard card, bool sendStickerPreview)
    {
        (CurrentCardSel, StickerPrewviewSend) = (card, sendStickerPreview);
        backlight.Active = card.rarity == ManagerAlbums.eRarity.LEGEND;
        view.Show(card, showPicture: WinPack, showNew: WinPack);
        if (WinPack)
        {
            // A first copy reads "NEW", in place of a count that would say only 1.
            (view.n_cards.Active, view.circle.Active) = (card.n_cards > 1, card.n_cards > 1);
        }

        ButtonClubLabel.Active = !sendStickerPreview && card.n_cards == 0;
        ButtonSendCardLabel.Active = sendStickerPreview || card.n_cards > 1;
        ButtonSendCardLabel.Caption.Say(sendStickerPreview
            ? new Wording(L(Caption.AlbumSendTo, send_sticker_to_player_name), null)
            : eStrings.ALBUM_CARD_BUTTON_SEND_TO_FRIEND);
    }

    /// <summary>One copy fewer after a sending: the count and the buttons follow.</summary>
    public void CopySent()
    {
        if (CurrentCardSel is { } card)
        {
            card.n_cards = Math.Max(0, card.n_cards - 1);
            Setup(card, StickerPrewviewSend);
        }
    }

    public void HideButtonSendCard() => ButtonSendCardLabel.Active = false;

    private void SendCard()
    {
        var settings = COptions.m_poInstance;
        if (CurrentCardSel is not { } card)
        {
            return;
        }

        if (StickerPrewviewSend)
        {
            (settings.szAlbumSendCardFriendName, settings.szAlbumSendCardFriendID) = (send_sticker_to_player_name, send_sticker_to_player_id);
            settings.iCardIDWantSend = unchecked((int)card.id);
            Connector.pNet.Alive()?.SendRpcRequestSendCardToUser(send_sticker_to_player_id, card.id);
            DoSound(SOUND_CONFIRM);
            return;
        }

        if (card.n_cards <= 1)
        {
            return;
        }

        settings.iCardIDWantSend = unchecked((int)card.id);
        albums.instance.Alive()?.OpenFriendPicker();
        DoSound(SOUND_CONFIRM);
    }

    private void RequestToClub()
    {
        if (CurrentCardSel is { n_cards: 0 } card && AlbumCatalogue.CardOf(card.id) is not null)
        {
            Connector.pNet.Alive()?.SendRpcAlbumRequestCardToYourClub(unchecked((int)card.id));
            DoSound(SOUND_CONFIRM);
        }
    }
}
