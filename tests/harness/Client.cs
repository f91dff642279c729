namespace Zorvel.Testing;

/// <summary>One running copy of the game. Code that touches the game goes inside <see cref="Do"/> or <see cref="Get"/>.</summary>
public sealed class Client
{
    readonly Sandbox sandbox = new();
    ClientControls controls = null!;
    float owedSeconds;
    int ticks;

    internal Client(World world, string profile, string language) =>
        (World, Profile, Language, Cable) = (world, profile, language, world.NewCable());

    public World World { get; }

    public string Profile { get; }

    public string Language { get; }

    /// <summary>The way to the room service: cut it, refuse connections or add latency here.</summary>
    public RoomCable Cable { get; }

    public string DataFolder => Path.Combine(World.Folder, Profile);

    public bool IsAlive { get; private set; } = true;

    /// <summary>Runs no frames, and is not told so: a frozen process.</summary>
    public bool Stalled { get; set; }

    /// <summary>2 gives this client half the world's frame rate.</summary>
    public int StepsPerFrame { get; set; } = 1;

    /// <summary>A minimised window: the game is told, and runs no frames.</summary>
    public bool Minimised
    {
        get;
        set
        {
            field = value;
            controls.SetPaused(value);
        }
    }

    internal bool IsBusy => IsAlive && controls.IsBusy();

    public void Do(Action body) => sandbox.Invoke(body);

    /// <summary>The result must be of a type that .NET or the harness defines: a number, a text, a tuple, an array of them.</summary>
    public T Get<T>(Func<T> body) => (T)sandbox.Invoke(body)!;

    /// <summary>Logs in as a guest without showing the title.</summary>
    public void LogIn() => sandbox.InvokeStatic("Zorvel.Driver", "Zorvel.Testing.Play", "LogIn");

    /// <summary>Ends the client as the player would. <see cref="World.NewClient"/> with its profile starts it again.</summary>
    public void Quit() => End(orderly: true);

    /// <summary>Ends the client as a crash would: no hook runs.</summary>
    public void Kill() => End(orderly: false);

    internal void Boot() => controls = (ClientControls)sandbox.InvokeStatic("Zorvel.Driver", "Zorvel.Testing.Play", "Boot", this)!;

    internal void Tick(float seconds)
    {
        owedSeconds += seconds;
        if (!IsAlive || Stalled || Minimised || ++ticks % StepsPerFrame != 0)
            return;
        (seconds, owedSeconds) = (owedSeconds, 0);
        Cable.Step();
        controls.Frame(seconds);
    }

    void End(bool orderly)
    {
        if (IsAlive)
            controls.End(orderly);
        IsAlive = false;
        Cable.Cut();
    }
}

/// <summary>What the copy of the driver inside a sandbox hands back to the world.</summary>
public sealed record ClientControls(Action<float> Frame, Func<bool> IsBusy, Action<bool> SetPaused, Action<bool> End);
