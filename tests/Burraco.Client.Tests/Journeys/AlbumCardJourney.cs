/*
 * Plays two clients on one server: Anna clicks through album, card and friend chooser, and Bruno
 * only waits for the message. The friendship and the two copies are set directly on the server
 * before the albums open, so the browser shows them from the start. The end is checked on the
 * server and in Anna's client.
 */
using Burraco.Driver;
using Burraco.Protocol;
using Burraco.ServerHarness;

namespace Burraco.Client.Tests;

/// <summary>A spare sticker goes to a friend by clicks: he hears of it, and the sender keeps her last copy.</summary>
public sealed class AlbumCardJourney
{
    [Fact]
    public void ACardWithTwoCopiesGoesToAFriendWhoSeesItArriveAndTheSenderKeepsOne()
    {
        using var anna = GameDriver.StartLoggedIn("Anna", TransportKind.Tcp, new DriverOptions { FrameSeconds = 0.1 });
        var bruno = anna.AddPlayer("Bruno");
        var server = anna.Server;
        var annaId = Connector.pNet.m_PlayerId;
        var card = AlbumCatalogue.CardId(AlbumCatalogue.FirstAlbumId + 2, 0);
        server.Befriend(annaId, bruno.Id);
        server.SetAlbumCopies(annaId, card, 2);

        anna.OpenMenu(Menu.eMenu.MULTIPLAYER);
        anna.ClickNamed("Albums");
        anna.WaitFor<albums>();
        anna.ClickNamed("Album2");
        // Card0 names a cell, not a card, so the chosen album must be in view first; index 0 of
        // FirstAlbumId + 2 is the card prepared above.
        anna.WaitUntil(() => albums.instance!.CurrentAlbumView == AlbumCatalogue.FirstAlbumId + 2);
        anna.ClickNamed("Card0");
        anna.ClickNamed("SendCard");
        anna.WaitFor<GenericSearchUserFriendsClub>();
        anna.ClickNamed($"Choose{bruno.Id}");
        anna.WaitUntil(() => anna.Shows(ManagerLanguages.L(eStrings.ALBUM_CONFIRM_SEND_CARD, "Bruno", 2)));
        anna.Click(eStrings.YES);
        anna.WaitUntil(() => anna.Shows(eStrings.ALBUM_CARD_SEND_OK));

        bruno.WaitUntil(() => bruno.Shows("Anna sent you the sticker The Alps."));
        Assert.Equal((1, 1), (server.AlbumCopiesOf(annaId, card), server.AlbumCopiesOf(bruno.Id, card)));
        // The client's own count has to drop as well, without the album being opened again.
        Assert.Equal(1, albums.instance!.CurrentCard!.n_cards);
        Assert.Null(WgPanelManager.Current?.GetPanelByName(GenericSearchUserFriendsClub.Path));
    }
}
