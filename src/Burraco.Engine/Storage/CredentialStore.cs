using System.Text.Json;

namespace Burraco.Engine;

/// <summary>Keeps all secrets as one block of bytes, read at first use; a subclass says where that block is safe.</summary>
public abstract class CredentialStore : ICredentialStore
{
    private Dictionary<string, string>? secrets;

    private Dictionary<string, string> Secrets => secrets ??= Load();

    public string Get(string key) => Secrets.GetValueOrDefault(key, "");

    public void Set(string key, string secret)
    {
        if (Get(key) != secret)
        {
            Secrets[key] = secret;
            Save();
        }
    }

    public void Delete(string key)
    {
        if (Secrets.Remove(key))
        {
            Save();
        }
    }

    public void DeleteAll()
    {
        secrets = [];
        Save();
    }

    /// <summary>The block last written; empty when there is none.</summary>
    protected abstract byte[] Read();

    protected abstract void Write(byte[] block);

    private Dictionary<string, string> Load()
    {
        try
        {
            var block = Read();
            return block.Length == 0 ? [] : StringTable.Parse(block);
        }
        catch (Exception exception) when (exception is JsonException || AtomicFile.IsDiskFailure(exception))
        {
            // Only the type: a parser's message may quote what it read.
            Log.Warning($"The saved passwords could not be read ({exception.GetType().Name})");
            return [];
        }
    }

    private void Save()
    {
        try
        {
            Write(StringTable.Format(Secrets));
        }
        catch (Exception exception) when (AtomicFile.IsDiskFailure(exception))
        {
            Log.Warning($"The passwords could not be saved: {exception.Message}");
        }
    }
}
