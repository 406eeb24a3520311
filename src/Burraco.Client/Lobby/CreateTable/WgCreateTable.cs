using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

/// <summary>Sets up a table of the player's own, to be listed in the lobby.</summary>
public sealed partial class WgCreateTable : MenuScreen
{
    public const string Path = "Menu/MenuCreateTable";

    /// <summary>The conditions being edited, which count only once they are applied.</summary>
    private TableConditions working;

    protected override void Start()
    {
        // The default name is made of the player's, so it too has to pass the field's filter.
        (name.Text, password.Text) = (menu.m_poOptions.m_szServerName, menu.m_szServerPassword);
        OnNameChange();
        SetForm();
    }

    /// <summary>A bar and a line feed are the separators of the table list.</summary>
    private static bool FitsInTableList(char character) => character != '|' && !char.IsControl(character);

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
        var (crown, wins, chatOff, turnTime) = menu.selectedHostOptions;
        conditionsSet.Count = new[] { crown, wins, chatOff, turnTime }.Count(choice => choice != 0);
    }

    private void OnNameChange() => menu.m_poOptions.m_szServerName = name.Text;

    private void OnPasswordChange() => menu.m_szServerPassword = password.Text;

    private void AdvancedOptions()
    {
        ShowConditions(menu.selectedHostOptions);
        AdvancedOptions_panel.Active = true;
        DoSound(SOUND_CONFIRM);
    }

    private void ShowConditions(TableConditions conditions)
    {
        working = conditions;
        (AdvancedOptions_ButtonChrown.Chosen, AdvancedOptions_ButtonPercent.Chosen) = (working.Crown, working.Wins);
        (AdvancedOptions_ButtonChat.Chosen, AdvancedOptions_ButtonTime.Chosen) = (working.ChatOff, working.TurnTime);
    }

    private void Edit(TableConditions conditions)
    {
        ShowConditions(conditions);
        DoSound(SOUND_BEEP);
    }

    private void ResetFilter()
    {
        ShowConditions(default);
        DoSound(SOUND_CONFIRM);
    }

    private void ApplyFilter()
    {
        menu.selectedHostOptions = working;
        AdvancedOptions_panel.Active = false;
        SetForm();
        DoSound(SOUND_CONFIRM);
    }

    private void BackAdvancedFilter()
    {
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
