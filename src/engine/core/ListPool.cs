namespace Zorvel.Engine;

/// <summary>Scratch lists for walks that can nest.</summary>
static class ListPool<T>
{
    static readonly Stack<List<T>> free = new();

    public static List<T> Rent() => free.TryPop(out var list) ? list : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        free.Push(list);
    }
}
