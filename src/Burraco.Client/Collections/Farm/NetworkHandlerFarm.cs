using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The farm's receiver: the server's calls, and on a lost connection back to the menu, which logs in again.</summary>
public sealed class NetworkHandlerFarm() : PacketReceiver("NetworkHandlerFarm")
{
    public override void OnDisconnect(IncomingMessage? message)
    {
        ForgetConnection();
        Menu.ReturnTo(Settings.m_bAnotherUserLoggedWithSameAccount ? MenuPage.Login : MenuPage.Reconnect,
            Settings.m_bAnotherUserLoggedWithSameAccount ? ManagerLanguages.L(eStrings.ERROR_SAME_USER_LOGGED) : "");
    }

    /// <summary>The farm shows no chat, table or list: other packets wait for the menu's next answer.</summary>
    protected override void OnPacket(ePacketId id, GameAction record)
    {
    }
}
