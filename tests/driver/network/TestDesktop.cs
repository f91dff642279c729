namespace Zorvel.Testing;

/// <summary>The browser, the mail program and the gallery of a client under test.</summary>
public sealed class TestDesktop : ILinks, IGallery
{
    public List<string> OpenedLinks { get; } = [];

    /// <summary>What the desktop's clipboard holds.</summary>
    public string Clipboard { get; set; } = "";

    /// <summary>What the player picks, in turn. With none left, they cancel.</summary>
    public Queue<(Texture? Picture, string? Error)> Picks { get; } = [];

    public int TimesAskedToPick { get; private set; }

    public bool CanRead { get; set; } = true;

    /// <summary>The answer to a request for access; null grants it.</summary>
    public string? AccessError { get; set; }

    /// <summary>False stands for a desktop with neither a browser nor a mail program.</summary>
    public bool CanOpenLinks { get; set; } = true;

    public bool Open(string url)
    {
        OpenedLinks.Add(url);
        return CanOpenLinks;
    }

    public void RequestReadAccess(Action<string?> answered) => MainThread.Post(() => answered(AccessError));

    public void PickImage(Action<Texture?, string?> picked)
    {
        TimesAskedToPick++;
        Picks.TryDequeue(out var pick);
        MainThread.Post(() => picked(pick.Picture, pick.Error));
    }
}
