namespace Zorvel.Engine;

public enum ParticleScaling { Hierarchy, Local }

/// <summary>Sprites thrown from a point, a disc or the object's rectangle. Lengths are canvas units, angles degrees.</summary>
public sealed partial class ParticleEmitter : Graphic
{
    enum State { Stopped, Emitting, Dying }

    [NotCopied] State state;
    [NotCopied] float age, owed;
    [NotCopied] bool burstDone;

    public ParticleEmitter() => BlocksInput = false;

    public Sprite? Sprite { get; set; }

    internal override Sprite? PaintedSprite => Sprite;

    public bool PlayOnActivation { get; set; } = true;

    public bool Loop { get; set; }

    public float Delay { get; set; }

    /// <summary>How long it emits, or the length of one lap.</summary>
    public float Duration { get; set; } = 0.1f;

    /// <summary>Particles thrown at the start of each lap.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    /// <summary>Starts as if it had already run for this many seconds.</summary>
    public float Prewarm { get; set; }

    public ValueRange Lifetime { get; set; } = 0.6f;

    /// <summary>The particle's width.</summary>
    public ValueRange StartSize { get; set; } = 24;

    public ValueRange StartSpeed { get; set; }

    /// <summary>Downward acceleration.</summary>
    public ValueRange Gravity { get; set; }

    /// <summary>Anticlockwise from the x axis.</summary>
    public ValueRange Direction { get; set; } = (0, 360);

    public ValueRange StartRotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public ValueRange Spin { get; set; }

    /// <summary>How far along its direction a particle starts.</summary>
    public ValueRange Radius { get; set; }

    /// <summary>The share of its speed that a particle loses in a second, compounded.</summary>
    public float Drag { get; set; }

    /// <summary>Points the sprite's x axis the way it flies.</summary>
    public bool AlignToVelocity { get; set; }

    /// <summary>Leaves particles where they were born when the emitter moves on.</summary>
    public bool LeaveBehind { get; set; }

    public ParticleScaling Scaling { get; set; }

    /// <summary>Each particle takes one of these, times <see cref="Graphic.Color"/>.</summary>
    public Color[] Colors { get; set; } = [];

    public Curve? SizeOverLife { get; set; }

    public Curve? AlphaOverLife { get; set; } = new((0.6f, 1), (1, 0));

    [field: NotCopied]
    public bool IsPaused { get; private set; }

    /// <summary>From <see cref="Play"/> until the last particle has died.</summary>
    public bool IsPlaying => state != State.Stopped && !IsPaused;

    public bool IsStopped => state == State.Stopped;

    public bool IsAlive(bool withChildren = true) =>
        !IsStopped || (withChildren && SceneObject.GetAllInChildren<ParticleEmitter>().Any(emitter => !emitter.IsStopped));

    public void Play(bool withChildren = true) => Visit(withChildren, static emitter => emitter.Start());

    public void Pause(bool withChildren = true) => Visit(withChildren, static emitter => emitter.IsPaused = !emitter.IsStopped);

    /// <summary>Stops emitting. Live particles die in their own time, unless cleared.</summary>
    public void Stop(bool withChildren = true, bool clear = false) =>
        Visit(withChildren, clear ? static emitter => emitter.Halt() : static emitter => emitter.WindDown());

    protected override void OnActivated()
    {
        if (PlayOnActivation)
            Start();
    }

    protected override void OnDeactivated() => Halt();

    private protected override void OnAnimate()
    {
        if (IsPlaying)
            Simulate(Time.Delta);
    }

    void Start()
    {
        bool resuming = IsPaused;
        IsPaused = false;
        if (resuming || state == State.Emitting || !SceneObject.ActiveInHierarchy)
            return;
        (state, age, owed, burstDone) = (State.Emitting, -Delay, 0, false);
        for (float warmed = 0; warmed < Prewarm; warmed += Time.MaxDelta)
            Simulate(Time.MaxDelta);
    }

    void WindDown() => (state, IsPaused) = (ParticleCount > 0 ? State.Dying : State.Stopped, false);

    void Halt() => (state, ParticleCount, IsPaused) = (State.Stopped, 0, false);

    void Simulate(float seconds)
    {
        MoveParticles(seconds);
        if (state == State.Emitting && (age += seconds) >= 0)
        {
            owed += Rate * seconds + (burstDone ? 0 : Burst);
            burstDone = true;
            for (; owed >= 1; owed--)
                Emit(Duration > 0 ? age / Duration : 0);
            if (age >= Duration)
                (state, age, burstDone) = (Loop ? State.Emitting : State.Dying, 0, false);
        }

        if (state == State.Dying && ParticleCount == 0)
            state = State.Stopped;
    }

    void Visit(bool withChildren, Action<ParticleEmitter> action)
    {
        if (!withChildren)
        {
            action(this);
            return;
        }

        var emitters = ListPool<ParticleEmitter>.Rent();
        SceneObject.Collect(emitters, includeHidden: false);
        emitters.ForEach(action);
        ListPool<ParticleEmitter>.Return(emitters);
    }
}
