using Burraco.Protocol;

using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>The online tab: what the server keeps for the player.</summary>
public sealed partial class Options
{
    private static bool IsAtTable => CBurraco.m_poInstance is not null;

    private void FillOnline()
    {
        BotEnableCheck.Checked = Hub.m_iRobotState != 0;
        ButtonsMsg.Chosen = ChoiceOf(Hub.privacyMessagesState);
        ButtonsInvite.Chosen = ChoiceOf(Hub.privacyInviteState);

        // The choosers need the menu; at a table the deck and background in use can only go back to the classic ones.
        (DeckOption.Active, BackgroundOption.Active) = (IsInMenu, IsInMenu);
        ResetGraphicsOption.Active = IsAtTable;
        (deckTexture.Texture, backgroundTexture.Texture) = (null, null);
        (deckAsked, backgroundAsked) = (false, false);
        ShowThemePictures();
    }

    /// <summary>The chooser has taken another deck or background.</summary>
    public void ShowChoice(bool isDeck, Texture? picture) => (isDeck ? deckTexture : backgroundTexture).Texture = picture;

    protected override void OnUpdate()
    {
        if (DeckOption.Active && (deckTexture.Texture is null || backgroundTexture.Texture is null))
        {
            ShowThemePictures();
        }
    }

    private bool deckAsked;
    private bool backgroundAsked;

    /// <summary>Shows the icons of the deck and the background in use, asking once for those not yet downloaded.</summary>
    private void ShowThemePictures()
    {
        ShowThemePicture(deckTexture, Hub.myTableDeck, ref deckAsked);
        ShowThemePicture(backgroundTexture, Hub.myTableBackground, ref backgroundAsked);
    }

    private static void ShowThemePicture(Picture picture, string id, ref bool asked)
    {
        var model = ManagerShop.instance;
        if (picture.Texture is not null || model.GetShopItem(id) is null)
        {
            return;
        }

        picture.Texture = model.GetShopItemTexture(id);
        if (picture.Texture is null && !asked)
        {
            asked = true;
            model.LoadShopItemTexture(id);
        }
    }

    private static void ChoiseDeck() => OpenChooser(ChoiseDeckAndBackground.Decks);

    private static void ChoiseBackground() => OpenChooser(ChoiseDeckAndBackground.Backgrounds);

    /// <summary>The chooser opens over the options, which stay open under it.</summary>
    private static void OpenChooser(int kind)
    {
        if (Menu.istance.Alive() is not { } menu)
        {
            return;
        }

        Hub.m_bReturnToOptions = true;
        menu.m_iChooseTableGraphics = kind;
        ChoiseDeckAndBackground.Show(menu);
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>At a table: the classic felt and cards, on this table only.</summary>
    private static void ResetGraphics()
    {
        if (!IsAtTable)
        {
            return;
        }

        Customization.ResetAtTable();
        DoSound(SOUND_CONFIRM);
    }

    private static int ChoiceOf(string state) => int.TryParse(state, out var choice) ? choice : -1;

    private static void BotEnable(bool on)
    {
        Hub.m_iRobotState = on ? 1 : 0;

        // The server is told the opposite: whether the option is off.
        Connector.pNet.ChangeBotSettings(on ? 0 : 1);
        DoSound(SOUND_SCROLL);
    }

    private static void MsgAll() => ChooseMessagePrivacy("0");

    private static void MsgFriend() => ChooseMessagePrivacy("1");

    private static void MsgNone() => ChooseMessagePrivacy("2");

    private static void InviteEver() => ChooseInvitePrivacy("0");

    private static void InviteNone() => ChooseInvitePrivacy("1");

    private static void ChooseMessagePrivacy(string state) => ChangeSettings(ChoiceNames.MessagePrivacy, Hub.privacyMessagesState = state);

    private static void ChooseInvitePrivacy(string state) => ChangeSettings(ChoiceNames.InvitePrivacy, Hub.privacyInviteState = state);

    private static void ChangeSettings(string key, string value)
    {
        Connector.pNet.ChangeSettings(key, value);
        DoSound(SOUND_CONFIRM);
    }
}
