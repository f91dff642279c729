/*
 * Wraps one copy of a template so that its group can show, hide, move or destroy it; until
 * Instantiate has run there is no object, and those calls do nothing.
 */
namespace kestavLib;

/// <summary>One pooled scene object.</summary>
public class Pool
{
    protected SceneObject? m_objResource;

    public SceneObject? GetObject() => m_objResource;

    public virtual void Instantiate(SceneObject _objTemplate) => m_objResource = _objTemplate.Instantiate();

    public virtual void Active() => m_objResource?.SetActive(true);

    public virtual void Inactive() => m_objResource?.SetActive(false);

    public virtual void Destroy() => m_objResource?.Destroy();

    public void SetPosition(Vector3 _vPosition) => m_objResource?.Transform.Position = _vPosition;

    public void SetRotation(Quaternion _qRotation) => m_objResource?.Transform.Rotation = _qRotation;
}

public class ObjectPool : Pool;
