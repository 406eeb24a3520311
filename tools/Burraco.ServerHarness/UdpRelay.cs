using System.Net;
using System.Net.Sockets;

namespace Burraco.ServerHarness;

/// <summary>A bad line in front of one UDP port: it loses datagrams, holds them back and so reorders them. Its owner steps it.</summary>
internal sealed class UdpRelay(int serverPort, LineQuality quality, Random random) : IDisposable
{
    private readonly Socket front = Open();
    private readonly IPEndPoint server = new(IPAddress.Loopback, serverPort);
    private readonly Dictionary<EndPoint, Flow> flows = [];
    private readonly PriorityQueue<(Flow Flow, bool ToServer, byte[] Bytes), double> travelling = new();
    private readonly byte[] buffer = new byte[ushort.MaxValue];
    private double now;

    public int Port => ((IPEndPoint)front.LocalEndPoint!).Port;

    public int Lost { get; private set; }

    public bool IsEmpty => travelling.Count == 0;

    public bool HasClients => flows.Values.Any(flow => !flow.IsCut);

    /// <summary>Silences every client that has spoken so far, both ways and for good. One that opens a new socket gets through.</summary>
    public void Cut()
    {
        foreach (var flow in flows.Values)
        {
            flow.IsCut = true;
        }

        travelling.Clear();
    }

    public void Step(float seconds)
    {
        now += seconds;
        while (Receive(front) is var (client, bytes))
        {
            Admit(flows.GetValueOrDefault(client) ?? (flows[client] = new Flow(client, Open())), toServer: true, bytes);
        }

        foreach (var flow in flows.Values)
        {
            while (Receive(flow.Back) is var (_, bytes))
            {
                Admit(flow, toServer: false, bytes);
            }
        }

        while (travelling.TryPeek(out _, out var due) && due <= now)
        {
            var (flow, toServer, bytes) = travelling.Dequeue();
            (toServer ? flow.Back : front).SendTo(bytes, toServer ? server : flow.Client);
        }
    }

    public void Dispose()
    {
        front.Dispose();
        foreach (var flow in flows.Values)
        {
            flow.Back.Dispose();
        }
    }

    private static Socket Open()
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Dgram, ProtocolType.Udp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        return socket;
    }

    private void Admit(Flow flow, bool toServer, byte[] bytes)
    {
        if (flow.IsCut)
        {
            return;
        }

        if (random.Next(100) < quality.LossPercent)
        {
            Lost++;
        }
        else
        {
            travelling.Enqueue((flow, toServer, bytes), now + (random.NextDouble() * quality.LongestDelaySeconds));
        }
    }

    private (EndPoint Sender, byte[] Bytes)? Receive(Socket socket)
    {
        EndPoint sender = new IPEndPoint(IPAddress.Any, 0);
        try
        {
            return socket.Available > 0 && socket.ReceiveFrom(buffer, ref sender) is var length ? (sender, buffer[..length]) : null;
        }
        catch (SocketException exception) when (exception.SocketErrorCode == SocketError.ConnectionReset)
        {
            // Windows reports here that an earlier datagram found its port closed.
            return null;
        }
    }

    /// <summary>One client's socket, and the one from which the relay speaks for it to the server.</summary>
    private sealed record Flow(EndPoint Client, Socket Back)
    {
        public bool IsCut { get; set; }
    }
}
