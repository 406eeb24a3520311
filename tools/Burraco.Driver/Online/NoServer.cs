using Burraco.Client;

namespace Burraco.Driver;

/// <summary>A local server that never comes up, so that an offline game cannot stray onto one that is running on this machine.</summary>
internal sealed class NoServer : ILocalServerLauncher
{
    public Task<bool> EnsureRunning() => Task.FromResult(false);
}
