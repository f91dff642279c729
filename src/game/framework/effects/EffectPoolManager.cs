/*
 * Creates the pool groups for effects in the world, each under a parent named POOL_Effect_ plus
 * the resource name.
 */
namespace kestavLib;

/// <summary>Effects in the world.</summary>
public sealed class EffectPoolManager : EffectPoolManagerBase<EffectPoolManager>
{
    public override PoolGroup CreatePoolGroup(string _strName, int _nMaxCount, bool _bOverCreate, bool _bNonDestroy) =>
        Register(new EffectPoolGroup(), "POOL_Effect_", _strName, _nMaxCount, _bOverCreate, _bNonDestroy);
}
