using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>
/// The older table's receiver. It hears the server's shouts and asks for profiles, and nothing else: no table call reaches it, which
/// is why the older table plays against the computer only.
/// </summary>
public sealed class NetworkHandlerBurraco(CBurraco table) : PacketReceiver("NetworkHandlerOlderTable")
{
    private const float ShoutSeconds = 5;

    protected override void OnPacket(ePacketId id, GameAction record)
    {
        if ((id, record) is (ePacketId.PACKET_SERVER_CHAT, GameActionChat { m_ucType: (byte)ChatType.Notice } shout))
        {
            CShoutCommands.Parse(ref shout.m_szString, inMenu: false);
            table.ShowBaloonHelp(shout.m_szString, ShoutSeconds, soundAlert: true);
            CAudioManagerHelper.DoSound(CAudioManager.eSound.SOUND_CHAT);
        }
    }
}
