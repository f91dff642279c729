/*
 * Gives the shared effect pool a canvas parent to place effects under and a name prefix for its
 * pool groups.
 */
namespace kestavLib;

/// <summary>Effects on the UI canvas.</summary>
public sealed class CanvasEffectPoolManager : EffectPoolManagerBase<CanvasEffectPoolManager>
{
    Transform? m_tranParent;

    private protected override Transform? PlacedParent => m_tranParent;

    public void SetCanvasParent(Transform? _tranParent) => m_tranParent = _tranParent;

    /// <summary>
    /// A destroyed parent is reported as null, although the field still refers to it.
    /// </summary>
    public Transform? GetCanvasParent() => Exists(m_tranParent) ? m_tranParent : null;

    public override PoolGroup CreatePoolGroup(string _strName, int _nMaxCount, bool _bOverCreate, bool _bNonDestroy) =>
        Register(new EffectPoolGroup(), "POOL_Canvas_Effect_", _strName, _nMaxCount, _bOverCreate, _bNonDestroy);
}
