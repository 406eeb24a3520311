using Burraco.Client;
using Burraco.ServerHarness;

namespace Burraco.Driver;

// Other players' real games against this game's server, all of them stepped together, frame by frame.
public sealed partial class GameDriver
{
    private readonly List<PeerGame> peers = [];

    /// <summary>Starts another player's real game on this game's server, over the same transport, and logs it in to the
    /// registered account of that name, which is made if need be.</summary>
    public PeerGame AddPlayer(string name)
    {
        Server.Register(name);
        var peer = new PeerGame(PeerContext.Get(peers.Count), name, hosted!.Address, BurracoApp.Launch.Transport, Options.FrameSeconds, StepWorld);
        peers.Add(peer);
        Conductor = StepWorld;
        peer.LogIn(TestServer.Password);
        return peer;
    }

    /// <summary>A game of another load context, which steps with the one that started it.</summary>
    /// <remarks>Until its menu is up it needs no server, and steps alone.</remarks>
    internal static GameDriver StartPeer(DriverOptions options, LaunchOptions launch, Action conductor)
    {
        var game = Started(new GameDriver(options, launch) { PeerIsOurs = true });
        game.Conductor = conductor;
        return game;
    }

    private void StepWorld()
    {
        StepAlone();
        peers.ForEach(peer => peer.StepAlone());
    }

    private void DisposePeers()
    {
        Conductor = null;
        peers.ForEach(peer => peer.Dispose());
        peers.Clear();
    }
}
