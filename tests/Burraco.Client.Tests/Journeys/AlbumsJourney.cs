/*
 * Clicks through the sticker albums and compares the screen with the server's books. The
 * constructor logs Anna in as an administrator and opens the lobby, so a test starts from the hub;
 * it then arranges its state by chat command or directly on the server, and calls OpenAlbums
 * afterwards. Most steps wait for a panel or a balance instead of a fixed time, because answers
 * come over TCP.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;
using Burraco.ServerHarness;
using static Burraco.Client.ManagerLanguages;

namespace Burraco.Client.Tests;

/// <summary>
/// The sticker albums by clicks against the local server: the browser from the hub, a pack opened, an album's prize collected once,
/// the trade chest with too few stars and with enough, and the whole collection won, its banner gone and begun again.
/// </summary>
public sealed class AlbumsJourney : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the server is up by the time the
    /// account is registered on it.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartOnline(TransportKind.Tcp, ReturningPlayer.Options with { FrameSeconds = 0.05 });
    private readonly long anna;

    public AlbumsJourney()
    {
        var account = game.Server.RegisterAdministrator("Anna");
        anna = account.Id;
        game.LogIn("Anna");
        game.OpenLobby();
    }

    public void Dispose() => game.Dispose();

    private TestServer Server => game.Server;

    /// <summary>
    /// Compares the whole last part of the path, slash included, so a name that merely ends in the
    /// same letters does not match.
    /// </summary>
    private bool IsVisibleNamed(string name) => game.See().Exists(widget => widget.Path.EndsWith("/" + name, StringComparison.Ordinal));

    [Fact]
    public void TheHubOpensTheSeasonsAlbumsWhoseFirstPackAndFirstPrizeArriveOnce()
    {
        Command("!packs 2");
        game.WaitFor<AlbumPacksGift>();
        game.Click("OK");
        Command("!albums complete 13");
        game.WaitUntil(() => Server.AlbumPacksOf(anna) == 2);
        OpenAlbums();

        // Twelve albums, nine to a page.
        Assert.Equal(12, ManagerAlbums.instance.Albums.Count);
        // Cells are numbered from 0 on each page, so Album8 is the ninth and last of a full page.
        Assert.True(IsVisibleNamed("Album8") && IsVisibleNamed("Next") && IsVisibleNamed("GetPrize"));
        game.ClickNamed("Next");
        // The second page holds the remaining three, Album0 to Album2; Album3 disappearing is the
        // sign that the page has turned.
        game.WaitUntil(() => !IsVisibleNamed("Album3"));
        Assert.True(IsVisibleNamed("Album2"));
        game.ClickNamed("Prev");

        // A pack: three cards slide in, each with its sound, into their albums.
        var held = Server.AlbumCardsOf(anna).Values.Sum();
        // Cleared just before the pack is opened, so that the counts below hear this pack alone.
        game.Sounds.Clear();
        game.ClickNamed("OpenPack");
        game.WaitFor<AlbumOpenPack>();
        game.Wait(2.5);
        Assert.Equal(3, game.Sounds.Count(sound => sound == "Sounds/AlbumOpen"));
        Assert.Equal(3, game.Sounds.Count(sound => sound == "Sounds/AlbumCardFound"));
        // Of the two packs one is left, on the server and in the client. The cards are summed as
        // copies, so a duplicate drawn from the pack still counts towards the three.
        Assert.Equal((1, 1, held + 3), (Server.AlbumPacksOf(anna), ManagerAlbums.instance.npack, Server.AlbumCardsOf(anna).Values.Sum()));
        Assert.True(game.Shows(L(eStrings.WG_ALBUM_N_PACKS, 1)));
        game.ClickNamed("ClosePack");

        // The completed album's prize: asked for by its cell, credited once.
        var (gold, tokens) = (Server.GoldOf(anna), Server.TokensOf(anna));
        // The same cell does two things: while the prize is uncollected a click opens the prize,
        // afterwards it opens the album. The second click therefore shows cards and must leave the
        // balances at one payment, 500 gold and 3 tokens.
        game.ClickNamed("Album0");
        game.WaitFor<AlbumWinPrize>();
        Assert.True(game.Shows(L(eStrings.ALBUM_GET_PRIZE_TITLE1, "The suits")));
        game.WaitUntil(() => ManagerShop.instance.goldAmount == gold + 500);
        game.ClickNamed("ClosePrize");
        game.WaitUntil(() => !IsVisibleNamed("GetPrize"));
        game.ClickNamed("Album0");
        game.WaitUntil(() => IsVisibleNamed("Card9"));
        Assert.Equal((gold + 500, tokens + 3), (Server.GoldOf(anna), Server.TokensOf(anna)));
    }

    [Fact]
    public void TheTradeChestOpensNothingWithoutStarsAndPaysOnceWithThemThenCountsDown()
    {
        OpenAlbums();
        game.ClickNamed("TradeChest");
        game.WaitUntil(() => IsVisibleNamed("Trade"));
        game.ClickNamed("Trade");
        game.WaitFor<GenericPanelInfo>();
        Assert.True(game.Shows(eStrings.TRADE_FIGURINE_CANNOT_TRADE));
        Assert.Null(PanelOpenTreasure.Open);
        game.Click("OK");

        // Four copies of one card give three to trade and one to keep, which is why a single copy
        // remains at the end.
        Server.SetAlbumCopies(anna, AlbumCatalogue.CardId(13, 9), 4);
        var gold = Server.GoldOf(anna);
        game.ClickNamed("TradeChest");
        game.WaitUntil(() => game.Shows("20 / 20"));
        game.ClickNamed("Trade");
        var chest = game.WaitFor<PanelOpenTreasure>();
        game.Click(chest.TreasureChest);
        // The payment is awaited on the server, so the chest is known to have been credited before
        // its panel is closed.
        game.WaitUntil(() => Server.GoldOf(anna) == gold + 100);
        game.Wait(3);
        game.Press(Key.Escape);
        game.WaitUntil(() => PanelOpenTreasure.Open is null);

        // The next opening is a day off on the server's clock, and the chest's label counts down to it.
        var next = COptions.m_poInstance.AlbumNextTradeChest;
        // The range around 24 hours leaves room for the time that passes between the opening and
        // this check.
        Assert.InRange(next - Server.Game.Now, TimeSpan.FromHours(23.9), TimeSpan.FromDays(1.01));
        // The last three characters are cut off, since the label and this value are not computed
        // at the same instant.
        Assert.True(game.Shows(albums.Countdown(next - App.Now)[..^3]));
        Assert.Equal(1, Server.AlbumCopiesOf(anna, AlbumCatalogue.CardId(13, 9)));
    }

    [Fact]
    public void AfterTheFinalPrizeTheBannerStaysAwayAndTheRepeatStartsANewCollection()
    {
        // One copy of every card completes all albums without opening packs. This has to happen
        // before OpenAlbums, which asks the server for the list.
        foreach (var album in AlbumCatalogue.AlbumIds)
        {
            for (var index = 0; index < AlbumCatalogue.CardsPerAlbum; index++)
            {
                Server.SetAlbumCopies(anna, AlbumCatalogue.CardId(album, index), 1);
            }
        }

        OpenAlbums();
        var gold = Server.GoldOf(anna);
        game.ClickNamed("CollectAll");
        game.WaitFor<AlbumWinPrize>();
        game.ClickNamed("ClosePrize");
        game.WaitUntil(() => Server.GoldOf(anna) == gold + 5000);
        // The twelve album prizes are still due after the final one. Cells 0 to 8 are on the first
        // page; at 9 the page turns and the names start over, so cell 11 is clicked as Album2.
        for (var cell = 0; cell < 12; cell++)
        {
            if (cell == 9)
            {
                game.ClickNamed("Next");
            }

            game.ClickNamed($"Album{cell % 9}");
            game.WaitFor<AlbumWinPrize>();
            game.ClickNamed("ClosePrize");
            // The next cell is clicked only once this prize panel is gone.
            game.WaitUntil(() => Scenes.Find<AlbumWinPrize>() is null);
        }

        // Checked twice, in the browser that collected the prizes and in one opened anew, so the
        // banner must not return with a fresh list.
        Assert.False(IsVisibleNamed("AllCompleted"));
        game.Press(Key.Escape);
        game.WaitUntil(() => albums.instance is null);
        OpenAlbums();
        Assert.False(IsVisibleNamed("AllCompleted"));
        game.Press(Key.Escape);

        game.ClickNamed("AlbumRepeat");
        game.WaitFor<WgPanel_PlayAlbumAgain>();
        game.ClickNamed("RepeatAlbum");
        game.WaitFor<PanelRepeatAlbumConfirmed>();
        // Beginning again empties the collection on the server and takes the repeat button away
        // with it.
        Assert.Empty(Server.AlbumCardsOf(anna));
        Assert.False(IsVisibleNamed("AlbumRepeat"));
    }

    /// <summary>The hub's album entry, which asks for the season's list; its answer opens the browser.</summary>
    private void OpenAlbums()
    {
        // Opening the hub is skipped when it is already the current menu, so tests can call this
        // at their start and again after closing the browser.
        if (Menu.istance!.GetCurrentMenu() != Menu.eMenu.MULTIPLAYER)
        {
            game.OpenMenu(Menu.eMenu.MULTIPLAYER);
        }

        game.ClickNamed("Albums");
        game.WaitFor<albums>();
        game.Wait(0.3);
    }

    private void Command(string line)
    {
        // The chat sends the line on Enter. The short wait lets the command reach the server, but
        // callers still wait for the effect they need.
        game.FillNamed("ChatText", line);
        game.Press(Key.Enter);
        game.Wait(0.5);
    }
}
