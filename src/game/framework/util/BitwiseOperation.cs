namespace kestavLib;

/// <summary>Single bits of 32-bit flag sets. An item number wraps at 32.</summary>
public class BitwiseOperation
{
    public static void SetBitSet(ref int _nSet, int _nItem) => _nSet |= 1 << _nItem;

    public static void ClearBitSet(ref int _nSet, int _nItem) => _nSet &= ~(1 << _nItem);

    public static bool CheckBitSet(int _nSet, int _nItem) => (_nSet & 1 << _nItem) != 0;

    public static void MakeLong(out long _lValue, long _lHigh, long _lLow) => _lValue = _lLow | _lHigh << 32;

    public static void MakeParam(out int _nValue, int _nHigh, int _nLow) => _nValue = _nLow | _nHigh << 16;
}
