/*
 * Seals the credential block into one file and opens it again, laid out as nonce, tag, then
 * ciphertext. Reading gives an empty block if the file is missing; if the key or the content is
 * unusable, it sets the file aside first. Writing reuses a usable key and otherwise stores a new
 * one before the ciphertext that depends on it.
 */
using System.Security.Cryptography;

namespace Burraco.Engine;

/// <summary>Passwords in an owner-only AES-GCM file, whose random key is a second owner-only file in another folder.</summary>
/// <remarks>Weaker than a keyring: it protects a copy of one folder, but not against a program running as the same user.</remarks>
public sealed class EncryptedFileCredentialStore(GameFolders folders) : CredentialStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    /// <summary>
    /// The ciphertext starts here and is as long as the block: 100 bytes of block make a file of
    /// 128.
    /// </summary>
    private const int HeaderSize = NonceSize + TagSize;

    public string SecretsFile { get; } = Path.Combine(folders.Data, "credentials.bin");

    public string KeyFile { get; } = Path.Combine(folders.Config, "credentials.key");

    protected override byte[] Read()
    {
        if (!File.Exists(SecretsFile))
        {
            return [];
        }

        if (ReadKey() is { } key && Decrypt(File.ReadAllBytes(SecretsFile), key) is { } block)
        {
            return block;
        }

        AtomicFile.SetAside(SecretsFile);
        return [];
    }

    protected override void Write(byte[] block)
    {
        var content = new byte[HeaderSize + block.Length];
        var nonce = content.AsSpan(0, NonceSize);
        // The span is a view of content, so this also puts the nonce in the file. The key is
        // reused between writes, and AES-GCM breaks down if a nonce repeats under one key.
        RandomNumberGenerator.Fill(nonce);

        using var cipher = new AesGcm(ReadKey() ?? CreateKey(), TagSize);
        cipher.Encrypt(nonce, block, content.AsSpan(HeaderSize), content.AsSpan(NonceSize, TagSize));
        AtomicFile.WriteAllBytes(SecretsFile, content, ownerOnly: true);
        AtomicFile.RemoveAbandonedDrafts(SecretsFile);
    }

    private static byte[]? Decrypt(ReadOnlySpan<byte> content, byte[] key)
    {
        // Exactly 28 bytes pass and can hold an empty block.
        if (content.Length < HeaderSize)
        {
            return null;
        }

        var block = new byte[content.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(content[..NonceSize], content[HeaderSize..], content[NonceSize..HeaderSize], block);
            return block;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>
    /// A file of another length counts as no key, so the next Write replaces it.
    /// </summary>
    private byte[]? ReadKey() => File.Exists(KeyFile) && File.ReadAllBytes(KeyFile) is { Length: KeySize } key ? key : null;

    private byte[] CreateKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        AtomicFile.WriteAllBytes(KeyFile, key, ownerOnly: true);
        return key;
    }
}
