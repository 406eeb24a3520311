namespace Burraco.LocalServer;

/// <summary>Watching a match from behind one player's chair, without seeing that player's cards.</summary>
// TODO(social): a player may let a friend see the hand (ServerCalls.ObserverAuthorizeViewCards).
internal sealed class Watching
{
    private readonly GameServer server;
    private readonly Matches matches;
    private readonly WaitingRoom room;

    public Watching(GameServer server, Matches matches, WaitingRoom room)
    {
        this.server = server;
        this.matches = matches;
        this.room = room;
        server.Calls.Add(ClientCalls.RequestObservGame, Begin);
        server.Calls.Add(ClientCalls.RequestLeaveObservGame, End);
    }

    private void Begin(Player watcher, long playerId)
    {
        if (matches.IsPlaying(watcher) || matches.PlayedBy(playerId) is not { } match)
        {
            server.Log(LogLevel.Warning, $"Player {watcher.Id} cannot watch player {playerId}.");
            return;
        }

        room.GetUp(watcher);
        matches.Leave(watcher);
        match.Watch(watcher, match.SeatOf(playerId)!);
    }

    private void End(Player watcher)
    {
        if (!matches.IsPlaying(watcher))
        {
            matches.Leave(watcher);
        }
    }
}
