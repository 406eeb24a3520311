/*
 * Answers the server's album calls. AddAlbumCalls ties each call to its handler; a typical handler
 * checks its arguments, writes to ManagerAlbums, Settings or COptions, and then refreshes the
 * album browser or opens a panel. A browser or menu that is not alive is skipped, or a request is
 * left in COptions for it, while a missing album model refuses the call. Sending a card spans
 * several handlers that share Settings: RequestSendStickerClanResult stores the card's id, and
 * ConfirmSendCard later sends it.
 */
using Burraco.Protocol;
using static Burraco.Client.CAudioManager.eSound;
using static Burraco.Client.CAudioManagerHelper;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client;

/// <summary>
/// The album calls. Each reads its texts whole first, so a refused call changes nothing. The yes and no of the question whether to
/// send a card are the dialog's own callbacks and stay out of this table: a server cannot make the game send a card.
/// </summary>
public static partial class DazivazORO
{
    private const string PrizeColourOpen = "<color=#fc6800>";
    private const string PrizeColourClose = "</color>";

    /// <summary>The longest text that an album call may carry.</summary>
    private const int MostTextLength = 2000;

    private static void AddAlbumCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.AlbumDataLogin.HandledBy(AlbumDataLogin));
        calls.Add(ServerCalls.AlbumList.HandledBy(AlbumList));
        calls.Add(ServerCalls.AlbumCards.HandledBy(AlbumCards));
        calls.Add(ServerCalls.NewAlbumCardsWinNew.HandledBy(NewAlbumCardsWinNew));
        calls.Add(ServerCalls.NewAlbumCardsWin.HandledBy(NewAlbumCardsWin));
        calls.Add(ServerCalls.AlbumWinPack.HandledBy(AlbumWinPack));
        calls.Add(ServerCalls.AlbumReceivedPacksFree.HandledBy(AlbumReceivedPacksFree));
        calls.Add(ServerCalls.AlbumOpenCardbig.HandledBy(AlbumOpenCardbig));
        calls.Add(ServerCalls.AlbumUpdateStats.HandledBy(AlbumUpdateStats));
        calls.Add(ServerCalls.UpdateNewCardReceivedFromFriend.HandledBy(UpdateNewCardReceivedFromFriend));
        calls.Add(ServerCalls.AlbumsLogininfo.HandledBy(AlbumsLogininfo));
        calls.Add(ServerCalls.AlbumsLogininfo_164.HandledBy(AlbumsLogininfo_164));
        calls.Add(ServerCalls.GetAlbumPrizes.HandledBy(GetAlbumPrizes));
        calls.Add(ServerCalls.GetAlbumCompletedPrizes.HandledBy(GetAlbumCompletedPrizes));
        calls.Add(ServerCalls.AlbumPrizeInfo.HandledBy(AlbumPrizeInfo));
        calls.Add(ServerCalls.AllAlbumPrizeInfo.HandledBy(AllAlbumPrizeInfo));
        calls.Add(ServerCalls.AlbumRequestCardToClub_Response.HandledBy(AlbumRequestCardToClub_Response));
        calls.Add(ServerCalls.RequestSendCardToPlayer.HandledBy(RequestSendCardToPlayer));
        calls.Add(ServerCalls.AlbumSendCardResult.HandledBy(AlbumSendCardResult));
        calls.Add(ServerCalls.RequestSendStickerClanResult.HandledBy(RequestSendStickerClanResult));
        calls.Add(ServerCalls.RepeatAlbumConfirmed.HandledBy(RepeatAlbumConfirmed));
        calls.Add(ServerCalls.RepeatAlbumRefused.HandledBy(RepeatAlbumRefused));
        calls.Add(ServerCalls.RequestInfoAlbumRepeatResult.HandledBy(RequestInfoAlbumRepeatResult));
        calls.Add(ServerCalls.AlbumNextTradeChest.HandledBy(AlbumNextTradeChest));
        calls.Add(ServerCalls.RequestCanOpenAlbumTradeChestResult.HandledBy(RequestCanOpenAlbumTradeChestResult));
        calls.Add(ServerCalls.RequestOpenAlbumTradeChestResult.HandledBy(RequestOpenAlbumTradeChestResult));
    }

    /// <summary>
    /// Throws when no model is alive. Handlers take it before their first write, so a call that
    /// comes too early is refused as a whole.
    /// </summary>
    private static ManagerAlbums AlbumModel => ManagerAlbums.instance.Alive() ?? throw new CallRefusedException("the albums are not loaded");

    /// <summary>
    /// Both ends are allowed: with a most of 5, the counts 0 and 5 pass, while -1 and 6 are
    /// refused. The count is returned so that the check can stand inside a tuple or an argument
    /// list.
    /// </summary>
    private static int ReadCount(int count, int most, string what)
    {
        Require(count >= 0 && count <= most, $"{what} is out of range");
        return count;
    }

    private static int ReadPacks(int packs) => ReadCount(packs, 9999, "a pack count");

    public static void AlbumDataLogin(int npacks, string szList) =>
        AlbumModel.LoadAlbums(ReadPacks(npacks), ManagerAlbums.ReadAlbumList(szList));

    public static void AlbumList(int npacks, string szList)
    {
        var (packs, list) = (ReadPacks(npacks), ManagerAlbums.ReadAlbumList(szList));
        AlbumModel.LoadAlbums(packs, list);
        // Unlike AlbumDataLogin, which loads the same data silently, this call also asks for the
        // albums to be shown and tells an open browser that its list changed.
        if (COptions.WG_ALBUMS)
        {
            COptions.ShowWgAlbums = true;
            albums.instance.Alive()?.ListChanged();
        }
    }

    public static void AlbumCards(long albumid, string albumname, string cards)
    {
        var list = ManagerAlbums.ReadCardList(cards);
        AlbumModel.LoadAlbumCards(albumid, albumname, list);
        if (!COptions.WG_ALBUMS)
        {
            return;
        }

        // An open browser switches to the album at once. Without one, but with the menu alive, the
        // request waits in COptions as the album's index, not its id. With neither, only the model
        // is loaded.
        if (albums.instance.Alive() is { } browser)
        {
            // Set before ShowAlbum, which is given no album of its own.
            browser.CurrentAlbumView = albumid;
            browser.ShowAlbum();
        }
        else if (Menu.istance.Alive() is not null)
        {
            (COptions.ShowWgAlbums, COptions.ShowWgAlbumsOpenSingleAlbum) = (true, ManagerAlbums.GetAlbumIndexFromID(albumid));
        }
    }

    /// <summary>
    /// Reads all three cards before returning, so an unreadable third card stops the call before
    /// the first has reached the model.
    /// </summary>
    private static (ManagerAlbums.WonCard, ManagerAlbums.WonCard, ManagerAlbums.WonCard) ReadPack(string c1, string c2, string c3) =>
        (ManagerAlbums.ReadWonCard(c1), ManagerAlbums.ReadWonCard(c2), ManagerAlbums.ReadWonCard(c3));

    public static void NewAlbumCardsWinNew(int season, int tot_album_completed, int npacks, string c1, string c2, string c3)
    {
        Require(AlbumCatalogue.IsSeason(season), "the season is unknown");
        var completed = ReadCount(tot_album_completed, AlbumCatalogue.AlbumsPerSeason, "a completed count");
        var (packs, (w1, w2, w3)) = (ReadPacks(npacks), ReadPack(c1, c2, c3));
        var model = AlbumModel;
        // The login counter follows the latest season only. A pack from an earlier season leaves
        // it alone, but still sets open_pack_season and npack.
        if (season == Settings.LAST_ALBUM_SEASON)
        {
            model.logindata_album_completed = completed;
        }

        (model.open_pack_season, model.npack) = (season, packs);
        model.CardWinned(w1, w2, w3);
        if (COptions.WG_ALBUMS)
        {
            albums.instance.Alive()?.PackOpened();
            // The reveal takes its cards from the model, so it must come after CardWinned has been
            // given the three cards.
            AlbumOpenPack.ShowPackWhenReady();
        }

        DoSound(SOUND_CONFIRM);
    }

    /// <summary>
    /// The form without a season: the completed count is stored whatever season is on view,
    /// open_pack_season stays as it was, and no reveal panel opens.
    /// </summary>
    public static void NewAlbumCardsWin(int tot_album_completed, int npacks, string c1, string c2, string c3)
    {
        var completed = ReadCount(tot_album_completed, AlbumCatalogue.AlbumsPerSeason, "a completed count");
        var (packs, (w1, w2, w3)) = (ReadPacks(npacks), ReadPack(c1, c2, c3));
        var model = AlbumModel;
        (model.logindata_album_completed, model.npack) = (completed, packs);
        model.CardWinned(w1, w2, w3);
        albums.instance.Alive()?.PackOpened();
        DoSound(SOUND_CONFIRM);
    }

    /// <summary>A pack won: its panel waits in the pop-up queue, which holds one of its name however often it comes.</summary>
    public static void AlbumWinPack(int iNpack) => ManagerGui.instance.Alive()?.QueuePanel(Popups.AlbumPackWin);

    public static void AlbumReceivedPacksFree(int npacks) => AlbumPacksGift.Show(ReadPacks(npacks));

    public static void AlbumOpenCardbig(int cardindex)
    {
        // Called for its check alone. Indexes start at 0, so the last one allowed is one less than
        // the number of cards.
        ReadCount(cardindex, AlbumCatalogue.CardsPerAlbum - 1, "a card index");
        if (albums.instance.Alive() is { } browser)
        {
            browser.ShowBigCard(cardindex);
        }
        else
        {
            // With no browser open, the index is kept here instead of being shown.
            COptions.OpenCardWhenReady = cardindex;
        }
    }

    public static void AlbumUpdateStats(long albumid)
    {
        // Counts one more owned card, but never beyond the album's size: 8 of 9 becomes 9, and 9
        // of 9 stays 9. An unknown id matches no album and changes nothing.
        foreach (var album in AlbumModel.Albums.Where(album => album.id == albumid))
        {
            album.n_cards_owned = Math.Min(album.n_cards_owned + 1, album.n_cards);
        }
    }

    public static void UpdateNewCardReceivedFromFriend(int tot_album_completed) =>
        AlbumModel.logindata_album_completed = ReadCount(tot_album_completed, AlbumCatalogue.AlbumsPerSeason, "a completed count");

    public static void AlbumsLogininfo(int NAlbums, int iNCompleted, int AllCompletedAndPrizeTaken)
    {
        var model = AlbumModel;
        (model.logindata_album_count, model.logindata_album_completed, model.logindata_album_allprizetaken) = ReadCounters(
            NAlbums, iNCompleted, AllCompletedAndPrizeTaken);
    }

    /// <summary>
    /// Mind the third argument: AlbumsLogininfo stores it in logindata_album_allprizetaken, but
    /// here it goes to logindata_finalprizetaken, and the sixth argument fills
    /// logindata_album_allprizetaken.
    /// </summary>
    public static void AlbumsLogininfo_164(
        int NAlbums, int iNCompleted, int AllCompletedAndPrizeTaken, int CanRepeated, int TotalCards, int all_album_prize_taken)
    {
        var (count, completed, final) = ReadCounters(NAlbums, iNCompleted, AllCompletedAndPrizeTaken);
        var (repeat, total, allTaken) = (ReadCount(CanRepeated, 1, "a flag"),
            ReadCount(TotalCards, AlbumCatalogue.AlbumsPerSeason * AlbumCatalogue.CardsPerAlbum, "a card count"), ReadCount(all_album_prize_taken, 1, "a flag"));
        var model = AlbumModel;
        (model.logindata_album_count, model.logindata_album_completed, model.logindata_finalprizetaken) = (count, completed, final);
        (model.logindata_canrepeat, model.logindata_total_cards, model.logindata_album_allprizetaken) = (repeat, total, allTaken);
    }

    private static (int, int, int) ReadCounters(int albums, int completed, int flag)
    {
        // The album count is read first because it is the limit for the completed count: with 3
        // albums, 3 completed passes and 4 is refused.
        var count = ReadCount(albums, AlbumCatalogue.AlbumsPerSeason, "an album count");
        return (count, ReadCount(completed, count, "a completed count"), ReadCount(flag, 1, "a flag"));
    }

    public static void GetAlbumPrizes(long albumId, string prizes)
    {
        // Read before the album is looked up, so an unreadable text is refused even for an unknown
        // album. A readable one for an unknown album ends below without any change.
        var read = ManagerAlbums.ReadPrizeText(prizes);
        if (AlbumModel.GetAlbumFromID(albumId) is not { } album)
        {
            return;
        }

        // The flag and the prizes are stored before anything is drawn: the page is refreshed next,
        // and AlbumWinPrize.Setup fills its slots from PrizeReceived.
        album.prize_taken = 1;
        AlbumModel.PrizeReceived = read;
        albums.instance.Alive()?.ShowCurrentPage();
        AlbumWinPrize.Show(L(eStrings.ALBUM_GET_PRIZE_TITLE), L(eStrings.ALBUM_GET_PRIZE_TITLE1, album.localize_name), false);
    }

    /// <summary>The final prize. Both flags are set: the collection reads one and the hub's repeat button both.</summary>
    public static void GetAlbumCompletedPrizes(string prizes)
    {
        var read = ManagerAlbums.ReadPrizeText(prizes);
        var model = AlbumModel;
        (model.logindata_album_allprizetaken, model.logindata_finalprizetaken, model.PrizeReceived) = (1, 1, read);
        model.PlayClip(ManagerAlbums.AlbumSound.AllCompleted);
        albums.instance.Alive()?.ShowCurrentPage();
        AlbumWinPrize.Show(L(eStrings.ALBUM_COMPLETED_ALL_CONGRATULATIONS), L(eStrings.ALBUM_COMPLETED_ALL_LABEL2), true);
    }

    public static void AlbumPrizeInfo(string msg) => AlbumInfo.Show(L(eStrings.ALBUM_SINGLE_HELP), PrizeMarkup(msg));

    public static void AllAlbumPrizeInfo(string msg) => AlbumInfo.Show(L(eStrings.ALBUM_COMPLETE_ALL_HELP_TITLE), PrizeMarkup(msg));

    /// <summary>The server's prize text with only its orange runs coloured; everything else stays literal.</summary>
    public static string PrizeMarkup(string msg)
    {
        Require(msg.Length <= MostTextLength, "a text is too long");
        var text = new System.Text.StringBuilder();
        var rest = msg.AsSpan();
        // Each turn handles the plain text up to the next opening tag, then the run up to its
        // closing tag. For a message made of Win, an opening tag, 50, a closing tag and gold, one
        // turn appends Win as plain text and 50 in orange, and leaves gold for the return line.
        while (rest.IndexOf(PrizeColourOpen) is var open and >= 0)
        {
            // The pieces are escaped one at a time, because escaping the finished string would
            // also turn the added colour markup into literal text.
            text.Append(Markup.Escape(rest[..open].ToString()));
            rest = rest[(open + PrizeColourOpen.Length)..];
            var close = rest.IndexOf(PrizeColourClose);
            // A run that is never closed takes all the remaining text; rest then becomes empty,
            // which ends the loop.
            var run = close >= 0 ? rest[..close] : rest;
            text.Append(Markup.Colored(run.ToString(), Theme.PrizeOrange));
            rest = close >= 0 ? rest[(close + PrizeColourClose.Length)..] : [];
        }

        // The tail holds no opening tag any more, so a closing tag found in it has no partner and
        // is dropped instead of being shown literally.
        return text.Append(Markup.Escape(rest.ToString().Replace(PrizeColourClose, "", StringComparison.Ordinal))).ToString();
    }

    public static void AlbumRequestCardToClub_Response(int result) =>
        GenericPanelInfo.Show(L(result != 0 ? eStrings.ALBUM_RESPONSE_REQUEST_CLUB_WAIT : eStrings.ALBUM_RESPONSE_REQUEST_CLUB));

    /// <summary>The server's count of copies: the player confirms the sending to the friend he chose.</summary>
    public static void RequestSendCardToPlayer(int nCards)
    {
        // The count only appears in the question. On yes, ConfirmSendCard reads the friend and the
        // card from Settings at that moment, so these fields must still hold the chosen pair when
        // the player answers.
        ReadCount(nCards, AlbumCatalogue.MostCopies, "a copy count");
        WgPanelManager.ShowGenericYesNo(
            L(eStrings.ALBUM_CONFIRM_SEND_CARD, Settings.szAlbumSendCardFriendName, nCards), ConfirmSendCard, RefuseSendCard);
    }

    /// <summary>The dialog's yes: only a player's click sends the card.</summary>
    private static void ConfirmSendCard(Node dialog)
    {
        // With the albums switched off or no connection alive nothing is sent, yet the dialog
        // still closes with its sound.
        if (COptions.WG_ALBUMS)
        {
            Connector.pNet.Alive()?.SendRpcAlbumSendCardToUser(Settings.szAlbumSendCardFriendID, Settings.iCardIDWantSend);
        }

        DoSound(SOUND_CONFIRM);
        WgPanelManager.ClosePanel(dialog);
    }

    private static void RefuseSendCard(Node dialog)
    {
        DoSound(SOUND_BACK);
        WgPanelManager.ClosePanel(dialog);
    }

    public static void AlbumSendCardResult(int res)
    {
        // Zero means failure and any other value success. After a failure this handler leaves the
        // preview open; it closes it only once the card has gone.
        if (res == 0)
        {
            GenericPanelInfo.Show(L(eStrings.ALBUM_CARD_SEND_FAIL));
            return;
        }

        WgAlbumSendCardPreview.CloseOpen();
        if (COptions.WG_ALBUMS)
        {
            albums.instance.Alive()?.CardSent();
        }

        GenericPanelInfo.Show(L(eStrings.ALBUM_CARD_SEND_OK));
    }

    public static void RequestSendStickerClanResult(string nickname, long cardid, int cardindex, long toUser, long albumid, string cardname,
        int rarity, int result, int n, string msg)
    {
        // Checked ahead of the branch below, so that the length limit also holds for a message
        // that is only shown.
        Require(msg.Length <= MostTextLength && nickname.Length <= MostTextLength && cardname.Length <= MostTextLength,
            "a text is too long");
        // A message from the server replaces the preview: it is shown alone, the card's arguments
        // are not checked, and the card id kept in Settings stays as it was.
        if (msg != "")
        {
            GenericPanelInfo.Show(msg);
            return;
        }

        var card = new ManagerAlbums.AlbumCard
        {
            id = cardid,
            index = ReadCount(cardindex, AlbumCatalogue.CardsPerAlbum - 1, "a card index"),
            localize_name = cardname,
            rarity = (ManagerAlbums.eRarity)ReadCount(rarity, (int)ManagerAlbums.eRarity.LEGEND, "a rarity"),
            n_cards = ReadCount(n, AlbumCatalogue.MostCopies, "a copy count"),
        };
        // The id arrives as a long but Settings keeps an int. Without this check the cast below
        // could wrap silently in C#'s default unchecked context: 4294967297 would become 1,
        // another card's id.
        Require(cardid >= int.MinValue && cardid <= int.MaxValue, "a card id is out of range");
        // Looked up before Settings is written, so a missing model refuses the call while the
        // earlier card id is still in place.
        card.texture = AlbumModel.GetCardTexture(ManagerAlbums.GetAlbumIndexFromID(albumid), cardindex);
        Settings.iCardIDWantSend = (int)cardid;
        WgAlbumSendCardPreview.Show(card, nickname, toUser);
    }

    public static void RepeatAlbumConfirmed(int season, int canrepeat)
    {
        // The counters are reset wherever the player is; the confirmation panel opens only while
        // WgMenuMultiplayer is the menu's live screen.
        var repeat = ReadCount(canrepeat, 1, "a flag");
        var model = AlbumModel;
        (model.logindata_album_completed, model.logindata_album_count, model.logindata_finalprizetaken, model.logindata_canrepeat) =
            (0, 0, 0, repeat);
        // The hub's album entry follows the model in its next frame: the count starts again and the repeat button goes.
        if (Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>() is not null)
        {
            WgPanelManager.LoadAndShow(PanelRepeatAlbumConfirmed.Path);
        }
    }

    public static void RepeatAlbumRefused(int season, string msg)
    {
        Require(msg.Length <= MostTextLength, "a text is too long");
        GenericPanelInfo.Show(msg);
    }

    public static void RequestInfoAlbumRepeatResult(int nGamesPlayed, int nGamesNeeded)
    {
        // With int.MaxValue as the limit, only negative counts are refused. The two are not
        // compared, so more games played than needed is accepted.
        var (played, needed) = (ReadCount(nGamesPlayed, int.MaxValue, "a count"), ReadCount(nGamesNeeded, int.MaxValue, "a count"));
        Menu.istance.Alive()?.LiveScreen<WgMenuMultiplayer>()?.AlbumRepeatShow(played, needed);
    }

    public static void AlbumNextTradeChest(long tick) => Settings.AlbumNextTradeChest = ReadDate(tick);

    public static void RequestCanOpenAlbumTradeChestResult(int can, int nStars, int Needed)
    {
        // Both counts are checked even when the answer is no, so a negative count refuses the call
        // whatever can holds.
        var (stars, needed) = (ReadCount(nStars, int.MaxValue, "a star count"), ReadCount(Needed, int.MaxValue, "a star count"));
        // Any value of can other than 1, or no open browser, ends the call without a message.
        if (can == 1 && albums.instance.Alive() is { } browser)
        {
            browser.ShowTradePanel(stars, needed);
        }
    }

    /// <summary>The trade chest opened, on the server's contents; a refusal opens the waiting chest empty, so that it can close.</summary>
    public static void RequestOpenAlbumTradeChestResult(int success, string prize, long nextDateChest)
    {
        var next = ReadDate(nextDateChest);
        // The result is dropped on purpose: the call is there so that a prize text it cannot read
        // stops the handler before a date or a panel changes. The chest is given the raw text
        // further down.
        _ = PrizeTexts.ReadTreasure(prize);
        if (success == 0)
        {
            // After a refusal the new date is not stored, and only a chest that is already on
            // screen is opened empty.
            if (PanelOpenTreasure.Open is not null)
            {
                PanelOpenTreasure.OpenTreasureBox("", null);
            }

            return;
        }

        Settings.AlbumNextTradeChest = next;
        albums.instance.Alive()?.TradeChestOpened();
        // The chest panel may be gone by the time the answer comes. The date is stored and the
        // browser told regardless; only the opening on screen is skipped.
        if (PanelOpenTreasure.Open is { } chest)
        {
            chest.StartOpening();
            chest.Setup(prize);
        }
    }
}
