/*
 * Exercises the connector's request methods whose wire form differs from their arguments, and
 * those called with no connection. A test that looks at the wire first creates a RecordingNetwork,
 * which installs itself as the connector's network, and then reads the decoded packets in sending
 * order. Each test runs in its own started game, which Dispose ends.
 */
using Burraco.Driver;
using Burraco.Protocol;
using static Burraco.Client.CLobbyChat;

namespace Burraco.Client.Tests;

/// <summary>The requests that do more than pass their arguments on.</summary>
public sealed class RequestTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();

    private static Connector Net => Connector.pNet;

    public void Dispose() => game.Dispose();

    [Fact]
    public void RequestsWithNoConnectionAreLostWithoutHarm()
    {
        Net.TermsAccept();
        Net.LobbyChat(LobbyChatView.PUBLIC, "ciao");
        Net.Disconnect();
        // The steps give a panel or a menu change the chance to appear before the asserts rule
        // them out.
        game.Step(2);

        Assert.Empty(WgPanelManager.Current!.openPanels);
        Assert.Equal(Menu.eMenu.SPLASH, Menu.istance!.m_eMenuNext);
    }

    [Theory]
    [InlineData(LobbyChatView.CLUB, 3, "@ciao")]
    [InlineData(LobbyChatView.TABLE, 2, "ciao")]
    [InlineData(LobbyChatView.PUBLIC, 3, "ciao")]
    public void AChatLineIsAddressedByItsView(LobbyChatView view, byte type, string text)
    {
        var wire = new RecordingNetwork();
        Net.LobbyChat(view, "ciao");
        Net.LobbyChatEmoticon(view, "ciao", "wink");

        // The cast needs the emoticon record to derive from GameActionChat. CLUB and PUBLIC share
        // type 3, so only the "@" put before "ciao" tells them apart.
        Assert.Equal([(type, text), (type, text)], wire.Sent.Select(packet => (GameActionChat)packet.Record!).Select(Summary));
        Assert.Equal("wink", ((GameActionChatEmoticon129)wire.Sent[1].Record!).m_szEmoticon);

        static (byte, string) Summary(GameActionChat line) => (line.m_ucType, line.m_szString);
    }

    [Fact]
    public void CallsCarryWhatTheConnectorAddsToThem()
    {
        var wire = new RecordingNetwork();
        COptions.m_poInstance.myTableDeck = "deck_sea";
        Net.CreateGame("Caffè", "", 1, 2005, true, 3, 4, 5, 6, 7, 60);
        Net.RequestPlayerProfile(12, rightBarSelection: 2, giftPage: 4);
        Net.RequestPlayerProfile(13);
        Net.Friendlist(0, 3, "an");
        Net.Friendlist(1, 12);
        Net.Searchlist("an", 2, clubOwnersOnly: true);
        Net.GameChatMessageExt(1, "ciao", 9);

        string[] expected =
        [
            "CreateGameNew_Filters_134(Caffè, , 1, 2005, True, 3, 4, 5, 6, 7, 60, deck_sea, back_default)",
            "RequestPlayerProfile(12)",
            "RequestGiftHistory(12, 4)",
            "RequestPlayerProfile(13)",
            "PlayerListHandle(FRIEND, LIST, an, 3, 0)",
            "PlayerListHandle(SEARCH, LIST, an, 2, 1)",
            "GameChatMessageExt(1, ciao, 0, 9)",
        ];
        // Calls skips packets that are not remote calls, so Friendlist(1, 12) is looked for
        // separately below. The gift history is asked for only by the profile request that names a
        // selection and a page.
        Assert.Equal(expected, wire.Calls);
        Assert.Single(wire.Sent, packet => packet.Record is GameActionFriendlist { m_dwAction: 1, m_dwId: 12 });
    }
}
