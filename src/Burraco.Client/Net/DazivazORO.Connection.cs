/*
 * Handles two calls that bear on the connection's end: one only sets a flag, which
 * NetworkHandlerBurracoGame.OnDisconnect reads later to choose its message, and the other
 * disconnects at once.
 */
using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Calls about the connection itself.</summary>
public static partial class DazivazORO
{
    private static void AddConnectionCalls(InvokeRPC calls)
    {
        calls.Add(ServerCalls.AnotherUserLoggedWithYourAccount.HandledBy(AnotherUserLoggedWithYourAccount));
        calls.Add(ServerCalls.RequestClientRestart.HandledBy(RequestClientRestart));
    }

    /// <summary>Explains the disconnection that follows.</summary>
    public static void AnotherUserLoggedWithYourAccount() => Settings.m_bAnotherUserLoggedWithSameAccount = true;

    /// <summary>
    /// With bRestart true, Disconnect skips ShutDownNetwork.
    /// </summary>
    public static void RequestClientRestart() => Connector.pNet.Disconnect(bRestart: true);
}
