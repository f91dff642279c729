/*
 * Decodes a PNG held in memory into RGBA rows without building the whole image. Open checks the
 * header and walks the chunks, noting only where the image data lies. Read then inflates those
 * stretches through Segments as one zlib stream, undoes each row's filter with the help of the row
 * above, widens it to four channels and hands it to the callback. Each Read starts with its own
 * stream and buffers, so nothing is carried over from an earlier one.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Zorvel.Backend.Game;

/// <summary>
/// Reads a PNG of eight bits a channel, not interlaced, one row at a time, so that a picture of many megapixels takes the
/// memory of a row. That is what the game's own encoder writes; other kinds are left to the whole-picture decoder.
/// </summary>
sealed class PngRows
{
    /// <summary>
    /// Held by reference, not copied: the array must stay unchanged between Open and Read, because
    /// the noted positions point into it.
    /// </summary>
    readonly byte[] bytes;
    readonly List<(int Start, int Length)> data = [];

    PngRows(byte[] bytes, int width, int height, int channels) => (this.bytes, Width, Height, Channels) = (bytes, width, height, channels);

    public int Width { get; }

    public int Height { get; }

    int Channels { get; }

    /// <summary>None when the picture is of another kind, or its chunks do not add up.</summary>
    public static PngRows? Open(byte[] bytes)
    {
        // 33 bytes are the 8 of the signature and the 25 of a whole IHDR chunk, whose type is
        // compared here. The signature itself is checked by Png.Fit.
        if (bytes.Length < 33 || BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(12)) != 0x49484452)
            return null;
        var header = bytes.AsSpan(16, 13);
        // Maps the PNG colour type to channels: grey, RGB, grey with alpha, RGBA. A palette
        // picture (type 3) falls to 0 and is refused, as are other bit depths and interlacing
        // below.
        int channels = header[9] switch { 0 => 1, 2 => 3, 4 => 2, 6 => 4, _ => 0 };
        if (header[8] != 8 || channels == 0 || header[12] != 0)
            return null;

        var rows = new PngRows(bytes, BinaryPrimitives.ReadInt32BigEndian(header), BinaryPrimitives.ReadInt32BigEndian(header[4..]), channels);
        for (int at = 8; at + 12 <= bytes.Length;)
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at));
            // The sum is made in long, since a length near the int limit would wrap round and
            // pass. The 12 bytes are the length, type and checksum around a chunk's data: IHDR at
            // 8 with 13 bytes of data puts the next chunk at 33.
            if (length < 0 || at + 12L + length > bytes.Length)
                return null;
            if (BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at + 4)) == 0x49444154)
                rows.data.Add((at + 8, length));
            at += 12 + length;
        }

        // Sizes are read as signed numbers, so this also refuses those whose top bit is set.
        return rows.data.Count > 0 && rows.Width > 0 && rows.Height > 0 ? rows : null;
    }

    /// <summary>Hands each row over as red, green, blue and alpha. False when the rows stop short or are not PNG rows.</summary>
    public bool Read(Action<int, ReadOnlySpan<byte>> row)
    {
        int stride = Width * Channels;
        // A packed row has one filter byte before its pixels: 100 pixels of 3 channels take 301
        // bytes. The row above the first counts as zeros, which a new array already holds.
        var (line, previous, rgba) = (new byte[stride + 1], new byte[stride], new byte[Width * 4]);
        try
        {
            using var packed = new ZLibStream(new Segments(bytes, data), CompressionMode.Decompress);
            for (int y = 0; y < Height; y++)
            {
                packed.ReadExactly(line);
                // The filter must be undone before the copy, as the next row is predicted from
                // finished bytes, not from filtered ones.
                Unfilter(line[0], line.AsSpan(1), previous);
                line.AsSpan(1).CopyTo(previous);
                Expand(previous, rgba);
                row(y, rgba);
            }

            return true;
        }
        catch (Exception error) when (error is InvalidDataException or EndOfStreamException)
        {
            // Earlier rows may have been handed over by now, so the caller has to discard what it
            // made of them, as Png.Shrunk does.
            return false;
        }
    }

    void Unfilter(byte filter, Span<byte> line, ReadOnlySpan<byte> above)
    {
        int step = Channels;
        for (int x = 0; x < line.Length; x++)
        {
            // Works because the row is restored in place from left to right: the byte one pixel
            // back is already final. Sums wrap at 256, so 200 plus 100 gives 44.
            int left = x >= step ? line[x - step] : 0;
            int up = above[x];
            int corner = x >= step ? above[x - step] : 0;
            line[x] += filter switch
            {
                0 => 0,
                1 => (byte)left,
                2 => (byte)up,
                3 => (byte)((left + up) / 2),
                4 => Paeth(left, up, corner),
                _ => throw new InvalidDataException(),
            };
        }
    }

    static byte Paeth(int left, int up, int corner)
    {
        // For left 50, up 60 and corner 52 the guess is 58, the distances are 8, 2 and 6, and up
        // is chosen. Ties go to left, then up; the encoder used the same order, so changing it
        // would corrupt the picture.
        int guess = left + up - corner;
        var (toLeft, toUp, toCorner) = (Math.Abs(guess - left), Math.Abs(guess - up), Math.Abs(guess - corner));
        return (byte)(toLeft <= toUp && toLeft <= toCorner ? left : toUp <= toCorner ? up : corner);
    }

    void Expand(ReadOnlySpan<byte> line, Span<byte> rgba)
    {
        for (int x = 0; x < Width; x++)
        {
            var pixel = line.Slice(x * Channels, Channels);
            // The first byte is red in a colour picture and grey otherwise; alpha, where there is
            // one, is the last byte.
            var (grey, alpha) = (pixel[0], Channels is 2 or 4 ? pixel[Channels - 1] : (byte)255);
            rgba[x * 4] = grey;
            rgba[x * 4 + 1] = Channels >= 3 ? pixel[1] : grey;
            rgba[x * 4 + 2] = Channels >= 3 ? pixel[2] : grey;
            rgba[x * 4 + 3] = alpha;
        }
    }

    /// <summary>The picture's data chunks, read one after another as one stream.</summary>
    sealed class Segments(byte[] bytes, List<(int Start, int Length)> parts) : Stream
    {
        int part;
        int offset;

        public override bool CanRead => true;

        public override bool CanSeek => false;

        public override bool CanWrite => false;

        public override long Length => throw new NotSupportedException();

        public override long Position { get => throw new NotSupportedException(); set => throw new NotSupportedException(); }

        public override int Read(byte[] buffer, int start, int count)
        {
            // Steps over used-up and empty chunks. Without the loop an empty chunk in the middle
            // would return 0, which a reader takes for the end of the stream.
            while (part < parts.Count && offset == parts[part].Length)
                (part, offset) = (part + 1, 0);
            if (part == parts.Count)
                return 0;
            // A read never crosses into the next chunk; it may return less than was asked for, and
            // the reader calls again.
            int taken = Math.Min(count, parts[part].Length - offset);
            Array.Copy(bytes, parts[part].Start + offset, buffer, start, taken);
            offset += taken;
            return taken;
        }

        public override void Flush() { }

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();
    }
}
