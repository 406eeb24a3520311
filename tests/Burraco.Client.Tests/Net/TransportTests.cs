/*
 * Runs the UDP and TCP transports against servers on loopback sockets, mostly through the same
 * tests, so that both keep the same contract towards a handler. Create builds the transport, Dial
 * connects it, and Connect also returns the server's end of the link. Time passes only by the
 * frames that RunFrames and RunUntil step, while the sockets themselves are real. A Recorder notes
 * each event as text, and the tests compare that list, so the order of events counts as much as
 * their number.
 */
using System.Net;
using System.Net.Sockets;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>Both transports against real loopback sockets, on a simulated clock.</summary>
public sealed class TransportTests : IDisposable
{
    private const float FrameSeconds = 1f / 60;
    /// <summary>
    /// At 60 frames a second this is 100 simulated seconds, after which a wait gives up.
    /// </summary>
    private const int MaxFrames = 6000;

    private readonly UdpHost udpServer = UdpHost.Listen(new IPEndPoint(IPAddress.Loopback, 0));
    private readonly TcpListener tcpServer = new(IPAddress.Loopback, 0);
    private readonly Recorder receiver = new();
    /// <summary>
    /// Stays null until Create runs, which every test must reach because Dispose uses it
    /// unconditionally.
    /// </summary>
    private INetwork network = null!;
    /// <summary>
    /// Counts the calls of the second callback given to the transport's constructor.
    /// </summary>
    private int flagsCleared;

    public TransportTests() => tcpServer.Start();

    public static TheoryData<TransportKind> Both => [TransportKind.Udp, TransportKind.Tcp];

    public void Dispose()
    {
        network.ShutDownNetwork(false);
        udpServer.Dispose();
        tcpServer.Dispose();
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void MessagesTravelBothWaysAndTheServersCloseComesLast(TransportKind kind)
    {
        var server = Connect(kind);
        network.SendRPCMessage("X", true, 7);
        IncomingMessage? request = null;
        RunUntil(() => (request = server.Receive()) is not null);
        // Both transports must hand over identical bytes, so whatever framing one adds on the way
        // is gone by here.
        Assert.Equal("010101580204000000030000000E00000000", Convert.ToHexString(request!.Bytes));

        server.Send([1]);
        server.Send(new byte[100_000]);
        // The close waits until the link is drained, so the result does not hang on what a close
        // does with data still queued.
        RunUntil(() => server.Receive() is null && server.IsDrained);
        server.Close("Goodbye");
        RunUntil(() => network.GetConnectionStatus() == ConnectionStatus.Disconnected);

        Assert.Equal(["connect", "1 bytes", "100000 bytes", "disconnect"], receiver.Events);
        // Only UDP carries the server's own words across; TCP reports a fixed text.
        Assert.Equal(kind == TransportKind.Udp ? "Goodbye" : "Closed by the peer", receiver.Reason);
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void MessagesWaitBetweenTwoReceivers(TransportKind kind)
    {
        var server = Connect(kind);
        // The receiver removes itself from within its first message, so the second must be held
        // back even if it has already arrived.
        receiver.AfterMessage = network.RemoveAllHandler;
        server.Send([1]);
        server.Send([1, 2]);
        RunUntil(() => receiver.Events.Count == 2);
        server.Send([1, 2, 3]);
        // One simulated second gives a message that should wait the time to turn up wrongly.
        RunFrames(60);

        var next = new Recorder();
        network.SetHandler(next);
        RunUntil(() => next.Events.Count == 2);

        // The new receiver gets the held messages in order, but no second "connect".
        Assert.Equal(["connect", "1 bytes"], receiver.Events);
        Assert.Equal(["2 bytes", "3 bytes"], next.Events);
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void AFailedConnectEndsWithADisconnect(TransportKind kind)
    {
        Create(kind);
        // Comes after Create, which reads the listener's port. A TCP dial now finds nobody
        // listening, while a UDP dial has to run out of time.
        tcpServer.Stop();

        // The UDP server stays deaf, because nothing steps it.
        network.Connect("127.0.0.1", udpServer.Port, "");
        // RunUntil would not do here: it also updates the UDP server, which would then answer.
        for (var frame = 0; frame < MaxFrames && receiver.Events.Count < 2; frame++)
        {
            Assert.NotEqual(ConnectionStatus.Connected, network.GetConnectionStatus());
            network.UpdateNetwork();
        }

        Assert.Equal(["diagnostic", "disconnect"], receiver.Events);
        Assert.Equal(ConnectionStatus.Disconnected, network.GetConnectionStatus());
    }

    [Theory]
    [MemberData(nameof(Both))]
    public void DisconnectDeliversTheLastRequestRaisesOneEventAndAllowsANewConnection(TransportKind kind)
    {
        var server = Connect(kind);

        network.SendRPCMessage("Leave");
        network.Disconnect();
        network.Disconnect();
        // Disconnect raises nothing by itself; its event comes out in a later update, and only
        // once for the two calls.
        Assert.Equal(["connect"], receiver.Events);

        RunUntil(() => server.Receive() is not null);
        RunUntil(() => server.Receive() is null && server.CloseReason is not null);
        // Nobody accepts this TCP connection; the listener's backlog is enough to complete it.
        Dial();
        Assert.Equal(["connect", "disconnect", "connect"], receiver.Events);
    }

    /// <summary>
    /// Shutting down a live link without a Disconnect reports nothing on UDP but one event on TCP.
    /// After a Disconnect on TCP, callDisconnect decides whether the pending event is still
    /// reported.
    /// </summary>
    [Theory]
    [InlineData(TransportKind.Udp, false, false, 0)]
    [InlineData(TransportKind.Udp, true, true, 1)]
    [InlineData(TransportKind.Tcp, false, false, 1)]
    [InlineData(TransportKind.Tcp, true, true, 1)]
    [InlineData(TransportKind.Tcp, true, false, 0)]
    public void AShutdownIsReportedAtMostOnce(TransportKind kind, bool disconnectFirst, bool callDisconnect, int reports)
    {
        Connect(kind);
        if (disconnectFirst)
        {
            network.Disconnect();
        }

        network.ShutDownNetwork(callDisconnect);
        network.SendRPCMessage("Ignored");
        RunFrames(10);

        Assert.Equal(reports, receiver.Events.Count(name => name == "disconnect"));
        // The callback must run once in every row, even where a Disconnect and a shutdown both end
        // the link.
        Assert.Equal(1, flagsCleared);
    }

    [Fact]
    public void HalfAFrameDoesNotSurviveAndABadLengthEndsTheConnection()
    {
        Create(TransportKind.Tcp);
        using var first = AcceptRaw();
        // Announces nine bytes, as a little-endian length of four bytes, but delivers one, so the
        // message never completes.
        first.Send([9, 0, 0, 0, 1]);
        RunFrames(10);
        network.Disconnect();

        using var second = AcceptRaw();
        // A whole message of two bytes, then a length of all ones, which is -1 as a signed number.
        // Had the earlier half frame survived, these bytes would be taken as its rest and "2
        // bytes" would not appear.
        second.Send([2, 0, 0, 0, 1, 2, 0xFF, 0xFF, 0xFF, 0xFF]);
        RunUntil(() => network.GetConnectionStatus() == ConnectionStatus.Disconnected);

        Assert.Equal(["connect", "disconnect", "connect", "2 bytes", "disconnect"], receiver.Events);
    }

    private void Create(TransportKind kind)
    {
        // Only TCP needs RemotePort, because Dial passes the UDP server's port for both kinds.
        network = kind == TransportKind.Udp
            ? new NetUdp(() => FrameSeconds, () => flagsCleared++)
            : new NetTcp(() => FrameSeconds, () => flagsCleared++) { RemotePort = ((IPEndPoint)tcpServer.LocalEndpoint).Port };
        network.SetHandler(receiver);
        network.StartupNetwork();
    }

    /// <summary>Connects a new transport and answers the server's end.</summary>
    private ILink Connect(TransportKind kind)
    {
        Create(kind);
        Dial();
        // Accept can answer a link only because Dial has already run until the client is
        // connected.
        return kind == TransportKind.Udp ? udpServer.Accept()! : new TcpLink(tcpServer.AcceptSocket());
    }

    private Socket AcceptRaw()
    {
        Dial();
        return tcpServer.AcceptSocket();
    }

    private void Dial()
    {
        network.Connect("127.0.0.1", udpServer.Port, "hello");
        RunUntil(() => network.GetConnectionStatus() == ConnectionStatus.Connected);
    }

    private void RunFrames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            udpServer.Update(FrameSeconds);
            network.UpdateNetwork();
        }
    }

    private void RunUntil(Func<bool> condition)
    {
        // The condition is evaluated before each frame and may have effects: one that calls
        // Receive takes a message off the link, so a caller who needs that message must keep it.
        for (var frame = 0; !condition(); frame++)
        {
            Assert.True(frame < MaxFrames, $"Waited in vain after: {string.Join(", ", receiver.Events)}");
            RunFrames(1);
        }
    }

    private sealed class Recorder() : NetworkHandler("Recorder")
    {
        public List<string> Events { get; } = [];

        public string? Reason { get; private set; }

        public Action? AfterMessage { get; set; }

        public override void OnConnect(IncomingMessage? message) => Events.Add("connect");

        public override void OnDisconnect(IncomingMessage? message)
        {
            Events.Add("disconnect");
            Reason = message?.ReadString();
        }

        public override void OnMessage(IncomingMessage message)
        {
            Events.Add(message.Kind == IncomingMessageKind.Diagnostic ? "diagnostic" : $"{message.LengthBytes} bytes");
            // Runs after the event is noted, so a receiver that removes itself here has still
            // recorded the message.
            AfterMessage?.Invoke();
        }
    }
}
