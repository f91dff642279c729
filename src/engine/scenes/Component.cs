using System.Collections;

namespace Zorvel.Engine;

/// <summary>A piece of behaviour or looks on a <see cref="Engine.SceneObject"/>. Made by <see cref="SceneObject.Add{T}()"/>.</summary>
public abstract class Component : EngineObject
{
    [NotCopied] bool created, retired;
    [NotCopied] internal bool Started;
    [NotCopied] internal int Listed;
    [NotCopied] internal int RoutineCount;
    bool enabled = true;

    [field: NotCopied]
    public SceneObject SceneObject { get; internal set; } = null!;

    public Transform Transform => SceneObject.Transform;

    public override string Name { get => SceneObject.Name; set => SceneObject.Name = value; }

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    [field: NotCopied]
    public bool IsRunning { get; private set; }

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    /// <summary>Runs a routine to its first wait. On a hidden or destroyed object nothing runs and the handle is already done.</summary>
    public Routine StartRoutine(IEnumerator steps) => Routines.Start(this, steps);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Routines.StopAll(this);

    /// <summary>Calls back after some scaled time, even if the object is hidden by then, unless it is destroyed.</summary>
    public void CallLater(Action call, float seconds) => DelayedCalls.Add(this, call, seconds);

    public void CancelDelayedCalls() => DelayedCalls.Cancel(this);

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public sealed override void Destroy() => Loop.DestroyAtEndOfFrame(this);

    public sealed override void DestroyNow()
    {
        if (IsGone || this is Transform)
            return;
        Retire();
        IsGone = true;
        SceneObject.Remove(this);
    }

    /// <summary>Once, when the object is first active in a scene.</summary>
    protected virtual void OnCreate() { }

    /// <summary>After <see cref="OnCreate"/>, and at every later activation.</summary>
    protected virtual void OnActivated() { }

    /// <summary>Once, before the component's first frame or fixed step.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Only while <see cref="DebugDraw.Enabled"/>.</summary>
    protected virtual void OnDebugDrawPass() { }

    protected virtual void OnDeactivated() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPauseChange(bool paused) { }

    protected virtual void OnQuit() { }

    /// <summary>Clips and particles move here, between the routines and the late hooks.</summary>
    private protected virtual void OnAnimate() { }

    /// <summary>Brings the component in line with its object. A hook may change that again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (SceneObject is null || IsGone)
            return;
        if (!created && !retired && SceneObject.ActiveInHierarchy)
        {
            created = true;
            Run(Hook.Create);
        }

        if (!SceneObject.ActiveInHierarchy)
            StopAllRoutines();
        bool running = enabled && !retired && SceneObject.ActiveInHierarchy;
        if (running == IsRunning)
            return;
        IsRunning = running;
        if (running)
            Hooks.Enlist(this);
        Run(running ? Hook.Activated : Hook.Deactivated);
    }

    internal void Retire()
    {
        if (retired)
            return;
        retired = true;
        Enabled = false;
        if (created)
            Run(Hook.Destroy);
        StopAllRoutines();
    }

    internal void Run(Hook hook)
    {
        try
        {
            switch (hook)
            {
                case Hook.FixedStep: OnFixedStep(); break;
                case Hook.Frame: OnFrame(); break;
                case Hook.Animate: OnAnimate(); break;
                case Hook.LateFrame: OnLateFrame(); break;
                case Hook.DebugDraw: OnDebugDrawPass(); break;
                case Hook.Create: OnCreate(); break;
                case Hook.Activated: OnActivated(); break;
                case Hook.FirstFrame: OnFirstFrame(); break;
                case Hook.Deactivated: OnDeactivated(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume when !IsGone: OnPauseChange(hook == Hook.Pause); break;
                case Hook.Quit when !IsGone: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
