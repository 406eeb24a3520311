using Burraco.Engine;

namespace Burraco.Desktop;

/// <summary>Opens a store at its first use: asking a keyring is slow, and may prompt a player who only wants to play offline.</summary>
internal sealed class DeferredCredentialStore(Func<ICredentialStore> open) : ICredentialStore
{
    private readonly Lazy<ICredentialStore> store = new(open);

    public string Get(string key) => store.Value.Get(key);

    public void Set(string key, string secret) => store.Value.Set(key, secret);

    public void Delete(string key) => store.Value.Delete(key);

    public void DeleteAll() => store.Value.DeleteAll();
}
