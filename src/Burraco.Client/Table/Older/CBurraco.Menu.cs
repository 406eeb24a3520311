using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;

namespace Burraco.Client;

// The older table's in-game menu: a column of choices under the way back, and the pages of options and of the question before
// leaving, which stand over the table.
public sealed partial class CBurraco
{
    private const float MenuMinWidth = 140;
    private const float MenuItemGap = 6;
    private const float PageWidth = 600;
    private const float ConfirmWidth = 480;
    private const float OptionLabelWidth = 200;
    private const float PairButtonWidth = 180;

    /// <summary>Room for the question on up to two lines.</summary>
    private const float QuestionHeight = 52;

    /// <summary>The page of the in-game menu on show.</summary>
    public enum eMenu
    {
        MAIN = 0,
        OPTIONS = 1,
        CONFIRM = 2,
        CONFIRM_WARNING_ONLINE = 3,
    }

    public eMenu m_MenuCurrent;

    // The options page's choices, which only Save makes the game's own.
    public int iGameSpeed;
    public int iGameAudio;
    public int iGameCustomSortOff = 1;
    public int iAutoPlay;

    public readonly string[] szGameSpeedStrings = new string[3];
    public readonly string[] szGameAudioStrings = new string[2];
    public string m_szLocaleBack = "Indietro";

    /// <summary>The screens of the options and of the question cover the table and hold its presses.</summary>
    private int PageDepth => Layers.Immediate + 2;

    /// <summary>
    /// The menu's button beside the way back at the top right, clear of the side hands, and its choices in a column below it:
    /// while it is open the match waits.
    /// </summary>
    private void OnDraw_Menu()
    {
        var width = Math.Max(m_oView.INGAME_MENU_W, MenuMinWidth);
        var back = DeveloperSceneBack.Place;
        var place = new Rect(back.X - width - Theme.Gap, back.Y, width, Theme.TargetHeight);
        if (Gui.Button(place, eStrings.MENU_INGAME_MENU, StyleMenuButtons))
        {
            m_bGuiMenuOpen = !m_bGuiMenuOpen;
            DoSound(SOUND_MENU_OPEN);
        }

        if (!m_bGuiMenuOpen)
        {
            return;
        }

        foreach (var (index, (caption, act)) in MenuChoices().Index())
        {
            var rect = place with { Y = place.Y + ((index + 1) * (Theme.TargetHeight + MenuItemGap)) };
            if (Gui.Button(rect, caption, StyleMenuButtons))
            {
                m_bGuiMenuOpen = false;
                DoSound(SOUND_CONFIRM);
                act();
            }
        }
    }

    /// <summary>The choices of the menu's main page, of which the score sheet's return shows only while the sheet is closed.</summary>
    private IEnumerable<(Wording Caption, Action Act)> MenuChoices()
    {
        yield return (eStrings.MENU_INGAME_EXIT, AskToLeave);
        yield return (eStrings.MENU_OPTIONS, OpenOptions);
        if (IsHandOver && !m_bShowBurracoScorePanel)
        {
            yield return (eStrings.MENU_REOPEN_SCORESCREEN, () => m_bShowBurracoScorePanel = true);
        }

        yield return (eStrings.MENU_INGAME_POINTS, () => m_bShowScorePanel = true);
    }

    /// <summary>The match waits while the player is asked whether to leave it.</summary>
    private void AskToLeave()
    {
        m_bPause = true;
        m_MenuCurrent = Connector.pNet.IsConnected() ? eMenu.CONFIRM_WARNING_ONLINE : eMenu.CONFIRM;
    }

    private void OpenOptions()
    {
        iGameSpeed = Settings.m_iGameSpeed;
        iGameAudio = Connector.pAudio.IsAudioEnabled() ? 0 : 1;
        iGameCustomSortOff = Settings.m_bEnableCustomSort ? 0 : 1;
        iAutoPlay = Settings.AUTO_PLAY;
        m_MenuCurrent = eMenu.OPTIONS;
    }

    /// <summary>The page that the menu has opened, if any.</summary>
    private void OnDraw_MenuPage()
    {
        switch (m_MenuCurrent)
        {
            case eMenu.OPTIONS:
                _MenuOptions();
                break;
            case eMenu.CONFIRM or eMenu.CONFIRM_WARNING_ONLINE:
                MenuConfirm();
                break;
        }
    }

    /// <summary>Sound, speed, sorting and auto-play; a beep at each change, and nothing kept until Save.</summary>
    private void _MenuOptions()
    {
        var rows = 6;
        var height = (Theme.Edge * 2) + (rows * Theme.TargetHeight) + ((rows - 1) * 2 * Theme.Gap);
        var board = Rect.Around(Screen.Rect.Center, new Vector2(PageWidth, height));
        Gui.Depth = PageDepth;
        Gui.Veil(Theme.Veil);
        Gui.Box(board);
        using (GuiLayout.Area(board.Deflate(Theme.Edge), 2 * Theme.Gap))
        {
            GuiLayout.Label(eStrings.MENU_OPTIONS, Theme.Title with { Align = Anchor.Center });
            iGameAudio = Choice(eStrings.MENU_OPT_AUDIO, iGameAudio, szGameAudioStrings);
            iGameSpeed = Choice(eStrings.MENU_OPT_SPEED, iGameSpeed, szGameSpeedStrings);
            iGameCustomSortOff = Switch(eStrings.MENU_OPT_CARD_SORT, iGameCustomSortOff);
            iAutoPlay = Switch(Caption.OlderAutoPlay, iAutoPlay);
            var (back, save) = ButtonPair(GuiLayout.Next(null, Theme.TargetHeight), m_szLocaleBack, Theme.Button, eStrings.MENU_OPT_SAVE, Theme.MainButton);
            if (back || Input.WasPressed(Key.Escape))
            {
                DoSound(SOUND_BACK);
                m_MenuCurrent = eMenu.MAIN;
            }
            else if (save)
            {
                SaveOptions();
            }
        }

        Gui.Depth = Layers.Immediate;
    }

    /// <summary>The choices become the game's: kept on the device, and at once in force at this table.</summary>
    private void SaveOptions()
    {
        App.Prefs.SetInt(PrefKeys.Speed, iGameSpeed);
        Connector.pAudio.SetAudioEnabled(iGameAudio == 0);
        App.Prefs.SetInt(PrefKeys.CustomSortOff, iGameCustomSortOff);
        Settings.m_iGameSpeed = iGameSpeed;
        Settings.m_bEnableCustomSort = iGameCustomSortOff == 0;
        Settings.AUTO_PLAY = iAutoPlay;
        DoSound(SOUND_CONFIRM);
        m_MenuCurrent = eMenu.MAIN;
    }

    /// <summary>Two buttons side by side in the middle of a row; which of them was pressed.</summary>
    private static (bool First, bool Second) ButtonPair(Rect row, Wording first, ControlStyle firstStyle, Wording second, ControlStyle secondStyle)
    {
        var width = PairButtonWidth;
        var left = row.Center.X - width - Theme.Gap;
        var pressedFirst = Gui.Button(new Rect(left, row.Y, width, row.Height), first, firstStyle);
        var pressedSecond = Gui.Button(new Rect(row.Center.X + Theme.Gap, row.Y, width, row.Height), second, secondStyle);
        return (pressedFirst, pressedSecond);
    }

    /// <summary>One row of the options: its name, and one button for each value, the chosen one marked.</summary>
    private static int Choice(Wording name, int chosen, string[] values)
    {
        using var row = GuiLayout.Row(Theme.Gap);
        GuiLayout.Label(name, Theme.Body with { Align = Anchor.Left }, OptionLabelWidth);
        foreach (var (index, value) in values.Index())
        {
            if (GuiLayout.Toggle(chosen == index, value, Theme.SmallButton) && chosen != index)
            {
                DoSound(SOUND_BEEP);
                chosen = index;
            }
        }

        return chosen;
    }

    /// <summary>A switch whose value 1 is on.</summary>
    private static int Switch(Wording name, int value)
    {
        var on = GuiLayout.Toggle(value == 1, name, Theme.SmallButton);
        if (on != (value == 1))
        {
            DoSound(SOUND_BEEP);
        }

        return on ? 1 : 0;
    }

    /// <summary>The question before leaving: yes goes back, no lets the match go on.</summary>
    private void MenuConfirm()
    {
        var height = (Theme.Edge * 2) + QuestionHeight + Theme.TargetHeight + (2 * Theme.Gap);
        var board = Rect.Around(Screen.Rect.Center, new Vector2(ConfirmWidth, height));
        Gui.Depth = PageDepth;
        Gui.Veil(Theme.Veil);
        Gui.Box(board);
        using (GuiLayout.Area(board.Deflate(Theme.Edge), 2 * Theme.Gap))
        {
            Gui.Label(GuiLayout.Next(null, QuestionHeight), eStrings.SicuroVuoiUscire, Theme.Body with { Align = Anchor.Center, Wrap = true });
            var (yes, no) = ButtonPair(GuiLayout.Next(null, Theme.TargetHeight), eStrings.YES, Theme.MainButton, eStrings.NO, Theme.Button);
            if (yes)
            {
                DoSound(SOUND_CONFIRM);
                m_MenuCurrent = eMenu.MAIN;
                ReturnServerLobby();
            }
            else if (no || Input.WasPressed(Key.Escape))
            {
                DoSound(SOUND_BACK);
                (m_bPause, m_MenuCurrent) = (false, eMenu.MAIN);
            }
        }

        Gui.Depth = Layers.Immediate;
    }
}
