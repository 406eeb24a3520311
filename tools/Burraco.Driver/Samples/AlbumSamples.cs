/*
 * Puts the album screens on show by calling the client's server handlers directly with made-up
 * data. Online comes first in the samples: it opens the multiplayer hub, switches the albums on
 * and gives the login numbers. OpenBrowser adds the list of albums to that, and OneAlbum, BigCard
 * and OpenPack build further on OpenBrowser. List, Cards and Won write the text records that the
 * handlers receive, with names in the current language. The waits at the end let the client run on
 * before the sample is taken, so their length decides what is seen.
 */
using Burraco.Client;
using Burraco.Protocol;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Driver;

/// <summary>The sticker albums: the hub's entry, the browser's pages, one album, a card big, the trade chest and the season history,
/// a pack being opened, and the small panels of prizes, packs, repeats and a card to send.</summary>
internal static class AlbumSamples
{
    // The server's names, in the language of the sample: Italian, English, Portuguese.
    private static readonly string[][] AlbumNamesByLanguage =
    [
        ["I semi", "Il tavolo", "Il Nord", "Il Centro", "Il Sud e le isole", "Le stagioni", "In cucina", "Il mare", "La musica", "Le feste", "Al bar", "I campioni"],
        ["The suits", "The table", "The North", "The Centre", "The South and islands", "The seasons", "In the kitchen", "The sea", "Music", "Festivals", "At the café", "The champions"],
        ["Os naipes", "A mesa", "O Norte", "O Centro", "O Sul e as ilhas", "As estações", "Na cozinha", "O mar", "A música", "As festas", "No café", "Os campeões"],
    ];

    /// <summary>
    /// Ten names, in the same order of languages as the albums. The position of a name is also its
    /// place in the album and decides its id and rarity, so the three rows must stay in step.
    /// </summary>
    private static readonly string[][] CardNamesByLanguage =
    [
        ["Asso di cuori", "Re di picche", "Donna di quadri", "Fante di fiori", "Dieci di cuori", "Il due jolly", "Sette di quadri", "Il jolly", "Quattro assi", "Il jolly d'oro"],
        ["Ace of hearts", "King of spades", "Queen of diamonds", "Jack of clubs", "Ten of hearts", "The wild two", "Seven of diamonds", "The joker", "Four aces", "The golden joker"],
        ["Ás de copas", "Rei de espadas", "Dama de ouros", "Valete de paus", "Dez de copas", "O dois curinga", "Sete de ouros", "O curinga", "Quatro ases", "O curinga de ouro"],
    ];

    /// <summary>
    /// Read at each use, so it follows the language set at that moment. An index outside 0 to 2
    /// throws.
    /// </summary>
    private static string[] AlbumNames => AlbumNamesByLanguage[ManagerLanguages.instance.iLanguage];

    private static string[] CardNames => CardNamesByLanguage[ManagerLanguages.instance.iLanguage];

    /// <summary>Twelve albums: the first completed with its prize taken, the second completed with the prize to collect.</summary>
    private static string List(bool allDone = false) => string.Concat(AlbumNames.Select((name, i) =>
    {
        // Past the first two albums the count is the last digit of i * 3: 6 for i = 2, 9 for i =
        // 3, 2 for i = 4 and 0 for i = 10. It never reaches 10, so only the first two count as
        // completed unless allDone is set.
        var owned = allDone || i < 2 ? 10 : (i * 3) % 10;
        return $"{AlbumCatalogue.FirstAlbumId + i};{name};10;{owned};{(owned == 10 ? 1 : 0)};{(allDone || i == 0 ? 1 : 0)}$";
    }));

    /// <summary>
    /// The second field is the number of copies: none for cards 1, 4 and 7, two for cards 0 and 8,
    /// one for the others. The test for none comes first, which is why card 4 is missing although
    /// it divides by four. CardWithSpare and CardMissing rely on cards 0 and 1 coming out this way.
    /// </summary>
    private static string Cards() => string.Concat(CardNames.Select((name, i) => $"{1300 + i};{(i % 3 == 1 ? 0 : i % 4 == 0 ? 2 : 1)};{(int)AlbumCatalogue.RarityAt(i)};{name};0$"));

    /// <summary>
    /// Uses the same ids, rarities and names as Cards, so that a won card matches the one in the
    /// album. Index must be 0 to 9.
    /// </summary>
    private static string Won(int index, int copies, bool isNew) =>
        $"{1300 + index};{(int)AlbumCatalogue.RarityAt(index)};{CardNames[index]};{copies};13;{index};{(isNew ? 1 : 0)};0";

    [Sample(WgMenuMultiplayer.Path + "-albums")]
    private static void HubEntry(GameDriver game)
    {
        Online(game);
        // Follows the login numbers that Online has already given, so the entry shows these
        // instead.
        DazivazORO.AlbumsLogininfo_164(12, 12, 1, 1, 120, 1);
        game.Wait(0.3);
    }

    [Sample(albums.Path)]
    private static void Browser(GameDriver game) => OpenBrowser(game);

    [Sample(albums.Path + "-all-completed")]
    private static void AllCompleted(GameDriver game) => OpenBrowser(game, allDone: true);

    [Sample(albums.Path + "-album")]
    private static void OneAlbum(GameDriver game)
    {
        OpenBrowser(game);
        // The 13 and the first name must belong together, as must the 13 in Won and in
        // SendPreview.
        DazivazORO.AlbumCards(13, AlbumNames[0], Cards());
        game.Wait(0.3);
    }

    [Sample(albums.Path + "-card-spare")]
    private static void CardWithSpare(GameDriver game) => BigCard(game, 0);

    [Sample(albums.Path + "-card-missing")]
    private static void CardMissing(GameDriver game) => BigCard(game, 1);

    [Sample(albums.Path + "-trade")]
    private static void Trade(GameDriver game)
    {
        OpenBrowser(game);
        // Counted from the real clock, not from App.Now, so the next chest lies 1 day, 2 hours, 3
        // minutes and 4 seconds ahead whenever the sample runs.
        DazivazORO.AlbumNextTradeChest((DateTime.Now + new TimeSpan(1, 2, 3, 4)).Ticks);
        DazivazORO.RequestCanOpenAlbumTradeChestResult(1, 12, 20);
        game.Wait(1.1);
    }

    [Sample(albums.Path + "-seasons")]
    private static void Seasons(GameDriver game)
    {
        OpenBrowser(game);
        game.ClickNamed("Seasons");
        game.Wait(0.3);
    }

    /// <summary>
    /// The same pack as in PackOpened, caught after 1.2 seconds instead of 3, while it is still
    /// moving.
    /// </summary>
    [Sample(AlbumOpenPack.Path + "-sliding")]
    private static void PackSliding(GameDriver game) => OpenPack(game, 1.2);

    [Sample(AlbumOpenPack.Path)]
    private static void PackOpened(GameDriver game) => OpenPack(game, 3);

    [Sample(AlbumInfo.Path)]
    private static void Info(GameDriver game)
    {
        Online(game);
        DazivazORO.AlbumPrizeInfo(ManagerLanguages.L(eStrings.ALBUM_SNGLE_PRIZE) + ": <color=#fc6800>" + AlbumNames[2] + "</color>, <color=#fc6800>500</color>");
        game.Wait(0.3);
    }

    [Sample(AlbumPacksGift.Path)]
    private static void PacksGift(GameDriver game)
    {
        Online(game);
        DazivazORO.AlbumReceivedPacksFree(5);
        game.Wait(0.3);
    }

    [Sample(AlbumPackWin.Path)]
    private static void PackWin(GameDriver game)
    {
        Online(game);
        // Loaded by its path, with no message from the server.
        WgPanelManager.LoadAndShow(AlbumPackWin.Path);
        game.Wait(0.3);
    }

    [Sample(AlbumWinPrize.Path)]
    private static void AlbumPrize(GameDriver game)
    {
        OpenBrowser(game);
        DazivazORO.GetAlbumPrizes(14, "1;500;2;3;");
        game.Wait(0.3);
    }

    [Sample(AlbumWinPrize.Path + "-all")]
    private static void FinalPrize(GameDriver game)
    {
        // With allDone, List gives all twelve albums 10 cards of 10 and marks their prizes as
        // taken, which leaves the final prize to come.
        OpenBrowser(game, allDone: true);
        DazivazORO.GetAlbumCompletedPrizes("1;5000;2;20;0;1000;3;50;");
        game.Wait(0.3);
    }

    [Sample(PanelRepeatAlbumConfirmed.Path)]
    private static void Repeated(GameDriver game)
    {
        Online(game);
        DazivazORO.RepeatAlbumConfirmed(AlbumCatalogue.CurrentSeason, 0);
        game.Wait(0.3);
    }

    [Sample(WgPanel_PlayAlbumAgain.Path)]
    private static void PlayAgain(GameDriver game)
    {
        Online(game);
        WgPanel_PlayAlbumAgain.Show(3, 5);
        game.Wait(0.3);
    }

    [Sample(WgAlbumSendCardPreview.Path)]
    private static void SendPreview(GameDriver game)
    {
        Online(game);
        DazivazORO.AlbumDataLogin(0, List());
        // 1307, 7 and CardNames[7] all point to one card, by the numbering of Cards; change them
        // together.
        DazivazORO.RequestSendStickerClanResult("Rosa", 1307, 7, 14, 13, CardNames[7], 1, 1, 2, "");
        game.Wait(0.3);
    }

    /// <summary>
    /// The two settings are given before the login numbers, so the albums are already enabled when
    /// those arrive.
    /// </summary>
    private static void Online(GameDriver game)
    {
        LobbySamples.OpenOnline(game, MULTIPLAYER);
        DazivazORO.ServerChangeValue(SettingNames.EnableAlbum, "1");
        DazivazORO.ServerChangeValue(SettingNames.LastAlbumSeason, "2");
        DazivazORO.AlbumsLogininfo_164(12, 2, 0, 0, 54, 0);
    }

    private static void OpenBrowser(GameDriver game, bool allDone = false)
    {
        Online(game);
        DazivazORO.AlbumList(3, List(allDone));
        game.Wait(0.5);
    }

    /// <summary>
    /// Card is the position in the album, 0 to 9, and the driver finds the card by the object name
    /// made from it, such as Card1.
    /// </summary>
    private static void BigCard(GameDriver game, int card)
    {
        OneAlbum(game);
        game.ClickNamed($"Card{card}");
        game.Wait(0.3);
    }

    private static void OpenPack(GameDriver game, double seconds)
    {
        OpenBrowser(game);
        // Two new cards around a repeated one, so a single pack shows both cases.
        DazivazORO.NewAlbumCardsWinNew(AlbumCatalogue.CurrentSeason, 2, 2, Won(3, 1, true), Won(7, 2, false), Won(9, 1, true));
        game.Wait(seconds);
    }
}
