namespace kestavLib;

/// <summary>A list of handed-out plain objects, oldest first.</summary>
public class ClassPoolManager<T> where T : class, new()
{
    readonly List<T> m_listActive = [];
    readonly Stack<T> m_stackInactive = new();
    Func<T>? EventCreateClass;

    public void SetEvent(Func<T>? _evtCreate) => EventCreateClass = _evtCreate;

    /// <summary>Takes everything back.</summary>
    public void Init()
    {
        m_listActive.ForEach(m_stackInactive.Push);
        m_listActive.Clear();
    }

    /// <summary>Always a new instance, which callers rely on; one that was given back is dropped in exchange.</summary>
    public T Pop()
    {
        m_stackInactive.TryPop(out _);
        var made = EventCreateClass != null ? EventCreateClass() : new T();
        m_listActive.Add(made);
        return made;
    }

    public void Remove(T _item)
    {
        if (m_listActive.Remove(_item))
            m_stackInactive.Push(_item);
    }

    public List<T> GetActiveList() => m_listActive;

    public T? GetActiveFirst() => m_listActive.Count > 0 ? m_listActive[0] : null;

    public int GetActiveCount() => m_listActive.Count;
}
