namespace kestavLib;

/// <summary>Scales an effect's particles and trail by their values rather than by the transform.</summary>
public class CompParticleScaler : Component
{
    /// <summary>Stands in for 0, which could never be undone.</summary>
    const float SmallestScale = 1e-6f;

    public float fScale = 1;
    float m_fCurScale = 1, m_fPreSacle = 1;
    ParticleEmitter? m_particle;
    Trail? m_trail;

    /// <summary>The first emitter and any beside it.</summary>
    ParticleEmitter[] leaders = [];

    public void ApplyScale()
    {
        float wanted = MathF.Abs(fScale) < SmallestScale ? SmallestScale : fScale;
        if (m_particle == null || wanted == m_fCurScale)
            return;
        if (m_fCurScale != 1)
            Multiply(m_fPreSacle);
        (m_fCurScale, m_fPreSacle) = (wanted, 1 / wanted);
        Multiply(wanted);
        foreach (var emitter in leaders)
        {
            emitter.Stop();
            emitter.Play();
        }
    }

    protected override void OnCreate()
    {
        leaders = ParticleScaler.Topmost(SceneObject.GetAllInChildren<ParticleEmitter>());
        (m_particle, m_trail) = (leaders.FirstOrDefault(), SceneObject.GetInChildren<Trail>());
    }

    protected override void OnFirstFrame() => ApplyScale();

    void Multiply(float factor)
    {
        foreach (var emitter in leaders)
            emitter.Scale(factor, true);
        m_trail?.ScaleTrail(factor);
    }
}
