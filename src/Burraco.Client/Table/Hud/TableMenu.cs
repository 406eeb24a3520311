/*
 * Builds the list of buttons that drops over the table and decides which of them are offered. The
 * constructor lays the column out once and leaves the menu inactive; Show then opens or closes it
 * and works out afresh which optional buttons appear. The items hold no logic of their own: each
 * passes its press to a method of CBurracoGame, as do Escape and a click on the panel.
 */
namespace Burraco.Client;

/// <summary>The table's own menu. A click beside it closes it.</summary>
internal sealed class TableMenu : Panel
{
    private const float MenuWidth = 280;

    /// <summary>The menu opens clear of the buttons: under their row, or on a phone beside their column.</summary>
    private const float PastButtons = Theme.TargetHeight + 2 * Theme.Gap;

    private readonly CBurracoGame table;
    private readonly Button points;
    private readonly Button options;
    private readonly Button history;
    private readonly Button reconnect;
    private readonly Button btnWinButton;

    public TableMenu(CBurracoGame table) : base("TableMenu")
    {
        this.table = table;
        (Depth, Active, OnClick, Shortcut) = (CBurracoGame.SheetDepth, false, table.BtnMenuGeneric, Key.Escape);
        // The place is fixed here from IsPhone: bottom left on a phone, top right otherwise.
        // BlocksInput keeps a press between the buttons from reaching the panel's own OnClick,
        // which would close the menu.
        Add(new Column
        {
            Anchor = table.m_oView.IsPhone ? Anchor.BottomLeft : Anchor.TopRight,
            Margin = table.m_oView.IsPhone ? (PastButtons, Theme.Gap) : (Theme.Gap, PastButtons + Theme.Gap),
            Width = MenuWidth,
            Padding = 12,
            Gap = Theme.Gap,
            Background = Theme.DropDown,
            BlocksInput = true,
            Children =
            [
                points = Item(eStrings.MENU_INGAME_POINTS, "chart", table.BtnPoints),
                history = Item(eStrings.MENU_INGAME_CHAT_HISTORY, "chat", table.BtnChatHistory),
                options = Item(eStrings.MENU_OPTIONS, "gear", table.BtnOptions),
                reconnect = Item(eStrings.MENU_INGAME_RECONNECT, "refresh", table.BtnReset),
                btnWinButton = Item(Caption.TableAdminWin, "cup", table.BtnDebug),
                Item(eStrings.MENU_INGAME_EXIT, "exit", table.BtnExit),
            ],
        });
    }

    /// <summary>Opens or closes the menu. The lesson and observers can only leave.</summary>
    public void Show(bool isOpen, bool isAdmin)
    {
        // Without a COptions instance the pattern fails, so plays is false, as in the lesson.
        var plays = COptions.m_poInstance is { m_bTutorial: false, m_bObserverMode: false };
        Active = isOpen;
        points.Active = plays && table.m_oView.IsPhone;
        options.Active = plays;
        history.Active = reconnect.Active = plays && table.IsOnline;
        btnWinButton.Active = isAdmin && table.IsOnline;
    }

    private static Button Item(Wording caption, string icon, Action onClick) =>
        new(caption, Theme.PaperButton, onClick) { Icon = Pictures.Get($"Icons/{icon}") };
}
