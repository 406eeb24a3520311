/*
 * Provokes protocol faults in both directions between the game and the local server, and checks
 * that the driver turns each into a DriverException naming the call or packet at fault. One test
 * sends bad calls through the server's player object, the other through the client's own
 * connection. Sending raises nothing by itself: the fault comes out of the next game.Wait. While
 * PeerIsOurs holds, a refused server call throws; with it off, the same refusal is only logged.
 */
using Burraco.Driver;
using Burraco.Protocol;
using static Burraco.Protocol.ePacketId;

namespace Burraco.Client.Tests;

/// <summary>Against our own server, what either side cannot take from the other fails the test, as an error does.</summary>
public sealed class OwnServerJourney : IDisposable
{
    private const string NoSuchCall = "NoSuchCall";

    private readonly GameDriver game = GameDriver.StartLoggedIn(options: new DriverOptions { FrameSeconds = 0.1 });

    public void Dispose() => game.Dispose();

    [Fact]
    public void WhatTheGameCannotTakeFromOurServerFailsTheTest()
    {
        var player = game.Server.Game.FindPlayer(Connector.pNet.m_PlayerId)!;
        // An unknown name, a known name with one argument, and a call built by its own With, so
        // that it fails for another reason than a wrong shape.
        GameActionRPC[] calls =
        [
            new() { m_szString = NoSuchCall },
            new() { m_szString = ServerCalls.ScartaUnaCarta.Name, args = ["0"] },
            Record(ServerCalls.ScartaUnaCarta.With(0, 1, 2, 3)),
        ];
        foreach (var call in calls)
        {
            player.Send(PACKET_SERVER_BURRACO, call);

            var failure = Assert.Throws<DriverException>(() => game.Wait(1));
            Assert.Contains("our own server sent: ", failure.Message);
            Assert.Contains(call.m_szString, failure.Message);
        }

        // Outside a test, or when the game is provoked, it is a warning.
        game.PeerIsOurs = false;
        // Emptied so that the Assert.Single below counts only the refusal of the next send.
        game.Logged.Clear();
        player.Send(PACKET_SERVER_BURRACO, calls[^1]);
        game.Wait(1);
        var refusal = Assert.Single(game.Logged, entry => entry.IsPeerFault);
        Assert.StartsWith($"{calls[^1].m_szString} refused", refusal.Text);
    }

    [Fact]
    public void WhatOurServerCannotTakeFromTheGameFailsTheTest()
    {
        (string Name, object[] Arguments, string Complaint)[] faults =
        [
            (NoSuchCall, [], $"Error calling method : {NoSuchCall}"),
            (ClientCalls.ClientRequestDiscard.Name, ["0", "1"], $"{ClientCalls.ClientRequestDiscard.Name}(2) expected (Int32, Int32)"),
        ];
        foreach (var (name, arguments, complaint) in faults)
        {
            Connector.pNet.network.SendRPCMessage(name, arguments);

            var failure = Assert.Throws<DriverException>(() => game.Wait(1));
            Assert.Contains("The server could not take what the game sent: ", failure.Message);
            Assert.Contains(complaint, failure.Message);
        }

        // The first test sends this packet id from server to game. Sent the other way the packet
        // itself has no handler, so the complaint names the packet and not the call inside it.
        Connector.pNet.network.SendMessage(new GameActionRPC { m_szString = NoSuchCall }.ToMessage(PACKET_SERVER_BURRACO));
        Assert.Contains($"{PACKET_SERVER_BURRACO}, which nothing handles", Assert.Throws<DriverException>(() => game.Wait(1)).Message);
    }

    /// <summary>
    /// Gives a typed call the same form as the handmade ones, so that one loop can send them all
    /// and find the name in m_szString.
    /// </summary>
    private static GameActionRPC Record(OutgoingServerCall call) => new() { m_szString = call.Name, args = call.Arguments };
}
