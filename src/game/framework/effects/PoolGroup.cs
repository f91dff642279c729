namespace kestavLib;

/// <summary>The handed-out and the parked copies of one template.</summary>
public abstract class PoolGroup
{
    static readonly Vector3 ParkingPlace = new(0, -2000);

    protected Transform? m_tranParent;
    protected int m_nCreateMaxCount;
    protected bool m_bOverCreate = true, m_bNonDestroy;
    public bool m_bPreLoadDone;
    public readonly List<Pool> m_listUseResource = [];
    public readonly Stack<Pool> m_stackUnuseResource = new();
    public Func<string, SceneObject?>? EventLoadResource;

    public abstract Pool? CreateResourcePool(string _strName);

    public virtual void Init(int _nMaxCount, bool _bOverCreate, bool _bNonDestroy) =>
        (m_nCreateMaxCount, m_bOverCreate, m_bNonDestroy) = (_nMaxCount, _bOverCreate || _nMaxCount == 0, _bNonDestroy);

    public virtual void Destroy() => KestavFunction.DeleteObject(m_tranParent);

    public virtual void AllDeleteResource()
    {
        m_listUseResource.ForEach(pool => pool.Destroy());
        m_listUseResource.Clear();
        while (m_stackUnuseResource.Count > 0)
            DeleteResourcePool();
    }

    /// <summary>The object parked last, passing over any that a former user has destroyed since.</summary>
    public virtual Pool? GetUnuseResource()
    {
        while (m_stackUnuseResource.TryPop(out var pool))
        {
            if (pool.GetObject() != null)
                return pool;
        }

        return null;
    }

    /// <summary>Hands an object out, still at its parking place.</summary>
    public Pool? AddResource(string _strName)
    {
        var pool = GetUnuseResource() ?? (m_bOverCreate || ReadyCreatablePreResource() > 0 ? CreateResourcePool(_strName) : null);
        if (pool == null)
            return null;
        m_listUseResource.Add(pool);
        pool.Active();
        return pool;
    }

    /// <summary>Takes an object back, if this group handed it out.</summary>
    public void PopUseResource(SceneObject? _obj)
    {
        for (int i = 0; i < m_listUseResource.Count; i++)
        {
            var pool = m_listUseResource[i];
            if (!ReferenceEquals(pool.GetObject(), _obj))
                continue;
            m_listUseResource.RemoveAt(i);
            PushUnuseResource(pool);
            return;
        }
    }

    /// <summary>Parks an object. One that went with its scene is dropped.</summary>
    public void PushUnuseResource(Pool _pool)
    {
        if (_pool.GetObject() == null)
            return;

        // Hidden first: leaving a hidden parent would wake it and start it again.
        _pool.Inactive();
        MoveObjectPoolParent(_pool);
        m_stackUnuseResource.Push(_pool);
    }

    public void MoveObjectPoolParent(Pool _pool)
    {
        var transform = _pool.GetObject()?.Transform;
        KestavFunction.AttachParentObject(transform, m_tranParent);
        transform?.LocalPosition = ParkingPlace;
    }

    public void SetAllUnuseResource()
    {
        var handedOut = m_listUseResource.ToArray();
        m_listUseResource.Clear();
        foreach (var pool in handedOut)
            PushUnuseResource(pool);
    }

    /// <summary>Takes everything back, then makes or destroys objects until the group has its full count.</summary>
    public void CreatePreResource(string _strName)
    {
        SetAllUnuseResource();
        int missing = ReadyCreatablePreResource();
        for (int i = 0; i < Math.Abs(missing); i++)
        {
            if (missing < 0)
                DeleteResourcePool();
            else if (CreateResourcePool(_strName) is { } pool)
                PushUnuseResource(pool);
        }

        m_bPreLoadDone = true;
    }

    public int ReadyCreatablePreResource() => m_nCreateMaxCount - m_listUseResource.Count - m_stackUnuseResource.Count;

    public void DeleteResourcePool() => GetUnuseResource()?.Destroy();

    public void CreateParent(Transform _tranParent, string _strName) =>
        m_tranParent = KestavFunction.CreateObject(_tranParent, _strName).Transform;

    public bool IsNonDestroy() => m_bNonDestroy;

    private protected Pool CreateFrom(SceneObject template)
    {
        var pool = new ObjectPool();
        pool.Instantiate(template);
        MoveObjectPoolParent(pool);
        return pool;
    }
}
