/*
 * Keeps the block of credentials that the base class reads and writes in the system's keyring,
 * through MSAL's Storage. OpenOrFallBack is the only way to get an instance: it tests the keyring
 * first, and hands out the encrypted file store if that test fails. Once a keyring store is chosen
 * there is no second fallback, and later failures reach the caller as IOException.
 */
using Burraco.Engine;
using Microsoft.Identity.Client.Extensions.Msal;

namespace Burraco.Desktop;

/// <summary>Passwords in the system's keyring (DPAPI, Keychain or libsecret), or in the encrypted file where there is none.</summary>
internal sealed class KeyringCredentialStore : CredentialStore
{
    private const string Service = "burraco";
    private const string Account = "passwords";
    private const string Collection = MsalCacheHelper.LinuxKeyRingDefaultCollection;

    private readonly Storage keyring;

    private KeyringCredentialStore(Storage keyring) => this.keyring = keyring;

    public static ICredentialStore OpenOrFallBack(GameFolders folders)
    {
        try
        {
            var keyring = Storage.Create(Describe(folders));
            // Storing and reading back a trial entry makes an unusable keyring fail here, while
            // the file store can still take over.
            keyring.VerifyPersistence();
            return new KeyringCredentialStore(keyring);
        }
        catch (MsalCachePersistenceException)
        {
            Log.Info("No keyring answers, so passwords are kept in an encrypted file");
            return new EncryptedFileCredentialStore(folders);
        }
    }

    /// <summary>
    /// Null from the keyring becomes an empty block.
    /// </summary>
    protected override byte[] Read() => Guarded(() => keyring.ReadData() ?? []);

    /// <summary>
    /// The block is returned only because Guarded needs a result; it is then dropped.
    /// </summary>
    protected override void Write(byte[] block) => Guarded(() =>
    {
        keyring.WriteData(block);
        return block;
    });

    private static StorageCreationProperties Describe(GameFolders folders) =>
        new StorageCreationPropertiesBuilder("credentials.keyring", folders.Data)
            .WithLinuxKeyring(Service, Collection, SdlSession.Title, new("service", Service), new("account", Account))
            .WithMacKeyChain(Service, Account)
            .Build();

    /// <summary>Each system's keyring fails with exceptions of its own, some internal to the library; all mean "not stored".</summary>
    private static byte[] Guarded(Func<byte[]> access)
    {
        try
        {
            return access();
        }
        catch (Exception exception)
        {
            throw new IOException("The keyring refused.", exception);
        }
    }
}
