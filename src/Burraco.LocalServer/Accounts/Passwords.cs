using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Burraco.LocalServer;

/// <summary>Salted password hashes (PBKDF2 with SHA-256), and the server's other secrets.</summary>
/// <remarks>What is hashed is the password's MD5 digest, because a guest who registers proves the old password with that alone.</remarks>
public static class Passwords
{
    private const int SaltBytes = 16;
    private const int HashBytes = 32;
    private const int SecretDigits = 32;

    public static string NewSecret() => RandomNumberGenerator.GetHexString(SecretDigits, lowercase: true);

    public static bool SameSecret(string first, string second) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(first), Encoding.UTF8.GetBytes(second));

    public static string Digest(string password) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(password)));

    /// <summary>Costs a whole hash: run it off the frame, through <see cref="HashWorkers"/>.</summary>
    public static bool Matches(string storedHash, string digest) =>
        storedHash.Split('$') is [var iterations, var salt, _]
        && SameSecret(storedHash, Hash(digest, int.Parse(iterations, CultureInfo.InvariantCulture), Convert.FromHexString(salt)));

    internal static string Hash(string digest, int iterations) => Hash(digest, iterations, RandomNumberGenerator.GetBytes(SaltBytes));

    private static string Hash(string digest, int iterations, byte[] salt)
    {
        var hash = Rfc2898DeriveBytes.Pbkdf2(digest, salt, iterations, HashAlgorithmName.SHA256, HashBytes);
        return $"{iterations}${Convert.ToHexString(salt)}${Convert.ToHexString(hash)}";
    }
}
