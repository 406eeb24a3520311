/*
 * Writes preferences and credentials to real files in a temporary folder and reads them back. A
 * restart is played by building a second object over the same files, so a value it returns must
 * have come from disk. Preferences reach the disk through Flush, while the credential tests call
 * nothing after Set or Delete. The damage tests overwrite a file between two such objects and then
 * check both the fresh start and the copy set aside.
 */
using System.Text;

namespace Burraco.Engine.Tests;

/// <summary>Preferences and passwords survive a restart, and damage never costs more than the damaged file.</summary>
public sealed class StorageTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each one gets a folder of its own, which
    /// Dispose removes with all it holds.
    /// </summary>
    private readonly string root = Directory.CreateTempSubdirectory("burraco-").FullName;
    private readonly GameFolders folders;

    /// <summary>
    /// Set here because a field initializer cannot read another instance field such as root.
    /// </summary>
    public StorageTests() => folders = GameFolders.Under(root, "").Create();

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void PreferencesSurviveARestart()
    {
        var before = new Preferences(folders.PreferencesFile);
        before.SetInt("speed", -3);
        before.SetFloat("scale", 1.1f);
        before.SetString("name", "João \"è\"\n");
        before.SetInt("gone", 1);
        before.Delete("gone");
        before.Flush();

        var after = new Preferences(folders.PreferencesFile);
        Assert.Equal((-3, 1.1f, "João \"è\"\n"), (after.GetInt("speed"), after.GetFloat("scale"), after.GetString("name")));
        // The default comes back for a deleted key and also for a key whose text is no number.
        Assert.Equal((7, 7), (after.GetInt("gone", 7), after.GetInt("name", 7)));

        after.DeleteAll();
        after.Flush();
        Assert.False(new Preferences(folders.PreferencesFile).HasKey("speed"));
    }

    [Fact]
    public void UnchangedPreferencesAreNotWritten()
    {
        var preferences = new Preferences(folders.PreferencesFile);
        preferences.SetInt("speed", 1);
        preferences.Flush();
        File.Delete(folders.PreferencesFile);

        preferences.SetInt("speed", 1);
        preferences.Flush();

        // The file was deleted after the first flush, so an empty folder proves that setting an
        // equal value wrote nothing, not even a temporary file.
        Assert.Empty(Directory.GetFiles(folders.Config));
    }

    [Fact]
    public void ASaveNeverWritesIntoTheOldFile()
    {
        var preferences = new Preferences(folders.PreferencesFile);
        preferences.SetString("state", "old");
        preferences.Flush();
        // Sharing Delete lets Windows replace or remove the file while this reader holds it open.
        var sharing = FileShare.ReadWrite | FileShare.Delete;
        using var old = new StreamReader(File.Open(folders.PreferencesFile, FileMode.Open, FileAccess.Read, sharing));

        preferences.SetString("state", "new");
        preferences.Flush();

        // Nothing was read before the second flush, so the old text comes through the open handle:
        // the save must put a new file in place of the old one instead of overwriting its bytes.
        Assert.Contains("old", old.ReadToEnd());
        Assert.Equal("new", new Preferences(folders.PreferencesFile).GetString("state"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"a\": \"1\"")]
    [InlineData("{\"a\": {}}")]
    [InlineData("{\"a\": \"\\ud800\"}")]
    [InlineData("[]")]
    [InlineData("{} {}")]
    public void DamagedPreferencesAreSetAside(string content)
    {
        File.WriteAllText(folders.PreferencesFile, content);

        var preferences = new Preferences(folders.PreferencesFile);
        preferences.SetInt("b", 2);
        preferences.Flush();

        // Nothing is salvaged, not even from the unclosed object whose first pair is readable.
        Assert.False(preferences.HasKey("a"));
        Assert.Equal(content, File.ReadAllText(folders.PreferencesFile + ".damaged"));
        Assert.Equal(2, new Preferences(folders.PreferencesFile).GetInt("b"));
    }

    [Fact]
    public void PasswordsAreKeptUnreadableAndOwnerOnly()
    {
        var store = new EncryptedFileCredentialStore(folders);
        var abandoned = store.SecretsFile + ".killed.tmp";
        File.WriteAllText(abandoned, "");
        // A day-old temporary file stands for a save that was cut off; it has to be gone once the
        // stores have done their work.
        File.SetLastWriteTimeUtc(abandoned, DateTime.UtcNow.AddDays(-1));
        store.Set("login", "pinella");
        store.Set("guest", "pozzetto");
        store.Delete("guest");

        var restarted = new EncryptedFileCredentialStore(folders);
        Assert.Equal(("pinella", ""), (restarted.Get("login"), restarted.Get("guest")));
        Assert.NotEqual(Path.GetDirectoryName(store.KeyFile), Path.GetDirectoryName(store.SecretsFile));
        Assert.False(File.Exists(abandoned));
        foreach (var file in Directory.GetFiles(root, "*", SearchOption.AllDirectories))
        {
            // Latin-1 turns each byte into one character, so binary files can be searched for the
            // plain ASCII password as well.
            Assert.DoesNotContain("pinella", File.ReadAllText(file, Encoding.Latin1), StringComparison.Ordinal);
            // The Windows test comes first because reading a Unix file mode throws there.
            Assert.True(OperatingSystem.IsWindows() || File.GetUnixFileMode(file) == (UnixFileMode.UserRead | UnixFileMode.UserWrite));
        }

        new EncryptedFileCredentialStore(folders).DeleteAll();
        Assert.Equal("", new EncryptedFileCredentialStore(folders).Get("login"));
    }

    [Theory]
    [InlineData(true, 32)]
    [InlineData(true, 3)]
    [InlineData(false, 64)]
    [InlineData(false, 3)]
    public void ADamagedKeyOrPasswordFileLeavesAUsableStore(bool damageKey, int length)
    {
        var store = new EncryptedFileCredentialStore(folders);
        store.Set("login", "pinella");
        File.WriteAllBytes(damageKey ? store.KeyFile : store.SecretsFile, new byte[length]);

        var restarted = new EncryptedFileCredentialStore(folders);
        Assert.Equal("", restarted.Get("login"));
        restarted.Set("login", "jolly");

        Assert.Equal("jolly", new EncryptedFileCredentialStore(folders).Get("login"));
        // The passwords file is the one set aside in all four cases, even when the key was
        // overwritten, since without its key it cannot be read.
        Assert.True(File.Exists(store.SecretsFile + ".damaged"));
    }
}
