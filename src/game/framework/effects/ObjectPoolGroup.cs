/*
 * Builds plain pooled objects from the template that EventLoadResource returns, or none when it
 * gives nothing.
 */
namespace kestavLib;

public class ObjectPoolGroup : PoolGroup
{
    public override Pool? CreateResourcePool(string _strName) =>
        EventLoadResource?.Invoke(_strName) is { } template ? CreateFrom(template) : null;

    public SceneObject? AddObjectPool(string _strName) => AddResource(_strName)?.GetObject();
}
