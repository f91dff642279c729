namespace Zorvel;

/// <summary>Serves until a host brings links and a gallery of its own.</summary>
sealed class NoDesktop : ILinks, IGallery
{
    const string NoGallery = "There is no gallery.";

    public bool CanRead => false;

    public bool Open(string url)
    {
        Log.Warning("Nothing here can open " + url);
        return false;
    }

    public void RequestReadAccess(Action<string?> answered) => MainThread.Post(() => answered(NoGallery));

    public void PickImage(Action<Texture?, string?> picked) => MainThread.Post(() => picked(null, NoGallery));
}
