namespace Burraco.LocalServer;

/// <summary>The game that started this server and holds its standard input. It writes a line there when it quits in good order.</summary>
internal sealed class ParentGame
{
    private volatile bool saidGoodbye;
    private volatile bool isGone;

    public ParentGame(TextReader input) => new Thread(() => Listen(input)) { IsBackground = true }.Start();

    /// <summary>Other windows may be playing here, and a game that crashed in a match is given the time to come back to its seat.</summary>
    public bool HasReleased(ServerHost host) => isGone && !host.HasConnections && (saidGoodbye || !host.KeepsSeat);

    private void Listen(TextReader input)
    {
        while (input.ReadLine() is not null)
        {
            saidGoodbye = true;
        }

        isGone = true;
    }
}
