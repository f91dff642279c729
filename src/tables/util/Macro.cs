namespace kestavData.Util;

public static class Macro
{
    public static ushort HIWORD(int value) => (ushort)(value >>> 16);

    public static ushort LOWORD(int value) => (ushort)value;

    public static byte HIBYTE(ushort value) => (byte)(value >> 8);

    public static byte LOBYTE(ushort value) => (byte)value;

    /// <summary>A negative <paramref name="lo"/> fills the upper half.</summary>
    public static long MakeLong(long hi, long lo) => (hi << 32) | lo;

    public static int HI32(long value) => (int)(value >> 32);

    public static int LO32(long value) => (int)value;

    public static int[] long2doubleInt(long value) => [LO32(value), HI32(value)];
}
