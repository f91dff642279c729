using System.Security.Cryptography;

namespace kestavData.Util;

/// <summary>AES in CBC mode with PKCS#7 padding. A failure of the cipher is reported and gives null.</summary>
public static class CryptoAES
{
    public static void CreateKeyIV(out byte[] key, out byte[] iv) =>
        (key, iv) = (RandomNumberGenerator.GetBytes(32), RandomNumberGenerator.GetBytes(16));

    public static byte[]? Encrypt(byte[]? source, int offset, int count, byte[]? key, byte[]? iv) =>
        Transform("Encrypt", source, key, iv, aes => aes.EncryptCbc(source.AsSpan(offset, count), iv));

    public static byte[]? Decrypt(byte[]? source, int offset, int count, byte[]? key, byte[]? iv) =>
        Transform("Decrypt", source, key, iv, aes => aes.DecryptCbc(source.AsSpan(offset, count), iv));

    static byte[]? Transform(string operation, byte[]? source, byte[]? key, byte[]? iv, Func<Aes, byte[]> transform)
    {
        Require(source, "Src Data");
        Require(key, "Key");
        Require(iv, "Iv");
        try
        {
            using var aes = Aes.Create();
            aes.Key = key!;
            return transform(aes);
        }
        catch (Exception error) when (error is CryptographicException or ArgumentException)
        {
            Console.WriteLine($"{operation} Error : {error.Message}");
            return null;
        }
    }

    static void Require(byte[]? bytes, string name)
    {
        if (bytes is not { Length: > 0 })
            throw new ArgumentNullException(name);
    }
}
