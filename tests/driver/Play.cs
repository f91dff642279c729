using System.Runtime.CompilerServices;

namespace Zorvel.Testing;

/// <summary>The hands and eyes of a test, used inside a client. Passing time here passes it for the whole world.</summary>
public static partial class Play
{
    static Client? client;

    /// <summary>Raised when the client ends, for what holds sockets or threads.</summary>
    public static event Action? Ended;

    public static Client Client => client ?? throw new InvalidOperationException("Game code runs inside World.Alone, Client.Do or Client.Get.");

    public static World World => Client.World;

    /// <summary>Does what the desktop does at start-up, short of opening a window and loading a scene.</summary>
    public static ClientControls Boot(Client owner)
    {
        client = owner;
        Log.Written += Record;
        Log.ContentMissing += RecordMissing;
        Application.DataFolder = Directory.CreateDirectory(owner.DataFolder).FullName;
        Application.SystemLanguage = owner.Language;
        Application.Clock = World.Clock;
        Application.Settings = key => key == "Server" ? World.Url : World.Settings[key];
        GameContent.Mount(Path.Combine(Repository.Content, "game"));
        InstallPlatform();
        var createLink = RoomNetwork.Client.CreateLink;
        RoomNetwork.Client.CreateLink = () => owner.Cable.Carry(createLink());
        return new ClientControls(Loop.Frame, IsBusy: () => MainThread.TransfersInFlight > 0, Loop.SetPaused, End);
    }

    public static void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            World.Step();
    }

    public static void Advance(float seconds) => World.Advance(seconds);

    public static void Until(Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        World.Until(condition, seconds, what);

    /// <summary>Tolerates errors and missing content whose text holds this fragment.</summary>
    public static void Expect(string fragment) => World.Problems.Expect(fragment);

    public static void LoadScene(string name)
    {
        Scenes.Load(name);
        Step();
    }

    /// <summary>The shown component of a type; it fails when there is none.</summary>
    public static T The<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.\n{World.Problems}");

    public static bool IsShown<T>() where T : class => Scenes.Find<T>() != null;

    /// <summary>Waits for a component of a type to be shown.</summary>
    public static T Await<T>(float seconds = 30) where T : class
    {
        Until(IsShown<T>, seconds, typeof(T).Name + " is shown");
        return The<T>();
    }

    /// <summary>The texts of the shown labels, below an object or in the whole scene.</summary>
    public static string[] Texts(Component? within = null) =>
        [.. (within?.SceneObject.GetAllInChildren<Label>() ?? [.. Scenes.FindAll<Label>()]).Select(label => label.Text).Where(text => text.Length > 0)];

    /// <summary>A new canvas with a camera, for tests that build their own objects.</summary>
    public static Transform NewCanvas() => Kit.Screen(SceneObject.Create("Test").Transform);

    static void Record(LogLevel level, string message) => World.Problems.Record($"{Client.Profile}: {message}", level == LogLevel.Error);

    static void RecordMissing(string kind, string name) => Record(LogLevel.Error, $"missing {kind} \"{name}\"");

    static void End(bool orderly)
    {
        if (orderly)
            Loop.Quit();
        Log.Written -= Record;
        Log.ContentMissing -= RecordMissing;
        Ended?.Invoke();

        // A sandbox is never unloaded, so what it decoded would stay for the whole run.
        Resources.UnloadAll();
        foreach (var label in Scenes.FindAll<Label>())
            label.Enabled = false;
    }
}
