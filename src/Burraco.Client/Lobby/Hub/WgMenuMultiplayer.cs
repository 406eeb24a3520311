namespace Burraco.Client;

/// <summary>The online hub: the three ways to a table, and the entries of everything else that needs a connection.</summary>
public sealed partial class WgMenuMultiplayer : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/MenuMultiplayer";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER;

    public static string Template => Path;

    /// <summary>When the help desk is next asked for replies.</summary>
    private double lastTime;

    private static ManagerHelpDesk helpDesk => ManagerHelpDesk.instance;

    protected override void Update()
    {
        UpdatePet();

        // The name and the face can both be changed in the options, over this screen.
        greeting.Text = ManagerLanguages.L(Caption.HubGreeting, menu.m_poOptions.m_szPlayerNameInput);
        portrait.Face.Texture = menu.OwnFace;
        CheckForHelpDeskNotification();
        UpdateLeague();
        var calendar = menu.m_poOptions.m_bEnableChristmasCalendar;
        (slotEntry!.Active, calendarEntry!.Active) = (SlotPanel.visibleInMenu, calendar);
        albumEntry!.Active = AlbumsShown;
        shelf.Active = SlotPanel.visibleInMenu || calendar || LeagueObject.Active || AlbumsShown || Settings.m_bEnablePet;
        UpdateAlbumEntry();
        slotTokens.Text = ManagerLanguages.L(eStrings.SLOT_TOKEN) + " : " + SlotPanel.mygettoni;
        CheckCalendarToOpen();
    }

    /// <summary>How many of the calendar's gifts wait to be opened: nothing for none, a word for one, a count for more.</summary>
    public void CheckCalendarToOpen()
    {
        var gifts = menu.m_poOptions.christmasCalendarToOpenGifts;
        ChristmasCalendarLabel.Text = gifts switch
        {
            <= 0 => "",
            1 => ManagerLanguages.L(eStrings.VIP_CALENDAR_MENU_1),
            _ => ManagerLanguages.L(eStrings.VIP_CALENDAR_MENU_MORE, gifts),
        };
        ChristmasCalendarLabel.Active = gifts > 0;
    }

    /// <summary>Asks the server for the calendar, which it answers with today and the days listed.</summary>
    private static void OpenCalendar()
    {
        Connector.pNet.GetChristmasCalendar();
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
    }

    /// <summary>Asks the server to open the slot machine, which it answers with the machine's data.</summary>
    private static void SlotOpen()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        Connector.pNet.CanOpenSlot();
    }

    private static void HelpDeskSupportClick()
    {
        CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CONFIRM);
        helpDesk.onShowConversationClick();
    }

    private void CheckForHelpDeskNotification()
    {
        if (Time.IsPast(lastTime))
        {
            lastTime = Time.Now + ManagerHelpDesk.NotificationDelay;
            helpDesk.GetNotificationCount();
        }

        HelpDeskResponse.Active = ManagerHelpDesk.HasUnreadReply || ManagerDebugHelper.instance.flag7;
    }

    private void PlayNow() => menu.OnDraw_Multiplayer_PlayNow();

    private void TableList() => menu.OnDraw_Multiplayer_TableList();

    private void CreateTable() => menu.OnDraw_Multiplayer_TableCreate();

    private void Options() => menu.OnDraw_Multiplayer_Options();

    private void Rankings() => GoTo(Menu.eMenu.MULTIPLAYER_RANKINGS);

    private void VisitWebSite() => menu.OnDraw_Multiplayer_VisitWebsite();

    private void Back() => menu.OnDraw_Multiplayer_Back();
}
