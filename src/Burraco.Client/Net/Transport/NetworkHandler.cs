using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>The receiver of a transport's events. One is installed at a time: the menu's or the table's.</summary>
public class NetworkHandler(string name)
{
    public readonly string m_szName = name;

    public virtual void OnConnect(IncomingMessage? message)
    {
    }

    /// <summary>The connection ended, or never came about.</summary>
    /// <param name="message">Its next string is the reason. Null when the transport is being shut down.</param>
    public virtual void OnDisconnect(IncomingMessage? message)
    {
    }

    /// <summary>A packet, or a diagnostic text about a failed connect: see <see cref="IncomingMessage.Kind"/>.</summary>
    public virtual void OnMessage(IncomingMessage message)
    {
    }
}
