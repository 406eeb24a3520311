using Burraco.Driver;
using Burraco.Engine;
using Burraco.LocalServer;
using static Burraco.Client.Menu.eMenu;

namespace Burraco.Client.Tests;

/// <summary>A new player's first minutes against the local server, by clicks: from the first screen to the hub, with whatever
/// pop-ups his new account brings.</summary>
public sealed class NewcomerJourney
{
    private const string Secret = "pozzetto77";

    private static readonly DriverOptions Quick = new() { FrameSeconds = 0.1 };

    /// <summary>The shop announces an item, so that a login has an offer to show besides its questions.</summary>
    private static ServerOptions WithNews(ServerOptions options) => options with { Catalogue = ShopCatalogue.Default };

    [Fact]
    public void ASignUpKeepsTheFirstNameLogsInAndIsGreetedByOnePopup()
    {
        using var game = GameDriver.StartOnline(TransportKind.Tcp, Quick, WithNews);
        game.WaitForMenu(AVATAR);
        game.ClickNamed("Nickname");
        game.Type("Lucia");
        game.Click(eStrings.MENU_CONFIRM);
        game.WaitForMenu(MAIN);

        game.Click(eStrings.MENU_MULTI);
        game.ClickNamed("Register");
        game.WaitForMenu(MULTIPLAYER_REGISTER);
        Assert.Equal("Lucia", (Scenes.Find("Name") as TextInput)?.Text);

        // The name is there already, so the typing starts at the password.
        foreach (var text in new[] { Secret, Secret, "lucia@example.org", "lucia@example.org" })
        {
            game.Type(text);
            game.Press(Key.Tab);
        }

        game.ClickNamed("PrivacyYES");
        game.ClickNamed("Register");
        game.WaitForMenu(MULTIPLAYER_REGISTER_OK);
        game.Press(Key.Enter);
        game.WaitForLogin();
        Assert.Equal(game.Server.Game.Accounts.FindByName("Lucia")!.Id, Connector.pNet.m_PlayerId);

        // A new account is asked for its details; the shop's news does not follow the question.
        game.WaitFor<RequestInformations>();
        game.ClickNamed("Cancel");
        AssertNothingElseGreets(game);
    }

    [Fact]
    public void AGuestAcceptsTheTermsAndIsOfferedNothingMore()
    {
        using var game = GameDriver.StartOnline(TransportKind.Tcp, Quick, WithNews);
        game.OpenLogin();
        game.Click(eStrings.BUTTON_ENTRA_OSPITE);
        game.WaitForLogin();

        // Enter accepts, once both boxes are ticked.
        game.WaitFor<PanelTerms>();
        game.ClickNamed(nameof(eStrings.TERMS_LABEL_ACCEPT_TERMS));
        game.Press(Key.Enter);
        game.Step();
        Assert.NotNull(Scenes.Find<PanelTerms>());
        game.ClickNamed(nameof(eStrings.TERMS_LABEL_ACCEPT_POLICY));
        game.Press(Key.Enter);
        game.WaitUntil(() => game.Server.Game.Accounts.Find(Connector.pNet.m_PlayerId)!.AcceptedTerms);
        AssertNothingElseGreets(game);
    }

    private static void AssertNothingElseGreets(GameDriver game)
    {
        game.WaitUntil(() => ManagerShop.instance.IsShopReady());
        game.Wait(2);
        Assert.Empty(WgPanelManager.Current!.openPanels);
        Assert.False(ManagerGui.instance.GetPanelByName(PanelShopNews.Name)!.Visible);
    }
}
