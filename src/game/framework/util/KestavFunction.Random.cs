/*
 * Picks elements, orders and positions at random. The weighted overloads go through PickByWeight,
 * whose -1 means that nothing was drawn, and the multi-pick methods draw from private copies, so
 * the source collections stay as they are. Draws come from GameRandom, except in Shuffle, which
 * makes its own generator.
 */
namespace kestavLib;

public static partial class KestavFunction
{
    /// <summary>One element, or the type's default when there is none.</summary>
    public static T? Random<T>(IReadOnlyList<T>? _list) => _list is { Count: > 0 } ? _list[GameRandom.Range(0, _list.Count)] : default;

    public static T? Random<T>(IReadOnlyList<T>? _list, int[]? _arrWeight, out int _nWeight) =>
        Random(_list, _arrWeight, _arrWeight?.Sum() ?? 0, out _nWeight);

    /// <summary>A total above the sum of the weights leaves a chance of picking nothing.</summary>
    public static T? Random<T>(IReadOnlyList<T>? _list, int[]? _arrWeight, int _nTotalWeight, out int _nWeight)
    {
        // An index of 0 or more proves that both the list and the weights are present, which is
        // what the two null-forgiving marks below rely on.
        int index = _list is null || _arrWeight is null ? -1 : PickByWeight(_list.Count, _arrWeight, _nTotalWeight);
        _nWeight = index < 0 ? 0 : _arrWeight![index];
        return index < 0 ? default : _list![index];
    }

    public static List<T> RandomList<T>(int _nCount, IReadOnlyList<T>? _list, bool _bOverlap = false)
    {
        List<T> picks = [];
        RandomList(_nCount, _list, picks, _bOverlap);
        return picks;
    }

    public static void RandomList<T>(int _nCount, IReadOnlyList<T>? _list, List<T> _listResult, bool _bOverlap)
    {
        // Copied before the result is cleared, so the same list can be passed as source and
        // result.
        List<T> left = [.. _list ?? []];
        _listResult.Clear();
        while (_listResult.Count < _nCount && left.Count > 0)
        {
            var pick = Random(left)!;
            _listResult.Add(pick);
            // With overlap the pool never shrinks, so a non-empty list always fills the count.
            // Without it, each pick takes one equal element out: two equal entries can still both
            // be picked.
            if (!_bOverlap)
                left.Remove(pick);
        }
    }

    public static List<T> RandomList<T>(int _nCount, Dictionary<int, T>? _dic, bool _bOverlap) =>
        RandomList(_nCount, _dic?.Values.ToList(), _bOverlap);

    /// <summary>Stops early when only weights of 0 are left.</summary>
    public static List<T> RandomList<T>(
        int _nCount, IReadOnlyList<T>? _list, int[]? _arrWeight, bool _bOverlap, List<T>? _listResult = null)
    {
        List<T> left = [.. _list ?? []];
        // Cut to the list's length, so that surplus weights don't add to the total. Elements
        // beyond the last weight are never picked.
        List<int> weights = [.. (_arrWeight ?? []).Take(left.Count)];
        var picks = _listResult ?? [];
        picks.Clear();
        while (picks.Count < _nCount && PickByWeight(left.Count, weights, weights.Sum()) is var index and >= 0)
        {
            picks.Add(left[index]);
            if (_bOverlap)
                continue;
            // Both lists lose the same index, which keeps each weight beside its element; the
            // total is summed again for the next draw.
            left.RemoveAt(index);
            weights.RemoveAt(index);
        }

        return picks;
    }

    public static void RandomStack<T>(int _nCount, IReadOnlyList<T>? _list, Stack<T> _stackResult, bool _bOverlap)
    {
        _stackResult.Clear();
        // Pushed in the order of picking, so the last pick ends on top.
        RandomList(_nCount, _list, _bOverlap).ForEach(_stackResult.Push);
    }

    public static Dictionary<TKey, TValue> Shuffle<TKey, TValue>(Dictionary<TKey, TValue> _dic) where TKey : notnull
    {
        var generator = new System.Random();
        return _dic.OrderBy(_ => generator.Next()).ToDictionary();
    }

    /// <summary>
    /// The point lies on the circle itself, at the full radius, not somewhere inside it.
    /// </summary>
    public static Vector3 GetRandomRoundPosition2D(Vector3 _vCenter, float _fRadius) =>
        _vCenter + GetRandomRoundDirection2D(_vCenter, 0, 360) * _fRadius;

    public static Vector3 GetRandomRoundPosition3D(Vector3 _vCenter, float _fRadius)
    {
        var (sin, cos) = MathF.SinCos(GameRandom.Range(0, 360) * Scalar.DegToRad);
        return _vCenter + new Vector3(sin, 0, cos) * _fRadius;
    }

    public static Vector3 GetRandomRoundDirection2D(Vector3 _vCenter, int _nMinAngle, int _nMaxAngle)
    {
        // Angles run counterclockwise from up: 0 gives (0, 1) and 90 gives (-1, 0).
        var (sin, cos) = MathF.SinCos(GameRandom.Range(_nMinAngle, _nMaxAngle) * Scalar.DegToRad);
        return new(-sin, cos);
    }

    public static Vector3 GetRandomBoxPosition2D(Vector3 _vCenter, float _fHalfWidth, float _fHalfHeight) =>
        _vCenter + new Vector3(GameRandom.Range(-_fHalfWidth, _fHalfWidth), GameRandom.Range(-_fHalfHeight, _fHalfHeight));

    /// <summary>
    /// Spreads directions evenly about the up axis: with a count of 4, index 1 is the base turned
    /// by 90 degrees.
    /// </summary>
    public static Vector3 GetRoundDirection(int _nIndex, int _nCount, Vector3? _vBase = null) =>
        Quaternion.AngleAxis(360f / _nCount * _nIndex, Vector3.Up) * (_vBase ?? Vector3.Forward);

    /// <summary>The chosen position, or -1.</summary>
    static int PickByWeight(int count, IReadOnlyList<int> weights, int total)
    {
        count = Math.Min(count, weights.Count);
        if (count == 0 || total <= 0)
            return -1;
        int draw = GameRandom.Range(0, total);
        // Weights 10, 30, 60 with a total of 100: draws 0-9 give 0, 10-39 give 1, 40-99 give 2.
        // The strict comparison keeps a weight of 0 from being picked. With a total of 200, draws
        // from 100 up fall through to -1.
        for (int i = 0, sum = 0; i < count; i++)
        {
            if ((sum += weights[i]) > draw)
                return i;
        }

        return -1;
    }
}
