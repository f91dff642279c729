namespace kestavLib;

/// <summary>What the two effect managers share. Every operation gives null for an empty or unknown name.</summary>
public abstract class EffectPoolManagerBase<T> : PoolManager<T> where T : EffectPoolManagerBase<T>, new()
{
    /// <summary>Where an effect that is placed by position goes; with none it stays under its group.</summary>
    private protected virtual Transform? PlacedParent => null;

    public static ManagedParticleRes? AddEffectParticle(string? _strName, Transform? _tranParent, string _strLayer)
    {
        var effect = AddEffectObject(_strName, _tranParent, _strLayer);
        effect?.Transform.LocalPosition = Vector3.Zero;
        effect?.Transform.Rotation = Quaternion.Identity;
        return effect?.Get<ManagedParticleRes>();
    }

    public static ManagedParticleRes? AddEffectParticle(string? _strName, Vector3 _vPosition, Vector3 _vDir, string _strLayer) =>
        AddEffectParticle(_strName, _vPosition, Quaternion.LookRotation(_vDir), _strLayer);

    public static ManagedParticleRes? AddEffectParticle(string? _strName, Vector3 _vPosition, Quaternion _qRotation, string _strLayer) =>
        AddEffectObject(_strName, _vPosition, _qRotation, _strLayer)?.Get<ManagedParticleRes>();

    public static SceneObject? AddEffectObject(string? _strName, Vector3 _vPosition, Vector3 _vDir, string _strLayer) =>
        AddEffectObject(_strName, _vPosition, Quaternion.LookRotation(_vDir), _strLayer);

    public static SceneObject? AddEffectObject(string? _strName, Vector3 _vPosition, Quaternion _qRotation, string _strLayer)
    {
        if (Take(_strName, _strLayer) is not { Transform: var placed } effect)
            return null;
        if (Instance.PlacedParent is { IsGone: false } parent)
            placed.SetParent(parent, keepWorldPlacement: false);
        (placed.Position, placed.Rotation, placed.LocalScale) = (_vPosition, _qRotation, Vector3.One);
        return effect;
    }

    public static SceneObject? AddEffectObject(string? _strName, Transform? _tranParent, string _strLayer)
    {
        var effect = Take(_strName, _strLayer);
        KestavFunction.AttachParentObject(effect?.Transform, _tranParent);
        return effect;
    }

    public ManagedParticleRes? AddEffectParticle(string? _strName) => AddEffectObject(_strName)?.Get<ManagedParticleRes>();

    public SceneObject? AddEffectObject(string? _strName) => AddResource(_strName)?.GetObject();

    /// <summary>A canvas with no camera, so that an effect which stays under its group is drawn, and at the canvas's scale.</summary>
    protected override void OnCreate() => Canvas.AddTo(SceneObject, null);

    static SceneObject? Take(string? name, string layer)
    {
        var effect = string.IsNullOrEmpty(name) ? null : Instance?.AddEffectObject(name);
        KestavFunction.ChangeLayers(effect, layer);
        return effect;
    }
}
