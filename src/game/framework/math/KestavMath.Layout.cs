using System.Numerics;
using Vector2 = Zorvel.Engine.Vector2;
using Vector3 = Zorvel.Engine.Vector3;

namespace kestavLib;

public static partial class KestavMath
{
    /// <summary>An item's offset in a row that is centred on 0.</summary>
    public static float GetPosForCenterSort(int _nFullCount, int _nCurCountFromLeft, float _fGap) =>
        (_nCurCountFromLeft - (_nFullCount - 1) / 2f) * _fGap;

    /// <summary>
    /// Places item <paramref name="_nCurCount"/>, counted from 1, in lines of <paramref name="_nRowCount"/>. A "column" is a
    /// line, and a "row" a place in it.
    /// </summary>
    public static void GetRowColumnIndex(
        int _nFullCount, int _nCurCount, int _nRowCount, out int _nRows, out int _nCurRow, out int _nColumns, out int _nCurColumn)
    {
        _nColumns = (_nFullCount - 1) / _nRowCount + 1;
        (_nCurColumn, _nCurRow) = Math.DivRem(_nCurCount - 1, _nRowCount);
        _nRows = _nFullCount >= (_nCurColumn + 1) * _nRowCount ? _nRowCount : _nFullCount % _nRowCount;
    }

    /// <summary>The point that the UI camera shows where the game camera shows the target.</summary>
    public static Vector3 CalcFollowPosition(Camera? _gameCamera, Camera? _uiCamera, Vector3 _vTargetPos) =>
        _gameCamera == null || _uiCamera == null
            ? Vector3.Zero
            : (Vector2)_uiCamera.ViewportToWorld(_gameCamera.WorldToViewport(_vTargetPos));

    public static float LengthScale(float _fCur, float _fGetMax, float _fMax) => _fCur == 0 ? 0 : _fCur * _fGetMax / _fMax;

    public static uint RoundUpToNextPowerOfTwo(uint _x) => BitOperations.RoundUpToPowerOf2(_x);

    public static void Swap<T>(ref T _a, ref T _b) => (_a, _b) = (_b, _a);
}
