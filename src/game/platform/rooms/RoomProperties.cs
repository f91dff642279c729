/*
 * Converts room and player properties between loosely typed values and the byte arrays that travel
 * to the service. Encode writes one kind byte followed by the payload; Decode reads that byte back
 * and passes the rest to DecodeValue, so the two switches have to agree on each kind.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Zorvel;

/// <summary>Properties of a room or player: null, bool, byte, int, text or a map from int to int. An enum travels as its number.</summary>
public sealed class RoomProperties : Dictionary<string, object?>
{
    /// <summary>
    /// The position is the first byte on the wire: inserting or reordering members changes how
    /// other clients read a value.
    /// </summary>
    enum Kind : byte { Null, Bool, Byte, Int, Text, IntMap }

    /// <summary>What cannot be read becomes null, since the bytes come from other players.</summary>
    internal static RoomProperties Decode(Dictionary<string, byte[]> encoded)
    {
        var properties = new RoomProperties();
        foreach (var (key, bytes) in encoded)
            properties[key] = bytes.Length > 0 ? DecodeValue((Kind)bytes[0], bytes.AsSpan(1)) : null;
        return properties;
    }

    internal Dictionary<string, byte[]> Encode() => this.ToDictionary(entry => entry.Key, entry => EncodeValue(entry.Value));

    internal void Merge(RoomProperties changes)
    {
        foreach (var (key, value) in changes)
            this[key] = value;
    }

    /// <summary>
    /// An int 5 becomes 3, 5, 0, 0, 0 on a little-endian machine. An enum is converted to its
    /// underlying number and encoded again, so it comes back as a number.
    /// </summary>
    static byte[] EncodeValue(object? value) => value switch
    {
        null => [(byte)Kind.Null],
        bool flag => [(byte)Kind.Bool, flag ? (byte)1 : (byte)0],
        byte number => [(byte)Kind.Byte, number],
        int number => [(byte)Kind.Int, .. BitConverter.GetBytes(number)],
        string text => [(byte)Kind.Text, .. Encoding.UTF8.GetBytes(text)],
        Dictionary<int, int> map => [(byte)Kind.IntMap, .. MemoryMarshal.AsBytes(map.ToArray().AsSpan())],
        Enum member => EncodeValue(Convert.ChangeType(member, member.GetTypeCode())),
        _ => throw new ArgumentException($"A {value.GetType()} cannot be a room property."),
    };

    /// <summary>
    /// Kind and length are matched together, so an Int with 3 bytes becomes null instead of
    /// throwing. In a map of 20 bytes the cast keeps two pairs of 8 and drops the rest; for a
    /// repeated key the first pair wins, since ToDictionary would throw on it.
    /// </summary>
    static object? DecodeValue(Kind kind, ReadOnlySpan<byte> bytes) => (kind, bytes.Length) switch
    {
        (Kind.Bool, 1) => bytes[0] != 0,
        (Kind.Byte, 1) => bytes[0],
        (Kind.Int, 4) => BitConverter.ToInt32(bytes),
        (Kind.Text, _) => Encoding.UTF8.GetString(bytes),
        (Kind.IntMap, _) => MemoryMarshal.Cast<byte, KeyValuePair<int, int>>(bytes).ToArray().DistinctBy(pair => pair.Key).ToDictionary(),
        _ => null,
    };
}
