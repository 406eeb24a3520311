/*
 * Shows the table browser's data and passes the player's clicks on to the browser, its view or the
 * menu's handler. Start runs Init for the first drawing; after that Update polls in each frame for
 * what can change at any time, such as the arrows, the hint and the clock. Rows, counts and
 * filters are instead copied into the widgets by the Refresh methods, which must run again after
 * their data changes. A new list is not requested by the click itself: the click sets a flag on
 * the browser's view, and Update sends the request.
 */
using System.Globalization;
using Burraco.Rules;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;
using static Burraco.Client.MenuTableBrowser.eFilter;

namespace Burraco.Client;

/// <summary>The lobby screen. It holds no state: it draws the <see cref="MenuTableBrowser"/> and turns clicks into wishes.</summary>
public sealed partial class WgMenuLobby : MenuScreen, IMenuScreen
{
    public const string Path = "Menu/WgMenuLobby";
    public const string PhonePath = "Menu/WgMenuLobbyPhone";

    public static Menu.eMenu State => Menu.eMenu.MULTIPLAYER_FIND_HOST;

    /// <summary>
    /// The constructor makes the same test to pick its layout, so the template and the content
    /// agree.
    /// </summary>
    public static string Template => COptions.IsTerminal() ? PhonePath : Path;

    public static bool FadesWith(Menu.eMenu other) => other == Menu.eMenu.MULTIPLAYER;

    public bool IsAskingPassword => AskPasswordPanel.Active;

    /// <summary>The rows that show a table.</summary>
    public IEnumerable<LobbyTable> Rows => table6.Where(row => row.Active);

    private MenuTableBrowser Browser => menu.m_oTableBrowser;

    private Label comboboxLabel => combobox.Caption;

    /// <summary>
    /// Kept in the menu's options, so the choice outlives this screen. The number indexes
    /// Variants.Names and matches the button order, so it must be a valid index there.
    /// </summary>
    private int Variant { get => menu.m_poOptions.m_iFindHostBurracoType; set => menu.m_poOptions.m_iFindHostBurracoType = value; }

    public void RefreshTableData()
    {
        foreach (var (index, row) in table6.Index())
        {
            // Past the end of the data this gives null. With 3 tables, rows 0 to 2 are shown and
            // the rest are hidden, so no table of an earlier page stays behind.
            if (Browser.m_oServerData.ElementAtOrDefault(index) is { } table)
            {
                row.Show(table, Browser.SeatsOf(table));
            }
            else
            {
                row.Active = false;
            }
        }

        UpdateFilterGraphics();
    }

    public void RefreshTopBar()
    {
        foreach (var (variant, button) in buttonsTopBar.Index())
        {
            button.Show(Menu.seatedCount[variant], Menu.totalCount[variant], variant == Variant);
        }
    }

    public void RefreshStats()
    {
        playersConnected.Text = $"{L(eStrings.STATS_GIOCATORI_CONNESSI)}{menu.m_poOptions.m_iNPlayersConnected}";
        matchesRunning.Text = $"{L(eStrings.STATS_PARTITE_INCORSO)}{menu.m_poOptions.m_iNMatch}";
    }

    /// <summary>
    /// Opens the prompt for the table the browser holds, wiping the text and the error of an
    /// earlier try. The focus comes last, once the prompt is active.
    /// </summary>
    public void askPassword()
    {
        AskPasswordTableNameLabel.Text = L(eStrings.MATCH_NAME) + Browser.m_szServerName;
        (AskPasswordInput.Text, AsdkPasswordLabelError.Active, AskPasswordPanel.Active) = ("", false, true);
        AskPasswordInput.Focus();
    }

    public void askPassword_Failed()
    {
        // Has to come first, because askPassword hides the error. The refused password is cleared
        // as well.
        askPassword();
        AsdkPasswordLabelError.Active = true;
    }

    protected override void OnEntered() => menu.StartWatchingLobby();

    protected override void OnLeaving() => menu.StopWatchingLobby();

    protected override void Start() => Init();

    /// <summary>The options can change the language over this screen, and the composed texts are written in it.</summary>
    protected override void OnLanguageChanged()
    {
        Init();
        RefreshTableData();
    }

    protected override void Update()
    {
        RequestListWhenDue();
        UpdateArrowAndRefreshIcon();
        // The colon in the pattern stands for the culture's time separator; the invariant culture
        // keeps it a colon.
        LabelCurrentHour.Text = App.NowToTheMinute.ToString("HH:mm", CultureInfo.InvariantCulture);
        (waiting.Active, noTables.Active) = (!Browser.HasList, Browser.HasList && Browser.m_oServerData.Count == 0);
        // A player who is still being asked for a password is told to choose a seat, even if the
        // browser already counts him as seated.
        hint.Key = Browser.IsSeated() && !IsAskingPassword ? Caption.LobbySeated : Caption.LobbyChooseSeat;
        LabelCountClubRequest.Count = menu.m_poOptions.CountClubRequest;
    }

    private void Init()
    {
        RefreshStats();
        RefreshTopBar();
        UpdateFilterGraphics();
        CheckEvents();
        RefreshComboBox();
    }

    /// <summary>
    /// Sends at most one request per frame. A wish in m_bNeedRefresh waits one frame: the first
    /// Update moves it to m_bServerRefresh, the second sends the request and clears both.
    /// ChooseVariant sets m_bServerRefresh directly, so its request leaves with the next Update and
    /// absorbs a wish that is still waiting.
    /// </summary>
    private void RequestListWhenDue()
    {
        var view = menu.m_oTableBrowserView;
        if (view.m_bServerRefresh)
        {
            menu.m_Handler.RequestHostListNew(Variant);
            view.m_bNeedRefresh = false;
        }

        view.m_bServerRefresh = view.m_bNeedRefresh;
    }

    private void UpdateArrowAndRefreshIcon()
    {
        (previousPage.Active, nextPage.Active) = (Browser.m_iTablePage > 0, Browser.m_bShowNextPage);
        // With a single page neither arrow shows, and the page number, a child of this widget,
        // goes with them. Pages count from 0, so page 0 reads as 1.
        arrows.Active = previousPage.Active || nextPage.Active;
        pageNumber.Text = L(Caption.LobbyPage, Browser.m_iTablePage + 1);
        (refresh.Active, refresh.Enabled) = (!Browser.IsSeated(), menu.m_oTableBrowserView.CanRefresh);
    }

    private void UpdateFilterGraphics()
    {
        filter1vs1.Selected = Browser.m_bFilter1vs1;
        filter2vs2.Selected = Browser.m_bFilter2vs2;
        filterPassword.Selected = Browser.m_bFilterPassw;
    }

    private void RefreshComboBox()
    {
        combobox_child.Active = false;
        comboboxLabel.Say(Variants.Names[Variant]);
    }

    private void ClickBurracoItaliano() => ChooseVariant(eRuleType.BURRACO_ITALIAN);

    private void ClickBurracoReale() => ChooseVariant(eRuleType.BURRACO_REALE);

    private void ClickBurracoChiuso() => ChooseVariant(eRuleType.BURRACO_CHIUSO);

    private void ClickBurracoSTBL() => ChooseVariant(eRuleType.BURRACO_CHIUSO_STBL);

    private void ClickBurracoAperto() => ChooseVariant(eRuleType.BURRACO_APERTO);

    /// <summary>
    /// Variant is set first because both refreshes read it. The request waits for the next Update,
    /// by which time the seat is left and the browser is back on its first page. Choosing the
    /// current variant again does all of this too.
    /// </summary>
    private void ChooseVariant(eRuleType variant)
    {
        (Variant, menu.m_oTableBrowserView.m_bServerRefresh) = ((int)variant, true);
        RefreshTopBar();
        RefreshComboBox();
        Browser.LeaveSilently();
        Browser.RewindToFirstPage();
        DoSound(SOUND_CONFIRM);
    }

    private void ArrowPrev() => TurnPage(-1);

    private void ArrowNext() => TurnPage(1);

    private void TurnPage(int step)
    {
        Browser.ChangePageDelta(step);
        DoSound(SOUND_CONFIRM);
    }

    private void ClickTableRefresh()
    {
        // A seated player never reaches TryRefresh, and the beep sounds only if it accepts.
        if (!Browser.IsSeated() && menu.m_oTableBrowserView.TryRefresh())
        {
            DoSound(SOUND_BEEP);
        }
    }

    /// <summary>
    /// The two sizes exclude each other. With 2vs2 on, this flips 1vs1 on and then 2vs2 off; with
    /// 2vs2 off, null is passed, since flipping it as well would turn it on.
    /// </summary>
    private void Filter1vs1() => Flip(FILTER_1VS1, Browser.m_bFilter2vs2 ? FILTER_2VS2 : null);

    private void Filter2vs2() => Flip(FILTER_2VS2, Browser.m_bFilter1vs1 ? FILTER_1VS1 : null);

    private void FilterPASS() => Flip(FILTER_PASSWORD, null);

    private void Flip(MenuTableBrowser.eFilter filter, MenuTableBrowser.eFilter? excluded)
    {
        Browser.Filter(filter);
        if (excluded is { } other)
        {
            Browser.Filter(other);
        }

        UpdateFilterGraphics();
        DoSound(SOUND_CONFIRM);
    }

    private void ChatPhone()
    {
        chatPanel.Active = chatButton.Selected = !chatPanel.Active;
        DoSound(SOUND_BEEP);
    }

    private void OpenComboBox() => combobox_child.Active = !combobox_child.Active;

    private void Askpassword_Enter()
    {
        // Sends the wish the browser has kept, with the text as typed, even if empty. The prompt
        // closes without waiting for the answer; askPassword_Failed can open it again with the
        // error.
        menu.m_Handler.ChangeLobbySeat(Browser.m_lTableIdSeatWish, Browser.m_lTablePositionWish, AskPasswordInput.Text);
        AskPasswordPanel.Active = false;
        DoSound(SOUND_CONFIRM);
    }

    private void Askpassword_leave()
    {
        // Hiding the prompt alone would not tell the browser that the player has given up the
        // seat.
        Browser.RequestCancel();
        AskPasswordPanel.Active = false;
        DoSound(SOUND_BACK);
    }

    private void Back() => menu.OnDraw_MultiplayerFindHost_Back();
}
