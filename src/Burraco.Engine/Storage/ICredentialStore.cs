namespace Burraco.Engine;

/// <summary>Protected storage for passwords, which never go to the preferences or the log.</summary>
public interface ICredentialStore
{
    /// <summary>The stored secret, or "" when there is none.</summary>
    string Get(string key);

    void Set(string key, string secret);

    void Delete(string key);

    void DeleteAll();
}
