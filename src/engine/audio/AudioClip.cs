using System.Buffers.Binary;

namespace Zorvel.Engine;

/// <summary>A packaged WAV file of 16-bit samples. Only its header is read until it is played on a device.</summary>
public sealed class AudioClip : EngineObject
{
    readonly string file;
    readonly long dataOffset;
    readonly int dataLength;
    byte[]? samples;

    public AudioClip(string file)
    {
        this.file = file;
        using var reader = new BinaryReader(File.OpenRead(file));
        reader.BaseStream.Position = 12;
        while (true)
        {
            byte[] tag = reader.ReadBytes(4);
            int length = reader.ReadInt32();
            if (tag.AsSpan().SequenceEqual("data"u8))
            {
                (dataOffset, dataLength) = (reader.BaseStream.Position, length);
                return;
            }

            byte[] chunk = reader.ReadBytes(length + length % 2);
            if (tag.AsSpan().SequenceEqual("fmt "u8))
                (Channels, SampleRate) = (BinaryPrimitives.ReadInt16LittleEndian(chunk.AsSpan(2)), BinaryPrimitives.ReadInt32LittleEndian(chunk.AsSpan(4)));
        }
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>In seconds.</summary>
    public float Length => dataLength / (2f * Channels * SampleRate);

    /// <summary>Interleaved little-endian samples.</summary>
    public ReadOnlySpan<byte> Samples => (samples ??= File.ReadAllBytes(file)).AsSpan((int)dataOffset, dataLength);

    /// <summary>Frees the samples; they are read again when next needed.</summary>
    public void Unload() => samples = null;
}
