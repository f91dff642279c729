using System.Security.Cryptography;
using System.Text;

namespace kestavLib;

/// <summary>The cipher of the game server's envelope with an explicit key: AES-CBC over UTF-8, as Base64.</summary>
public sealed class AesTextCipher(string key, string iv)
{
    /// <summary>Takes the IV from the key, as both ends of the connection do.</summary>
    public AesTextCipher(string key) : this(key, IvOf(key))
    {
    }

    public static string IvOf(string key) => key[..16];

    public string Encrypt(string text)
    {
        using var aes = Create();
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(text), Encoding.UTF8.GetBytes(iv)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">Its length or padding is wrong.</exception>
    public string Decrypt(string base64)
    {
        using var aes = Create();
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), Encoding.UTF8.GetBytes(iv)));
    }

    Aes Create()
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
