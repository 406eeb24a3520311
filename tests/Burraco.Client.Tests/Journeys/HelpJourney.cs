/*
 * Drives the client to its help and web pages and checks which addresses reach the shell, with the
 * local server, with no server, with a configured support site and with no browser. Each test
 * starts its own GameDriver, and game.Shell.OpenedUrls is the record they read, in order of
 * opening. OpenSupportTab leads to the support options without a login, and CopyTheAddressAndClose
 * handles the dialog that stands in for a browser.
 */
using Burraco.Driver;
using Burraco.Engine;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>The ways to the help pages, whoever serves them.</summary>
public sealed class HelpJourney
{
    [Fact]
    public async Task OfflineHelpStartsTheLocalServerAndItsPagesAnswer()
    {
        using var game = GameDriver.StartOnline(options: ReturningPlayer.Options);
        OpenSupportTab(game);
        // The language at the moment of the click decides the page: the questions opened under
        // Portuguese are expected with an English heading, the support page opened under Italian
        // with an Italian one.
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Portuguese);
        Assert.False(Connector.pNet.HasServer);

        game.Click(eStrings.OPT_LABEL_SHOW_FAQ_2);
        game.WaitUntil(() => game.Shell.OpenedUrls.Count == 1);
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Italian);
        game.ClickNamed("SupportNow");
        game.WaitUntil(() => game.Shell.OpenedUrls.Count == 2);

        using var browser = new HttpClient(new SocketsHttpHandler { UseProxy = false });
        var pages = await Task.WhenAll(game.Shell.OpenedUrls.Select(browser.GetStringAsync));
        Assert.Contains("<h1>Questions and answers</h1>", pages[0]);
        Assert.Contains("<h1>Assistenza</h1>", pages[1]);
    }

    [Fact]
    public void WithoutAServerThePlayerIsToldInsteadOfSentToADeadPage()
    {
        using var game = ReturningPlayer.Start();
        OpenSupportTab(game);

        game.ClickNamed("SupportNow");

        game.WaitUntil(() => game.Shows(Caption.HelpUnavailable));
        Assert.Empty(game.Shell.OpenedUrls);
    }

    [Fact]
    public void AConfiguredSitesReplyShowsInTheHubUntilItIsOpened()
    {
        // One host serves as both game server and support site. The name given at login holds &
        // and =, so the expected query proves the escaping: A&b=c becomes A%26b%3Dc.
        using var site = new FileHost { Files = { ["/a/Morvanta/unread"] = "2\n" } };
        var launch = new LaunchOptions { Server = site.Address, SupportSite = $"http://{site.Address}" };
        using var game = GameDriver.Start(ReturningPlayer.Options, launch);
        game.OpenMenu(Menu.eMenu.MAIN);
        ManagerLanguages.SwitchLanguage(ManagerLanguages.Italian);
        ManagerHelpDesk.instance.UserLogin("7", "A&b=c", email: "");
        GameDriver.Receive(ServerCalls.ServerChangeValue.With("helpDeskPollDelay", "5"));
        Connector.pNet.simulateConnection = true;
        game.OpenMenu(Menu.eMenu.MULTIPLAYER);

        game.WaitUntil(() => game.Shows(Caption.HelpAnswered));
        game.Click(Caption.HelpAnswered);
        // Time for a further poll to show itself: the single request asserted below covers the
        // whole run, this wait included.
        game.Wait(70);
        ManagerHelpDesk.ShowHelp("album");
        // Three requests for help, two expected addresses: the click gives the contact page with
        // user and name, a known key gives a section, and the unknown key adds nothing.
        ManagerHelpDesk.ShowHelp("no such key");

        Assert.False(game.Shows(Caption.HelpAnswered));
        Assert.Single(game.WebRequests, url => url.PathAndQuery == "/a/Morvanta/unread?user=7");
        Assert.Equal(["?l=it&contact=1&user=7&name=A%26b%3Dc", "?l=it&section=22"], game.Shell.OpenedUrls.Select(url => url.Query));
    }

    [Fact]
    public void WhereNoBrowserOpensThePageShowsItsAddressToCopy()
    {
        using var game = GameDriver.StartLoggedIn(options: new DriverOptions { FrameSeconds = 0.1 });
        // The shell goes on recording addresses without a browser, which lets the helper compare
        // them with the dialog's.
        game.Shell.HasBrowser = false;
        game.FromHub("VisitWebSite", Menu.eMenu.MULTIPLAYER_WEB_SITE);
        game.ClickNamed("ButtonRank");
        CopyTheAddressAndClose(game, "page=rankingall");

        GameDriver.Receive(ServerCalls.TermsShow.With());
        game.WaitFor<PanelTerms>();
        game.Click(eStrings.TERMS_LABEL_WEBSITE);
        CopyTheAddressAndClose(game, "page=register_info");

        Assert.True(game.Shows(eStrings.TERMS_LABEL_TITLE), "The terms wait to be accepted.");
    }

    /// <summary>
    /// Expects the newest recorded address in the dialog. The text shown stops before the question
    /// mark, while the clipboard must get the whole address, query included. Waiting for the node
    /// to go keeps a later call from finding this dialog again.
    /// </summary>
    private static void CopyTheAddressAndClose(GameDriver game, string page)
    {
        var dialog = game.WaitFor<PanelNoBrowser>();
        var opened = game.Shell.OpenedUrls[^1].AbsoluteUri;
        Assert.Contains(page, opened, StringComparison.Ordinal);
        Assert.Equal(opened, dialog.Address);
        Assert.True(game.Shows(opened.Split('?')[0]), "The address is shown.");

        game.ClickNamed("CopyAddress");
        Assert.Equal(opened, game.Shell.Clipboard);
        Assert.True(game.Shows(Caption.AddressCopied));
        game.Press(Key.Escape);
        game.WaitUntil(() => dialog.Node.Alive() is null);
    }

    private static void OpenSupportTab(GameDriver game)
    {
        game.OpenMenu(Menu.eMenu.MAIN);
        game.Click(eStrings.MENU_OPTIONS);
        game.Click(eStrings.OPTIONS_TAB_SUPPORT);
    }
}
