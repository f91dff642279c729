using System.Reflection;
using GameSocket;
using OkrumSocket;

namespace Zorvel.Testing;

/// <summary>
/// A duel partner that sends every kind of packet with random contents, then spoils the bytes: flipped bits, other codes, cut or
/// padded lengths. It goes through the room service like any packet. Used inside the client that plays the hostile side.
/// </summary>
public sealed class HostilePeer(RoomView view, Random random, string loginId) : GameSocketSender(null, loginId)
{
    static readonly MethodInfo[] operations = typeof(IGameSocketPacket).GetMethods();

    public int Sent { get; private set; }

    /// <summary>The names of the operations that send each kind of packet.</summary>
    public static string[] Kinds => [.. operations.Select(operation => operation.Name)];

    /// <summary>Sends each kind of packet once, in a random order, or only the kinds named.</summary>
    public void SendEveryKind(params string[] only)
    {
        foreach (var operation in operations.Where(operation => only.Length == 0 || only.Contains(operation.Name)).OrderBy(_ => random.Next()))
            operation.Invoke(this, [.. operation.GetParameters().Select(parameter => Any(parameter.ParameterType))]);
    }

    public override void SendPacket(PACKET_TYPE type, object packet, byte target)
    {
        view.PacketCall(Spoil(PacketConvert.StructureToByte(packet)), (RoomTarget)target);
        Sent++;
    }

    byte[] Spoil(byte[] bytes)
    {
        switch (random.Next(5))
        {
            case 0:
                return bytes;
            case 1:
                for (int flips = random.Next(1, 16); flips > 0; flips--)
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                return bytes;
            case 2:
                bytes[2] = (byte)random.Next(256);
                return bytes;
            case 3:
                return bytes[..random.Next(bytes.Length)];
            default:
                random.NextBytes(bytes.AsSpan(random.Next(bytes.Length)));
                return [.. bytes, .. new byte[random.Next(64)]];
        }
    }

    object? Any(Type type)
    {
        if (type == typeof(string))
            return random.Next(4) == 0 ? null : new string((char)random.Next(32, 0xD7FF), random.Next(100));
        if (type == typeof(bool))
            return random.Next(2) == 0;
        if (type == typeof(float))
            return random.Next(6) switch { 0 => float.NaN, 1 => float.PositiveInfinity, 2 => -1e9f, _ => random.NextSingle() * 200 - 50 };
        if (type.IsArray)
        {
            if (random.Next(5) == 0)
                return null;
            var array = Array.CreateInstance(type.GetElementType()!, random.Next(200));
            for (int i = 0; i < array.Length; i++)
                array.SetValue(Any(type.GetElementType()!), i);
            return array;
        }

        long number = random.Next(4) == 0 ? random.NextInt64(long.MinValue, long.MaxValue) : random.Next(-3, 12);
        if (type.IsPrimitive)
        {
            return Type.GetTypeCode(type) switch
            {
                TypeCode.SByte => (sbyte)number,
                TypeCode.Byte => (byte)number,
                TypeCode.Int16 => (short)number,
                TypeCode.Int32 => (int)number,
                TypeCode.UInt32 => (uint)number,
                TypeCode.UInt64 => (ulong)number,
                _ => number,
            };
        }

        return type.IsValueType ? Activator.CreateInstance(type) : null;
    }
}
