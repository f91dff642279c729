/*
 * Builds pooled effects from a prefab looked up by name, and gives each new copy's
 * ManagedParticleRes its resource name and this group, through which the effect later returns
 * itself.
 */
namespace kestavLib;

public class EffectPoolGroup : PoolGroup
{
    public override Pool? CreateResourcePool(string _strName)
    {
        if (Kestav.GetEffectPrefab(_strName) is not { } template)
        {
            Log.Error($"ResourcePool.DoLoadFailed() - failed. name = {_strName}");
            return null;
        }

        var pool = CreateFrom(template);
        var effect = pool.GetObject()!.GetOrAdd<ManagedParticleRes>();
        effect.SetResourceName(_strName);
        effect.JoinPoolGroup(this);
        return pool;
    }
}
