namespace Zorvel.Engine;

/// <summary>The frame loop. A host calls <see cref="Frame"/> and then draws with <see cref="Renderer"/>.</summary>
public static class Loop
{
    static readonly Queue<EngineObject> doomed = new();
    static double unstepped;

    /// <summary>Raised at the start of every frame, after what other threads posted has been delivered.</summary>
    public static event Action? FrameStarted;

    /// <summary>Raised after the components have been told of a pause or a resume.</summary>
    public static event Action<bool>? PauseChanged;

    public static bool Paused { get; private set; }

    public static void Frame(float seconds)
    {
        Time.BeginFrame(seconds);
        Hooks.RunFirstFrames();
        Input.BeginFrame();
        MainThread.Deliver();
        Log.Guard(FrameStarted);

        RunFixedSteps();
        Hooks.Run(Hook.Frame);
        DelayedCalls.Run();
        Routines.Step(endOfFrame: false);
        Hooks.Run(Hook.Animate);
        Hooks.Run(Hook.LateFrame);
        Routines.Step(endOfFrame: true);

        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
        Scenes.LoadPending();
        DebugDraw.Collect();
    }

    public static void SetPaused(bool paused)
    {
        if (Paused == paused)
            return;
        Paused = paused;
        foreach (var component in Scenes.FindAll<Component>())
            component.Run(paused ? Hook.Pause : Hook.Resume);
        Log.Guard(() => PauseChanged?.Invoke(paused));
    }

    /// <summary>Tells every component that the application ends, then destroys them all.</summary>
    public static void Quit()
    {
        foreach (var component in Scenes.FindAll<Component>())
            component.Run(Hook.Quit);
        Scenes.Clear(persistentToo: true);
    }

    internal static void DestroyAtEndOfFrame(EngineObject target) => doomed.Enqueue(target);

    static void RunFixedSteps()
    {
        float frameDelta = Time.Delta;
        Time.Delta = Time.FixedDelta;
        for (unstepped += frameDelta; unstepped >= Time.FixedDelta - 1e-7; unstepped -= Time.FixedDelta)
            Hooks.Run(Hook.FixedStep);
        Time.Delta = frameDelta;
        Time.FixedStepFraction = Scalar.Clamp01((float)unstepped / Time.FixedDelta);
    }
}
