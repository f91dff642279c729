/*
 * Moves records between bytes and objects. Loading turns bytes into UTF-8 text through ToText,
 * deciphering first if asked, and gives the text to the record's own decoder; saving runs the same
 * steps backwards through ToBytes. Resource loads go through WithResource, while file loads and
 * saves work on paths. The caller must pass the same cipher flag for loading as for saving,
 * because nothing here detects it from the bytes.
 */
using System.Text;

namespace kestavLib;

/// <summary>Packaged resources as bytes, and mapped objects to and from files that may be enciphered.</summary>
public static class SerializerLib
{
    /// <summary>
    /// Derived at each use, so the setting is needed only once a cipher runs; without it that call
    /// throws.
    /// </summary>
    static byte[] FileKey => Security.MakeMD5Hash(
        Application.Settings("FilePassphrase") ?? throw new InvalidOperationException("The setting \"FilePassphrase\" is missing."));

    public static byte[]? Load(string name)
    {
        byte[]? bytes = Resources.Load<DataAsset>(name)?.Bytes;
        if (bytes == null)
            WarnMissing(name);
        return bytes;
    }

    public static byte[] EncryptByte(byte[] bytes) => Security.Encrypt3DEString(bytes, FileKey);

    /// <exception cref="System.Security.Cryptography.CryptographicException">The length or the padding is wrong.</exception>
    public static byte[] DecryptByte(byte[] bytes) => Security.Decrypt3DEString(bytes, FileKey);

    /// <summary>Whether the text decoded. A failure of the cipher reaches the caller.</summary>
    public static bool LoadToBinaryJson(SerializerJson target, byte[] bytes, bool decipher) =>
        target.StartJsonDecode(ToText(bytes, decipher));

    /// <summary>Whether the file exists, even if its text does not decode.</summary>
    public static bool LoadToBinaryJson(string path, SerializerJson target, bool decipher, string? debugFile = null)
    {
        if (!File.Exists(path))
        {
            WarnMissing(path);
            return false;
        }

        // A cipher failure throws here, before the target is touched.
        string text = ToText(File.ReadAllBytes(path), decipher);
        target.StartJsonDecode(text);
        // Runs whether or not the text decoded.
        WriteDebugFile(debugFile, text);
        return true;
    }

    /// <summary>
    /// True means that the resource exists, as WithResource drops the decoder's own result.
    /// </summary>
    public static bool LoadResourceToBinaryJson(string name, SerializerJson target, bool decipher) =>
        WithResource(name, bytes => LoadToBinaryJson(target, bytes, decipher));

    /// <summary>Whether the text decoded. A failure of the cipher reaches the caller.</summary>
    public static bool LoadToBinaryXml(SerializerXml target, byte[] bytes, bool decipher) => target.StartXmlDecode(ToText(bytes, decipher));

    public static bool LoadResourceToBinaryXml(string name, SerializerXml target, bool decipher) =>
        WithResource(name, bytes => LoadToBinaryXml(target, bytes, decipher));

    /// <summary>
    /// Encodes the source anew, so its JSON object is cleared and refilled.
    /// </summary>
    public static byte[] GetBinaryDataJson(SerializerJson source, bool encipher) => ToBytes(source.StartJsonEncodeToString(), encipher);

    public static void SaveToBinaryJson(string path, SerializerJson source, bool encipher, string? debugFile = null)
    {
        AtomicFile.Write(path, GetBinaryDataJson(source, encipher));
        // This must follow the encoding above: GetJsonString only prints the object which that
        // call filled.
        WriteDebugFile(debugFile, source.GetJsonString());
    }

    public static byte[] GetBinaryDataXml(SerializerXml source, bool encipher) => ToBytes(source.StartXmlEncode(), encipher);

    public static void SaveToBinaryXml(string path, SerializerXml source, bool encipher) =>
        AtomicFile.Write(path, GetBinaryDataXml(source, encipher));

    /// <summary>
    /// Reads the lines without the cipher; null means that the file does not exist.
    /// </summary>
    public static string[]? LoadToText(string path) => File.Exists(path) ? File.ReadAllLines(path) : null;

    static string ToText(byte[] bytes, bool decipher) => Encoding.UTF8.GetString(decipher ? DecryptByte(bytes) : bytes);

    static byte[] ToBytes(string text, bool encipher) =>
        encipher ? EncryptByte(Encoding.UTF8.GetBytes(text)) : Encoding.UTF8.GetBytes(text);

    static void WarnMissing(string name) => Log.Warning($"File is null - Path :{name}");

    /// <summary>
    /// Skips the decoder for a missing resource; an exception from the decoder reaches the caller.
    /// </summary>
    static bool WithResource(string name, Action<byte[]> decode)
    {
        byte[]? bytes = Load(name);
        if (bytes == null)
            WarnMissing(name);
        else
            decode(bytes);
        return bytes != null;
    }

    static void WriteDebugFile(string? path, string text)
    {
        // Without a path nothing is written.
        if (!string.IsNullOrEmpty(path))
            AtomicFile.Write(path, System.Text.Encoding.UTF8.GetBytes(text + Environment.NewLine));
    }
}
