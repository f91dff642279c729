using System.Security.Cryptography;
using System.Text;

namespace Zorvel.Backend.Accounts;

static class Secrets
{
    public static string NewHex(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(Digest(secret));

    public static bool AreEqual(string given, string expected) => CryptographicOperations.FixedTimeEquals(Digest(given), Digest(expected));

    /// <summary>Whether the secret is the one whose <see cref="Hash"/> was stored, in a time that does not depend on where they differ.</summary>
    public static bool MatchesHash(string given, string storedHash) =>
        CryptographicOperations.FixedTimeEquals(Encoding.ASCII.GetBytes(Hash(given)), Encoding.ASCII.GetBytes(storedHash));

    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
