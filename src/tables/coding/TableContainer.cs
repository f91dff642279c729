using System.Buffers.Binary;
using System.Text;
using kestavData.Util;

namespace kestavData.Engine;

/// <summary>A table file as stored: the signature, then the cipher text with its key and IV spliced in at a random point.</summary>
public static class TableContainer
{
    static readonly byte[] signature = Encoding.UTF8.GetBytes(rtDataMethod.m_strSignature);

    /// <summary>The container around a plain stream, or null when the cipher fails.</summary>
    public static byte[]? Seal(byte[] plain)
    {
        CryptoAES.CreateKeyIV(out byte[] key, out byte[] iv);
        if (CryptoAES.Encrypt(plain, 0, plain.Length, key, iv) is not { } cipher)
            return null;

        var random = new utilRandom();
        random.SetSeedFromSystemTime();
        int split = random.Next(0, cipher.Length);

        var file = new rtDataEncoder();
        file.Write(signature);
        file.WriteInt(split);
        file.WriteInt(cipher.Length);
        file.Write(cipher.AsSpan(0, split));
        file.WriteInt(key.Length);
        file.Write(key);
        file.WriteInt(iv.Length);
        file.Write(iv);
        file.Write(cipher.AsSpan(split));
        return file.GetBuffer();
    }

    /// <summary>The plain stream, or null for a foreign signature, fields that do not fit the file or a cipher failure.</summary>
    public static byte[]? Open(ReadOnlySpan<byte> file)
    {
        if (!file.StartsWith(signature))
            return null;

        file = file[signature.Length..];
        if (!TakeCount(ref file, out int split) || !TakeCount(ref file, out int length) || !Take(ref file, split, out byte[] head)
            || !TakeCount(ref file, out int keyLength) || !Take(ref file, keyLength, out byte[] key)
            || !TakeCount(ref file, out int ivLength) || !Take(ref file, ivLength, out byte[] iv)
            || !Take(ref file, length - split, out byte[] tail))
            return null;
        return length == 0 || keyLength == 0 || ivLength == 0 ? null : CryptoAES.Decrypt([.. head, .. tail], 0, length, key, iv);
    }

    static bool TakeCount(ref ReadOnlySpan<byte> file, out int count)
    {
        count = Take(ref file, sizeof(int), out byte[] bytes) ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : -1;
        return count >= 0;
    }

    static bool Take(ref ReadOnlySpan<byte> file, int count, out byte[] bytes)
    {
        bytes = [];
        if (count < 0 || count > file.Length)
            return false;
        bytes = file[..count].ToArray();
        file = file[count..];
        return true;
    }
}
