using System.Net;
using Burraco.Protocol;

namespace Burraco.Client.Tests;

/// <summary>Takes the place of the connector's transport and keeps what is sent, as a server would decode it.</summary>
internal sealed class RecordingNetwork : NetTransport
{
    public RecordingNetwork() : base(() => 0, () => { }) => Connector.pNet.network = this;

    public List<Packet> Sent { get; } = [];

    /// <summary>Each call as its name and arguments, such as "Report(12)".</summary>
    public IEnumerable<string> Calls =>
        Sent.Select(packet => packet.Record).OfType<RemoteCall>().Select(call => $"{call.m_szString}({string.Join(", ", call.args)})");

    public override string GetDescription() => "Recording";

    public override string GetIp() => "";

    public override void StartupNetwork()
    {
    }

    public override void SendMessage(OutgoingMessage message) => Sent.Add(Packet.Decode(new IncomingMessage(message.Bytes.ToArray())));

    protected override ILink? Dial(IPAddress[] addresses) => null;

    protected override void AbandonDial()
    {
    }
}
