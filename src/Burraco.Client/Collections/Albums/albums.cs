/*
 * Runs the album browser: it draws the model's albums and cards, turns taps into server requests
 * and counts down to the next trade chest. A tap on an album or the chest only sends a request;
 * the view changes when ListChanged, ShowAlbum, ShowTradePanel or a similar method is called after
 * the model or settings hold the new data. InstancerAlbums opens and closes the browser, and
 * OnShow and OnClose keep the static instance in step with it. The season on view lives in the
 * shared settings, so it outlasts the browser.
 */
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

#pragma warning disable CS8981 // The name is all lower case, which the compiler would like to keep for keywords.

/// <summary>
/// The album browser: pages of nine albums of the season on view, the ten cards of one album, one card big, the season history and
/// the trade chest. It draws <see cref="ManagerAlbums"/> and keeps only which page, album and card are on view; every button sends
/// at most one request, and the answers come back as the album calls.
/// </summary>
public sealed partial class albums : WgPanelManagerUI
{
    public const string Path = "Menu/Albums";
    public const int N_PAGE = 9;
    public const int SEASON_2019 = AlbumCatalogue.FirstSeason;
    public const int SEASON_2020 = AlbumCatalogue.CurrentSeason;

    /// <summary>The season history is offered.</summary>
    public const bool STORICO_ENABLED = true;

    /// <summary>
    /// Set by OnShow and emptied by OnClose or InstancerAlbums.Hide, so it is null before the first
    /// showing and after closing.
    /// </summary>
    public static albums? instance;

    /// <summary>
    /// Counted from 0 and kept below max_page by the arrows' handlers.
    /// </summary>
    public int currentpage;
    public int max_page;
    /// <summary>
    /// The album id that PrizeHelp sends. ClickedAlbum and ShowAlbum leave it as it is, so it has
    /// to be set apart from them.
    /// </summary>
    public long CurrentAlbumView;
    /// <summary>
    /// The card last shown big. It stays set after HideCardBig, and CardSent works on it.
    /// </summary>
    public ManagerAlbums.AlbumCard? CurrentCard;
    public bool m_bFriendSelectorEnabled;

    /// <summary>The friend and club picker for a card to send.</summary>
    public static CPlayerFriendSelector m_oFriendSelector => field ??= new CPlayerFriendSelector(null)
    {
        eMode = CPlayerFriendSelector.eSelectorMode.SEND_ALBUM_CARD,
    };

    private static ManagerAlbums Model => ManagerAlbums.instance;

    private static COptions Settings => COptions.m_poInstance;

    protected override void OnShow()
    {
        // Comes first because ListChanged tests instance when it chooses the pack picture.
        instance = this;
        all_completed_label1.Key = eStrings.ALBUM_COMPLETED_ALL_CONGRATULATIONS;
        all_completed_label2.Key = eStrings.ALBUM_COMPLETED_ALL_LABEL2;
        ListChanged();
        UpdateTimeTradeChest();
    }

    protected override void OnUpdate()
    {
        // The countdown asks for its next step once a second, so that a still browser sleeps in between.
        if (Time.IsPast(tmpTradeChestTimeSecond))
        {
            // Each call moves the due time one second on, so the text is written about once a
            // second and not each frame.
            UpdateTimeTradeChest();
        }
    }

    // When the countdown is next written, in the clock of Time.Now.
    private double tmpTradeChestTimeSecond;

    /// <summary>A new album list: its pages and arrows are worked out again, from the first page.</summary>
    public void ListChanged()
    {
        // Rounds up, with at least one page: 12 albums give (12 + 8) / 9 = 2, 9 give 17 / 9 = 1,
        // and an empty list gives 0, raised to 1.
        max_page = Math.Max(1, (Model.Albums.Count + N_PAGE - 1) / N_PAGE);
        currentpage = 0;
        pack_text.Texture = Pictures.Find(instance is not null && ManagerLanguages.instance.iLanguage == Italian ? ManagerAlbums.figurine_3_IT : ManagerAlbums.figurine_3_EN);
        all_completed.Active = Model.IsAllCompleted();
        RefreshPacks();
        ShowArrows();
        ShowAlbumPage(0);
        (PanelAlbums.Active, PanelSingleAlbum.Active, PanelBigCard.Active) = (true, false, false);
    }

    /// <summary>
    /// With two pages, page 0 shows the next arrow and the seasons button, and page 1 only the
    /// previous arrow.
    /// </summary>
    private void ShowArrows()
    {
        arrow_left.Active = currentpage > 0;
        arrow_right.Active = currentpage < max_page - 1;
        AlbumStorico.Active = STORICO_ENABLED && currentpage == 0;
    }

    public void RefreshPacks() => n_packs.Text = L(eStrings.WG_ALBUM_N_PACKS, Model.npack);

    /// <summary>A pack opened: the pack count and the page follow.</summary>
    public void PackOpened()
    {
        RefreshPacks();
        // A won card may have marked its album completed, so the cells are drawn again. The page
        // stays where it is, unlike in ListChanged.
        ShowAlbumPage(currentpage);
        all_completed.Active = Model.IsAllCompleted();
    }

    public void ShowCurrentPage() => ShowAlbumPage(currentpage);

    public void ShowAlbumPage(int page)
    {
        // Seasons count from 1 and the list from 0. A season without covers gives an empty list,
        // and the cells are then shown with no cover.
        var logos = Model.seasons_logos.ElementAtOrDefault(Settings.current_view_album_season - 1)?.logos ?? [];
        for (var i = 0; i < albums_page.Length; i++)
        {
            // Cell 2 of page 1 shows album 1 * 9 + 2 = 11 of the list.
            var index = (page * N_PAGE) + i;
            var cell = albums_page[i];
            cell.Active = index < Model.Albums.Count;
            if (cell.Active)
            {
                // The cover goes by the album's id and not by its place in the list: id 15 takes
                // cover 2. An index outside the covers gives none.
                cell.Show(Model.Albums[index], logos.ElementAtOrDefault(ManagerAlbums.GetAlbumIndexFromID(Model.Albums[index].id)));
            }
        }

        all_completed.Active = Model.IsAllCompleted();
    }

    /// <summary>
    /// ID is a place on the page on view, not an album id: place 2 on page 1 means album 11 of the
    /// list. A place past the end of the list sends nothing.
    /// </summary>
    public void ClickedAlbum(int ID)
    {
        var index = ID + (currentpage * N_PAGE);
        if (Model.Albums.ElementAtOrDefault(index) is not { } album)
        {
            return;
        }

        // A completed album whose prize is still due asks for the prize instead of the cards. Once
        // prize_taken is 1, the same tap asks for the cards.
        if (album is { completed: 1, prize_taken: 0 })
        {
            Connector.pNet.Alive()?.RequestAlbumPrize(album.id);
            Model.PlayClip(ManagerAlbums.AlbumSound.Completed);
        }
        else
        {
            Connector.pNet.Alive()?.RequestAlbumToServer(album.id);
            Model.PlayClip(ManagerAlbums.AlbumSound.Click);
        }
    }

    /// <summary>
    /// Draws what LoadAlbumCards last put in the model, so that has to run first. It also hides the
    /// big card.
    /// </summary>
    public void ShowAlbum()
    {
        (PanelAlbums.Active, PanelSingleAlbum.Active, PanelBigCard.Active) = (false, true, false);
        single_album_name.Text = Model.myalbumname;
        single_album_prize.Key = eStrings.ALBUM_SNGLE_PRIZE;
        for (var i = 0; i < figurines.Length; i++)
        {
            figurines[i].Active = i < Model.MyCurrentAlbum.Count;
            if (figurines[i].Active)
            {
                figurines[i].Show(Model.MyCurrentAlbum[i]);
            }
        }
    }

    /// <summary>
    /// ID is the card's place in the album on view, counted from 0. A place without a card is
    /// logged and leaves the view unchanged.
    /// </summary>
    public void ShowBigCard(int ID)
    {
        if (Model.MyCurrentAlbum.ElementAtOrDefault(ID) is not { } card)
        {
            Log.Warning($"No card {ID} in the album on view.");
            return;
        }

        (PanelAlbums.Active, PanelSingleAlbum.Active, PanelBigCard.Active) = (false, true, true);
        m_bFriendSelectorEnabled = false;
        BigCardInstantiated.Setup(card, false);
        CurrentCard = card;
    }

    public void HideCardBig()
    {
        (PanelAlbums.Active, PanelSingleAlbum.Active, PanelBigCard.Active) = (false, true, false);
        m_bFriendSelectorEnabled = false;
        DoSound(SOUND_BACK);
    }

    public void AlbumCardsBack()
    {
        (PanelAlbums.Active, PanelSingleAlbum.Active, PanelBigCard.Active) = (true, false, false);
        DoSound(SOUND_BACK);
        // The picture slots are keyed by album index and card, without the season. Pictures left
        // in them would be reused for the same album index of another season; emptied slots load
        // again on next use.
        Model.CleanAll();
    }

    public void AlbumPrev()
    {
        Model.PlayClip(ManagerAlbums.AlbumSound.Click);
        currentpage = Math.Max(0, currentpage - 1);
        ShowArrows();
        ShowAlbumPage(currentpage);
    }

    public void AlbumNext()
    {
        Model.PlayClip(ManagerAlbums.AlbumSound.Click);
        // On the last page the number stays, and the page is only drawn again.
        if (currentpage < max_page - 1)
        {
            currentpage++;
        }

        ShowArrows();
        ShowAlbumPage(currentpage);
    }

    public void OpenPack()
    {
        // With no packs left the player gets a message and no request is sent.
        if (Model.npack == 0)
        {
            GenericPanelInfo.Show(L(eStrings.ALBUM_NO_PACKETS));
            return;
        }

        AlbumOpenPack.RequestPack();
    }

    public void Help()
    {
        Connector.pNet.Alive()?.SendRPCGetAllAlbumPrize();
        Model.PlayClip(ManagerAlbums.AlbumSound.Click);
    }

    public void PrizeHelp()
    {
        // The request takes an int. The cast keeps the low 32 bits without throwing, and ids such
        // as 13 to 24 pass unchanged.
        Connector.pNet.Alive()?.SendRPCGetAlbumPrize(unchecked((int)CurrentAlbumView));
        Model.PlayClip(ManagerAlbums.AlbumSound.Click);
    }

    public void CollectPrizeAllAlbumsCompleted()
    {
        Connector.pNet.Alive()?.RequestAllAlbumCompletedPrize(Settings.current_view_album_season);
        Model.PlayClip(ManagerAlbums.AlbumSound.Click);
        // Hidden at once, without waiting for the answer. The next drawing of a page shows it
        // again if the model still says that the final prize is due.
        all_completed.Active = false;
    }

    public void Back()
    {
        // The option has to be cleared, or InstancerAlbums.Update would make the browser again on
        // its next call.
        COptions.ShowWgAlbums = false;
        InstancerAlbums.Hide();
        DoSound(SOUND_BACK);
    }

    /// <summary>The season history stands in place of the album list while it is open.</summary>
    public void StoricoAlbum() => (AlbumPanelOldAlbums.Active, PanelAlbums.Active) = (true, false);

    /// <summary>
    /// The list comes back only when no single album is on view, so that the two are not shown
    /// together.
    /// </summary>
    public void CloseStoricoAlbum() => (AlbumPanelOldAlbums.Active, PanelAlbums.Active) = (false, !PanelSingleAlbum.Active);

    /// <summary>The season chooser: the only way, with the server's setting, to change the season on view.</summary>
    public void ShowSeason(int season)
    {
        // Set before the request, because the covers and card pictures drawn for the answer are
        // looked up by this season.
        Settings.current_view_album_season = season;
        Connector.pNet.Alive()?.SendRpcGetAlbumsList(season);
        Model.PlayClip(ManagerAlbums.AlbumSound.Click);
        CloseStoricoAlbum();
    }

    public void OpenFriendPicker()
    {
        m_bFriendSelectorEnabled = true;
        if (WgPanelManager.LoadAndShow<GenericSearchUserFriendsClub>(GenericSearchUserFriendsClub.Path) is { } picker)
        {
            picker.Setup(m_oFriendSelector, L(eStrings.MENU_KEY_ENTER), L(eStrings.MENU_INVITE_ALBUM_NO_FRIENDS_FOUND));
            // The selector is static and shared by each opening of the picker, so its friends and
            // club are filled in again here.
            m_oFriendSelector.FillFriendsAndClub();
        }
    }

    /// <summary>
    /// The flag is cleared even when no picker is open.
    /// </summary>
    public void HideFriendSelector()
    {
        m_bFriendSelectorEnabled = false;
        if (WgPanelManager.Current?.GetPanelByName(GenericSearchUserFriendsClub.Path) is { } picker)
        {
            WgPanelManager.ClosePanel(picker.Node);
        }
    }

    public void HideButtonSendCard() => BigCardInstantiated.HideButtonSendCard();

    /// <summary>A copy went to a friend: one fewer, and at the last the picker closes and the send button goes.</summary>
    public void CardSent()
    {
        if (CurrentCard is null)
        {
            return;
        }

        BigCardInstantiated.CopySent();
        // The count is tested after CopySent has run. At 1 or fewer the sending ends; at 2 the
        // picker stays open for another copy.
        if (CurrentCard.n_cards <= 1)
        {
            HideFriendSelector();
            HideButtonSendCard();
        }

        // Draws the cells again from the model, but hides the big card as well, so the next line
        // brings it back.
        ShowAlbum();
        PanelBigCard.Active = true;
    }

    public void ClickAlbumTradeChest()
    {
        Connector.pNet.Alive()?.RequestCanOpenAlbumTradeChest();
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>
    /// With 30 stars of 40 the bar stands at 0.75 and the text reads 30 / 40; with 50 the bar is
    /// full and the text reads 40 / 40. A need of 0 counts as reached and is kept out of the
    /// division.
    /// </summary>
    public void ShowTradePanel(int stars, int needed)
    {
        (TradePanel.Active, TradePanelMainView.Active, TradePanelHelpView.Active) = (true, true, false);
        Settings.TradePanelHaveStars = stars >= needed;
        TradePanelProgress.Value = needed == 0 ? 1 : Math.Min(1, stars / (float)needed);
        TradePanelProgressText.Text = Settings.TradePanelHaveStars ? $"{needed} / {needed}" : $"{stars} / {needed}";
        // Only the look changes: the button still takes a tap, and TradeButton then explains that
        // the stars are too few.
        TradePanelTradebutton.Style = Settings.TradePanelHaveStars ? Theme.MainButton : Theme.Button;
    }

    public void TradeButton()
    {
        if (!Settings.TradePanelHaveStars)
        {
            GenericPanelInfo.Show(L(eStrings.TRADE_FIGURINE_CANNOT_TRADE));
            return;
        }

        // Nothing is sent yet. ClickTreasure is handed over as the callback and makes the request
        // when the treasure panel calls it.
        if (PanelOpenTreasure.Show(ClickTreasure) is { } chest)
        {
            chest.SetupCustom("0;4;", 1, L(eStrings.TRADE_FIGURINE_FOR_TREASURE_TITLE));
            DoSound(SOUND_CONFIRM);
        }
    }

    public static void ClickTreasure()
    {
        Connector.pNet.Alive()?.RequestOpenAlbumTradeChest();
        DoSound(SOUND_TREASURE_OPEN);
    }

    public void TradeButtonClose()
    {
        TradePanel.Active = false;
        DoSound(SOUND_BACK);
    }

    public void TradeHelpButton()
    {
        (TradePanelMainView.Active, TradePanelHelpView.Active) = (false, true);
        DoSound(SOUND_CONFIRM);
    }

    public void TradeHelpBackButton()
    {
        (TradePanelMainView.Active, TradePanelHelpView.Active) = (true, false);
        DoSound(SOUND_BACK);
    }

    /// <summary>The chest opened: the next date is counted down, and the trade panel goes.</summary>
    public void TradeChestOpened()
    {
        // Reads AlbumNextTradeChest, so the new date has to be in the settings before this method
        // is called.
        UpdateTimeTradeChest();
        TradePanel.Active = false;
    }

    public void UpdateTimeTradeChest()
    {
        var left = Settings.AlbumNextTradeChest - App.Now;
        chestTradeTreasure.Text = Countdown(left);
        // Uses the same limit as Countdown, so the pulse and the open-now text begin together, at
        // zero or once the date has passed.
        PulseChest(left <= TimeSpan.Zero);
        tmpTradeChestTimeSecond = Time.NowQuietly + 1;
    }

    /// <summary>The chest pulses while it may be opened.</summary>
    private void PulseChest(bool on)
    {
        // This runs about once a second, so it acts only when the state changes; otherwise the
        // pulse would start afresh each time.
        if (on == (chestTradeTweener is not null))
        {
            return;
        }

        chestTradeTweener?.Stop();
        // A stopped tween may leave the chest between two sizes, so it goes back to full size
        // first.
        chest.Scale = Vector2.One;
        chestTradeTweener = on ? chest.ScaleTo(1.12f, 0.6f).Loop(backAndForth: true) : null;
    }

    /// <summary>
    /// Not null exactly while the chest pulses; PulseChest reads its state from this.
    /// </summary>
    private Tween? chestTradeTweener;

    /// <summary>The trade chest's countdown: now, or the in-text followed by days, hours, minutes and seconds.</summary>
    public static string Countdown(TimeSpan left) => left <= TimeSpan.Zero
        ? L(eStrings.TRADE_FIGURINE_FOR_TREASURE_OPEN_NOW)
        : $"{L(eStrings.TRADE_FIGURINE_FOR_TREASURE_IN)}{(int)left.TotalDays}g {left.Hours}h {left.Minutes}m {left.Seconds}s";

    protected override void OnClose()
    {
        // Clears the reference only if it still points here, so that a browser closing late does
        // not wipe out a newer one.
        if (instance == this)
        {
            instance = null;
        }
    }
}
