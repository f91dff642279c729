/*
 * Offers text encryption under a caller's key, password-based encryption, triple DES on bytes, MD5
 * and Base64. The text operations first consult one static switch and hand back their input while
 * it is off; the byte operations ignore it. The AES 256 pair goes through AesTextCipher with an IV
 * taken from the default key, so KeySetting must be supplied before its first use. The AES 128
 * pair needs no setting, because it derives both key and IV from the password.
 */
using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using kestavData.Util;

namespace kestavLib;

/// <summary>Ciphers and digests. Failures reach the caller.</summary>
public static class Security
{
    static bool m_bUseSecurity = true;
    /// <summary>
    /// Filled by the first call to Cipher and kept from then on, so replacing KeySetting afterwards
    /// does not change it.
    /// </summary>
    static string? iv;

    /// <summary>While false, the text operations return their input.</summary>
    public static bool UseSecurity { set => m_bUseSecurity = value; }

    /// <summary>Reads the default key from the application's settings.</summary>
    public static Func<string?> KeySetting { private get; set; } = () => null;

    static string DefaultKey => KeySetting() ?? throw new InvalidOperationException("The setting \"ServerKey\" is missing.");

    /// <summary>
    /// With the switch off the setting is not read, so a missing key does not throw here.
    /// </summary>
    public static string GetDafaultKey() => m_bUseSecurity ? DefaultKey : "";

    /// <summary>
    /// The key's UTF-8 length selects the AES size: 32 bytes give AES-256, 16 bytes AES-128, and a
    /// length other than 16, 24 or 32 throws.
    /// </summary>
    public static string AESEncrypt256(string text, string key) => m_bUseSecurity ? Cipher(key).Encrypt(text) : text;

    public static string AESDecrypt256(string text, string key) => m_bUseSecurity ? Cipher(key).Decrypt(text) : text;

    public static string AESEncrypt128(string text, string key)
    {
        if (!m_bUseSecurity)
            return text;
        using var aes = FromPassword(key);
        // The text is coded as UTF-16 here, unlike the UTF-8 of the 256 pair, so the two pairs
        // cannot read each other's output.
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.Unicode.GetBytes(text), aes.IV));
    }

    public static string AESDecrypt128(string text, string key)
    {
        if (!m_bUseSecurity)
            return text;
        using var aes = FromPassword(key);
        return Encoding.Unicode.GetString(aes.DecryptCbc(Convert.FromBase64String(text), aes.IV));
    }

    public static byte[] Encrypt3DEString(byte[] bytes, byte[] key)
    {
        using var des = TripleDes(key);
        // PKCS7 always adds padding up to the 8-byte block, so 8 bytes of input become 16 and
        // empty input becomes 8.
        return des.EncryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static byte[] Decrypt3DEString(byte[] bytes, byte[] key)
    {
        using var des = TripleDes(key);
        return des.DecryptEcb(bytes, PaddingMode.PKCS7);
    }

    public static byte[] MakeMD5Hash(string text) => System.Security.Cryptography.MD5.HashData(Encoding.UTF8.GetBytes(text));

    public static string MD5(string text)
    {
        if (!m_bUseSecurity)
            return text;
        // The 16-byte digest becomes 32 lower-case hex digits.
        string digest = Convert.ToHexStringLower(MakeMD5Hash(text));
        npLogger.Info("{0}", digest);
        return digest;
    }

    public static string Base64Encode(string text) => m_bUseSecurity ? Convert.ToBase64String(Encoding.UTF8.GetBytes(text)) : text;

    public static string Base64Decode(string text) => m_bUseSecurity ? Encoding.UTF8.GetString(Convert.FromBase64String(text)) : text;

    // The IV always comes from the default key, whatever key the caller passes.
    static AesTextCipher Cipher(string key) => new(key, iv ??= AesTextCipher.IvOf(DefaultKey));

    static Aes FromPassword(string password)
    {
        // The salt is the password's length in decimal digits, so a 12-character password gives
        // the two bytes of "12". Decryption can rebuild it from the password alone.
        byte[] salt = Encoding.ASCII.GetBytes(password.Length.ToString(CultureInfo.InvariantCulture));
        // The 48 bytes are split into a 32-byte key and a 16-byte IV. Changing the iteration
        // count, hash or salt would make existing ciphertext unreadable.
        byte[] derived = Rfc2898DeriveBytes.Pbkdf2(password, salt, iterations: 1000, HashAlgorithmName.SHA1, outputLength: 48);
        var aes = Aes.Create();
        (aes.Key, aes.IV) = (derived[..32], derived[32..]);
        return aes;
    }

    /// <summary>
    /// The caller owns the returned object and must dispose it. A 16-byte key grows to 24 bytes by
    /// repeating its first 8.
    /// </summary>
    static TripleDES TripleDes(byte[] key)
    {
        var des = TripleDES.Create();

        // Two-key triple DES uses its first key again as the third; not every platform spells that out itself.
        des.Key = key.Length == 16 ? [.. key, .. key[..8]] : key;
        return des;
    }
}
