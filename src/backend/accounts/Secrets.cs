using System.Security.Cryptography;
using System.Text;

namespace Zorvel.Backend.Accounts;

static class Secrets
{
    public static string NewHex(int length) => RandomNumberGenerator.GetHexString(length, lowercase: true);

    public static string Hash(string secret) => Convert.ToHexStringLower(Digest(secret));

    public static bool AreEqual(string given, string expected) => CryptographicOperations.FixedTimeEquals(Digest(given), Digest(expected));

    static byte[] Digest(string text) => SHA256.HashData(Encoding.UTF8.GetBytes(text));
}
