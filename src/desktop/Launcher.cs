using System.Runtime.InteropServices;
using Microsoft.Extensions.Configuration;
using Zorvel.Backend;

namespace Zorvel.Desktop;

/// <summary>Puts the settings, the backend, the window and the game together.</summary>
static class Launcher
{
    public static string ContentFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static int Run(CommandLine line)
    {
        var settings = new ConfigurationBuilder()
            .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
            .AddEnvironmentVariables("ZORVEL_")
            .AddInMemoryCollection()
            .Build();
        settings["Server"] = line.Server ?? settings["Server"] ?? BackendOptions.DefaultUrl;

        // One backend a data folder: it alone writes the database, and the log beside it.
        using var served = line.Serve ? BackendFiles.TakeFolder(line.BackendFolder) : null;
        if (line.Serve && served == null)
            return AlreadyServed(line);

        // A window's hold on its profile comes before its log, so that a second window of the profile leaves the first one's log alone.
        bool tightened = false;
        using var profile = line.Serve ? null : ProfileHold.Take(line, out tightened);
        using var log = LogFile.Open(line.Serve ? line.BackendFolder : line.ProfileFolder, ConsoleLevel(line, settings));
        if (tightened)
            Log.Warning($"The profile folder {line.ProfileFolder} was readable by others. It and everything in it are now readable by their owner alone.");
        try
        {
            return Start(line, settings, log);
        }
        catch (StartupException refusal)
        {
            log.KeepRefusal(refusal.Message);
            throw;
        }
    }

    static int Start(CommandLine line, IConfigurationRoot settings, LogFile log)
    {
        if (line.Server != null && BackendHost.PlainBeyondLoopback([line.Server]).Any())
            Log.Warning($"{line.Server} is plain HTTP beyond this machine: the login, its tokens and the receipts cross the network in the clear.");
        using var interrupted = new CancellationTokenSource();
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, signal => Interrupt(signal, interrupted, line.Shared));
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, signal => Interrupt(signal, interrupted, shared: false));

        // The terminal that a window was started from may close before its other windows have gone.
        using var onHangUp = line.Shared ? PosixSignalRegistration.Create(PosixSignal.SIGHUP, signal => signal.Cancel = true) : null;
        if (!line.Serve)
        {
            Play(line, settings, interrupted.Token);
            return 0;
        }

        var backend = new LocalBackend(new BackendOptions
        {
            Urls = line.Urls ?? settings["Server"]!,
            DataFolder = line.BackendFolder,
            ContentFolder = ContentFolder,
            Settings = settings,
            Log = log,
        });
        if (line.Shared)
            backend.ServeWindows(interrupted.Token);
        else
            backend.Serve(interrupted.Token);
        return 0;
    }

    /// <summary>
    /// A player's console shows the game's warnings and errors, and the log file the rest; a backend's shows what it does as well.
    /// The setting "ConsoleLog" (Info, Warning or Error) chooses another.
    /// </summary>
    static LogLevel ConsoleLevel(CommandLine line, IConfiguration settings) =>
        Enum.TryParse(settings["ConsoleLog"], ignoreCase: true, out LogLevel chosen) && Enum.IsDefined(chosen) ? chosen
        : line.Serve ? LogLevel.Info : LogLevel.Warning;

    /// <summary>A backend started for the windows tells the one that started it to look again; one started by hand says why it cannot run.</summary>
    static int AlreadyServed(CommandLine line)
    {
        if (!line.Shared)
            throw new StartupException($"Another backend already serves {line.BackendFolder}. Stop it, or choose another place with --data DIR.");
        Console.Out.WriteLine(LocalBackend.BusyLine);
        return 0;
    }

    static void Play(CommandLine line, IConfiguration settings, CancellationToken interrupted)
    {
        Application.DataFolder = line.ProfileFolder;
        Application.Settings = key => settings[key];
        GameContent.Mount(Path.Combine(ContentFolder, "game"));
        if (line.Scene != null && !Scenes.DeveloperScenes.Contains(line.Scene))
            throw new StartupException($"There is no developer scene \"{line.Scene}\". There are: {string.Join(", ", Scenes.DeveloperScenes)}.");

        using var backend = new SharedBackend(line, settings);
        using (var window = new GameWindow(line.Profile == "default" ? "Zorvel" : $"Zorvel ({line.Profile})"))
        using (var sound = SoundDevice.Open())
        {
            if (line.Server == null)
                backend.Find();
            DesktopServices.Install(window, settings);
            Scenes.Load(line.Scene ?? GameContent.FirstScene);
            new MainLoop(window, sound).Run(() => interrupted.IsCancellationRequested || backend.Failure != null);
        }

        if (backend.Failure is { } failure)
            throw failure;
    }

    static void Interrupt(PosixSignalContext signal, CancellationTokenSource interrupted, bool shared)
    {
        // Ctrl+C in a window's terminal is meant for that window, not for the backend that its other windows share.
        if (shared)
        {
            signal.Cancel = true;
            return;
        }

        // The first signal asks for an orderly end; a second one is left to end the process.
        signal.Cancel = !interrupted.IsCancellationRequested;
        interrupted.Cancel();
    }
}
