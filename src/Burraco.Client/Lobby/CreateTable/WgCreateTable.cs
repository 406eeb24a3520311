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

    protected override void Start()
    {
        // The default name is made of the player's, so it too has to pass the field's filter.
        (name.Text, password.Text) = (menu.m_poOptions.m_szServerName, menu.m_szServerPassword);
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
        var isItaliano = menu.m_iCreateTableBurracoType == Variants.Italiano;
        if (!isItaliano)
        {
            menu.m_iCreateTableServerScore = Menu.UsualTargetChoice;
        }

        foreach (var (choice, button) in buttonScoreBurraco.Buttons.Index())
        {
            button.Active = isItaliano || choice == Menu.UsualTargetChoice;
        }

        (buttonModes.Chosen, buttonScoreBurraco.Chosen) = (menu.m_iCreateTableBurracoType, menu.m_iCreateTableServerScore);
        (buttonNPlayers.Chosen, buttonMode.Chosen) = (menu.m_iCreateTableServerType, menu.m_iCreateTableRankType);
        preview.Seat(menu.m_iCreateTableServerType == Menu.TwoPlayersChoice ? [menu.OwnFace, null] : [menu.OwnFace, null, null, null]);
        conditionsSet.Count = menu.AppliedHostOptionCount;
    }

    private void OnNameChange() => menu.m_poOptions.m_szServerName = name.Text;

    private void OnPasswordChange() => menu.m_szServerPassword = password.Text;

    private void AdvancedOptions()
    {
        ShowConditions();
        AdvancedOptions_panel.Active = true;
        DoSound(SOUND_CONFIRM);
    }

    private void ShowConditions()
    {
        (AdvancedOptions_ButtonChrown.Chosen, AdvancedOptions_ButtonPercent.Chosen) = (menu.HostOptionSel1, menu.HostOptionSel2);
        (AdvancedOptions_ButtonChat.Chosen, AdvancedOptions_ButtonTime.Chosen) = (menu.HostOptionSel3, menu.MaxTurnTimeOptionSel);
    }

    private void ChooseCondition(out int choice, int value)
    {
        choice = value;
        ShowConditions();
        DoSound(SOUND_BEEP);
    }

    private void ResetFilter()
    {
        menu.ClearHostOptions();
        ShowConditions();
        DoSound(SOUND_CONFIRM);
    }

    private void ApplyFilter()
    {
        menu.ApplyHostOptions();
        AdvancedOptions_panel.Active = false;
        SetForm();
        DoSound(SOUND_CONFIRM);
    }

    private void BackAdvancedFilter()
    {
        menu.RevertHostOptions();
        AdvancedOptions_panel.Active = false;
        DoSound(SOUND_BACK);
    }

    private void CreateTable()
    {
        menu.CreateTableButton();
        DoSound(SOUND_CONFIRM);
    }

    private void Back() => GoBackTo(Menu.eMenu.MULTIPLAYER);
}
