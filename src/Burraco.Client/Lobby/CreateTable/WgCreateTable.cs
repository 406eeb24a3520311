using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>Sets up a table of the player's own, to be listed in the lobby.</summary>
public sealed partial class WgCreateTable : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuCreateTable";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_HOST;

    public static string Template => Path;

    public static bool FadesWith(Menu.eMenu other) => other == Menu.eMenu.MULTIPLAYER && COptions.IsTerminal();

    private TableSetup Setup => menu.m_oTableSetup;

    protected override void Start()
    {
        // The default name is made of the player's, so it too has to pass the field's filter.
        (name.Text, password.Text) = (menu.m_poOptions.m_szServerName, Setup.Password);
        OnNameChange();
        SetForm();
    }

    /// <summary>The table list is Latin-1, and a bar and a line feed are its separators.</summary>
    private static bool FitsInTableList(char character) => character is <= '\u00FF' and not '|' && !char.IsControl(character);

    private void Choose(out int choice, int value)
    {
        choice = value;
        SetForm();
        DoSound(SOUND_BEEP);
    }

    private void SetForm()
    {
        var isItaliano = Setup.Variant == Variants.Italiano;
        if (!isItaliano)
        {
            Setup.Target = Menu.UsualTargetChoice;
        }

        foreach (var (choice, button) in buttonScoreBurraco.Buttons.Index())
        {
            button.Active = isItaliano || choice == Menu.UsualTargetChoice;
        }

        (buttonModes.Chosen, buttonScoreBurraco.Chosen) = (Setup.Variant, Setup.Target);
        (buttonNPlayers.Chosen, buttonMode.Chosen) = (Setup.Players, Setup.Ranking);
        preview.Seat(Setup.Players == Menu.TwoPlayersChoice ? [menu.OwnFace, null] : [menu.OwnFace, null, null, null]);
        conditionsSet.Count = Setup.AppliedCount;
    }

    private void OnNameChange() => menu.m_poOptions.m_szServerName = name.Text;

    private void OnPasswordChange() => Setup.Password = password.Text;

    private void AdvancedOptions()
    {
        ShowConditions();
        AdvancedOptions_panel.Active = true;
        DoSound(SOUND_CONFIRM);
    }

    private void ShowConditions()
    {
        (AdvancedOptions_ButtonChrown.Chosen, AdvancedOptions_ButtonPercent.Chosen) = (Setup.Crown, Setup.Wins);
        (AdvancedOptions_ButtonChat.Chosen, AdvancedOptions_ButtonTime.Chosen) = (Setup.Chat, Setup.TurnTime);
    }

    private void ChooseCondition(out int choice, int value)
    {
        choice = value;
        ShowConditions();
        DoSound(SOUND_BEEP);
    }

    private void ResetFilter()
    {
        Setup.ClearConditions();
        ShowConditions();
        DoSound(SOUND_CONFIRM);
    }

    private void ApplyFilter()
    {
        Setup.ApplyConditions();
        AdvancedOptions_panel.Active = false;
        SetForm();
        DoSound(SOUND_CONFIRM);
    }

    private void BackAdvancedFilter()
    {
        Setup.RevertConditions();
        AdvancedOptions_panel.Active = false;
        DoSound(SOUND_BACK);
    }

    private void CreateTable()
    {
        menu.CreateTableButton();
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>Opens a table with the same choices that only the invited may sit at.</summary>
    private void InviteFriends()
    {
        menu.InviteFriendsButton();
        DoSound(SOUND_BACK);
    }

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER);

    /// <summary>The chooser has taken another deck or background.</summary>
    /// <summary>
    /// The chooser's choice, with its cell's picture; a choice whose picture has not come yet shows the game's own until its icon comes.
    /// </summary>
    public void ShowChoice(bool isDeck, Texture? picture)
    {
        var button = isDeck ? deck : background;
        button.Texture = picture ?? (isDeck ? Pictures.Get(PlainDeck) : Theme.Backdrop);
        (isDeck ? ref iconsShown.Deck : ref iconsShown.Background) = picture is not null;
        (isDeck ? ref iconsAsked.Deck : ref iconsAsked.Background) = false;
    }

    /// <summary>Whether the icons of the deck and the background have been asked for, once each.</summary>
    private (bool Deck, bool Background) iconsAsked;

    /// <summary>Whether the icons of the deck and the background are shown, in place of the game's own.</summary>
    private (bool Deck, bool Background) iconsShown;

    protected override void Update()
    {
        var settings = menu.m_poOptions;
        ShowIcon(deck, settings.myTableDeck, ref iconsAsked.Deck, ref iconsShown.Deck);
        ShowIcon(background, settings.myTableBackground, ref iconsAsked.Background, ref iconsShown.Background);
    }

    private static void ShowIcon(Picture picture, string id, ref bool asked, ref bool shown)
    {
        var model = ManagerShop.instance;
        if (shown || model.GetShopItem(id) is null)
        {
            return;
        }

        if (model.GetShopItemTexture(id) is { } icon)
        {
            (picture.Texture, shown) = (icon, true);
        }
        else if (!asked)
        {
            asked = true;
            model.LoadShopItemTexture(id);
        }
    }

    private void ChangeDeck() => OpenChooser(ChoiseDeckAndBackground.Decks);

    private void ChangeBackground() => OpenChooser(ChoiseDeckAndBackground.Backgrounds);

    private void OpenChooser(int kind)
    {
        menu.SetChooseTableGraphics(kind);
        ChoiseDeckAndBackground.Show(menu);
        DoSound(SOUND_CONFIRM);
    }
}
