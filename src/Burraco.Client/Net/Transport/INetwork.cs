using Burraco.Protocol;

namespace Burraco.Client;

/// <summary>Moves whole messages to and from a server. What arrives reaches the receiver only inside <see cref="UpdateNetwork"/>.</summary>
public interface INetwork
{
    string GetDescription();

    void StartupNetwork();

    /// <summary>Closes everything, drops what was not delivered and clears the connection flags.</summary>
    void ShutDownNetwork(bool callDisconnect);

    string GetIp();

    ConnectionStatus GetConnectionStatus();

    /// <summary>The poll of each frame. With no receiver installed, events wait for the next one.</summary>
    void UpdateNetwork();

    /// <summary>Starts connecting and returns at once. A later poll raises <c>OnConnect</c> or <c>OnDisconnect</c>.</summary>
    void Connect(string host, int port, string hail);

    /// <summary>Ends the connection or the attempt, if there is one. The poll raises <c>OnDisconnect</c>.</summary>
    void Disconnect();

    void SetHandler(NetworkHandler handler);

    void RemoveAllHandler();

    OutgoingMessage CreateMessage();

    /// <summary>Does nothing while not connected.</summary>
    void SendMessage(OutgoingMessage message);

    void SendRPCMessage(string name, params object?[]? arguments);
}
