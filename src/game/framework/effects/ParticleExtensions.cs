/*
 * Lets ParticleScaler be called as methods on emitters and trails; each factor multiplies the
 * present values, so scaling by 2 twice gives 4.
 */
namespace kestavLib;

public static class ParticleExtensions
{
    public static void Scale(this ParticleEmitter _system, float _fScale, bool _bWithChildren = true) =>
        ParticleScaler.Scale(_system, _fScale, _bWithChildren);

    public static void ScaleByTransform(this ParticleEmitter _system, float _fScale, bool _bWithChildren = true) =>
        ParticleScaler.ScaleByTransform(_system, _fScale, _bWithChildren);

    public static void ScaleTrail(this Trail _trail, float _fScale) => ParticleScaler.ScaleTrail(_trail, _fScale);
}
