using System.Reflection;
using System.Runtime.Loader;

namespace Burraco.Driver;

/// <summary>
/// A second copy of the game's own assemblies, whose static fields are its own: a game loaded here runs beside the one of the
/// default context as another process would. The libraries of others are shared, since they keep no state of the game.
/// </summary>
internal sealed class PeerContext : AssemblyLoadContext
{
    private static readonly string[] OwnCopies = ["Burraco.Engine", "Burraco.Rules", "Burraco.Protocol", "Burraco.Client", "Burraco.Driver"];

    /// <summary>Loading and compiling the game again costs seconds, so the contexts are kept for the next tests of the process.</summary>
    private static readonly List<PeerContext> Made = [];

    private readonly string folder = Path.GetDirectoryName(typeof(PeerContext).Assembly.Location)!;

    private PeerContext(int index)
        : base($"Peer {index}")
    {
    }

    /// <summary>The context of the peer of that rank, made when first needed; a game may run in each, one at a time.</summary>
    public static PeerContext Get(int index)
    {
        lock (Made)
        {
            while (Made.Count <= index)
            {
                Made.Add(new PeerContext(Made.Count));
            }

            return Made[index];
        }
    }

    /// <summary>The entry of the driver's copy in this context.</summary>
    public Type Entry => LoadFromAssemblyName(typeof(PeerEntry).Assembly.GetName()).GetType(typeof(PeerEntry).FullName!, throwOnError: true)!;

    protected override Assembly? Load(AssemblyName name) =>
        OwnCopies.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(folder, name.Name + ".dll")) : null;
}
