/*
 * Makes encoded pictures for tests to send, from nothing but sizes and colours. Three of the
 * makers fill an SKBitmap and let SkiaSharp encode it; Plain writes the PNG bytes itself, passing
 * its pieces to Chunk, so the pixels of a huge picture are not held in memory. No state changes
 * between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Zorvel.Tests.Backend;

static class Pictures
{
    /// <summary>
    /// CRC-32 remainders for each byte value, as PNG chunks need: index 128 shifts down to 1 in
    /// seven steps, and the eighth gives 0xEDB88320.
    /// </summary>
    static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(n =>
        Enumerable.Range(0, 8).Aggregate((uint)n, (c, _) => (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1))];

    public static byte[] Encode(int size, SKEncodedImageFormat format = SKEncodedImageFormat.Png)
    {
        using var bitmap = new SKBitmap(size, size);
        // The product wraps at 32 bits and the OR makes each pixel opaque: pixel 1 becomes
        // 0xFF3779B1.
        bitmap.Pixels = [.. Enumerable.Range(0, size * size).Select(i => new SKColor(((uint)i * 2654435761) | 0xff000000))];
        using var data = bitmap.Encode(format, 90);
        return data.ToArray();
    }

    /// <summary>Pixels that do not compress, as a photo's nearly do not: about 4 bytes a pixel.</summary>
    public static byte[] Noise(int size)
    {
        // Seeded by the size, so equal sizes give equal pixels.
        var random = new Random(size);
        using var bitmap = new SKBitmap(size, size);
        bitmap.Pixels = [.. Enumerable.Range(0, size * size).Select(_ => new SKColor((uint)random.Next() | 0xff000000))];
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>Four colours, one a quarter, as the game's own encoder writes them.</summary>
    public static byte[] Quarters(int width, int height, SKColor[] colors)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            foreach (var (index, color) in colors.Index())
            {
                using var paint = new SKPaint { Color = color, BlendMode = SKBlendMode.Src };
                // Integer steps pick column, then row: in a 4 by 4 picture, index 3 starts at (2,
                // 2).
                canvas.DrawRect(index % 2 * width / 2, index / 2 * height / 2, width / 2, height / 2, paint);
            }
        }

        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A whole PNG of one grey, written without a bitmap: a picture of many megapixels that is a few hundred kilobytes,
    /// as a stranger would send one.
    /// </summary>
    public static byte[] Plain(int width, int height, byte grey)
    {
        using var file = new MemoryStream();
        file.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (8, 0);
        Chunk(file, "IHDR", header);

        using var packed = new MemoryStream();
        // Must be disposed before packed is read, since closing writes the last block and the
        // checksum.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            // Each PNG row starts with a filter byte; Fill overwrites it with grey, so it is set
            // back to 0 (no filter).
            var row = new byte[width + 1];
            Array.Fill(row, grey);
            row[0] = 0;
            for (int y = 0; y < height; y++)
                zlib.Write(row);
        }

        Chunk(file, "IDAT", packed.ToArray());
        Chunk(file, "IEND", []);
        return file.ToArray();
    }

    static void Chunk(Stream file, string type, byte[] body)
    {
        Span<byte> number = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(number, body.Length);
        file.Write(number);
        byte[] typed = [.. Encoding.ASCII.GetBytes(type), .. body];
        file.Write(typed);
        // The CRC covers type and body, while the length above counts the body alone.
        BinaryPrimitives.WriteUInt32BigEndian(number, ~typed.Aggregate(0xFFFFFFFFu, (crc, b) => CrcTable[(crc ^ b) & 0xFF] ^ (crc >> 8)));
        file.Write(number);
    }
}
