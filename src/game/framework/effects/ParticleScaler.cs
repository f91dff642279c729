namespace kestavLib;

/// <summary>Accepted by the scaling operations, none of which has a use for it.</summary>
public class ParticleScalerOptions
{
    public bool shape = true, velocity = true, clampVelocity = true, force = true;
}

/// <summary>Multiplies the sizes, speeds and gravity of emitters, and the widths of trails.</summary>
public static class ParticleScaler
{
    public static void Scale(ParticleEmitter _system, float _fScale, bool _bWithChildren = true, ParticleScalerOptions? _options = null)
    {
        foreach (var emitter in Family(_system, _bWithChildren))
            ScaleSystem(emitter, _fScale, emitter != _system, _options);
    }

    public static void ScaleSystem(ParticleEmitter _system, float _fScale, bool _bScalePosition, ParticleScalerOptions? _options = null)
    {
        if (_bScalePosition)
            _system.Transform.LocalPosition *= _fScale;
        _system.StartSize = ScaleMinMaxCurve(_system.StartSize, _fScale);
        _system.Gravity = ScaleMinMaxCurve(_system.Gravity, _fScale);
        _system.StartSpeed = ScaleMinMaxCurve(_system.StartSpeed, _fScale);
    }

    public static void ScaleByTransform(ParticleEmitter _system, float _fScale, bool _bWithChildren = true)
    {
        foreach (var emitter in Family(_system, _bWithChildren))
        {
            emitter.Scaling = ParticleScaling.Local;
            emitter.Transform.LocalScale *= _fScale;
            emitter.Gravity = ScaleMinMaxCurve(emitter.Gravity, _fScale);
        }
    }

    public static void ScaleTrail(Trail _trail, float _fScale)
    {
        foreach (var trail in _trail.SceneObject.GetAllInChildren<Trail>())
            ScaleTrailRender(trail, _fScale);
    }

    public static void ScaleTrailRender(Trail _trail, float _fScale)
    {
        // Its own copy, since templates may share a curve.
        _trail.Width = new Curve(_trail.Width.Keys);
        ScaleCurve(_trail.Width, _fScale);
        _trail.Duration *= _fScale;
    }

    /// <summary>The multiplier already scales the curves, so their keys stay.</summary>
    public static ValueRange ScaleMinMaxCurve(ValueRange _curve, float _fScale) =>
        _curve with { Min = _curve.Min * _fScale, Max = _curve.Max * _fScale, Multiplier = _curve.Multiplier * _fScale };

    public static void ScaleCurve(Curve? _curve, float _fScale) => _curve?.Keys = Array.ConvertAll(_curve.Keys, key => key.Scaled(_fScale));

    /// <summary>The emitters that lie below none of the others.</summary>
    internal static ParticleEmitter[] Topmost(ParticleEmitter[] emitters) =>
        [.. emitters.Where(emitter => !emitters.Any(other => other != emitter && emitter.Transform.IsChildOf(other.Transform)))];

    static ParticleEmitter[] Family(ParticleEmitter system, bool withChildren) =>
        withChildren ? system.SceneObject.GetAllInChildren<ParticleEmitter>() : [system];
}
