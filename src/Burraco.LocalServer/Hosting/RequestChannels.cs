namespace Burraco.LocalServer;

/// <summary>The one call, <see cref="ClientCalls.HandleRequest"/>, that carries the requests of several features, each on a named channel.</summary>
internal sealed class RequestChannels
{
    private readonly Dictionary<string, Handler> channels = [];

    public RequestChannels(GameServer server) =>
        server.Calls.Add(ClientCalls.HandleRequest, (Player sender, string channel, string action, string data) =>
        {
            if (channels.TryGetValue(channel, out var handler))
            {
                handler(sender, action, data);
            }
            else
            {
                server.Log(LogLevel.Warning, $"Player {sender.Id} used a request channel that does not exist.");
            }
        });

    public delegate void Handler(Player sender, string action, string data);

    public void Add(string channel, Handler handler) => channels.Add(channel, handler);
}
