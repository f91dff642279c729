namespace Zorvel;

/// <summary>A transfer for a routine to yield. It starts as it is made.</summary>
public sealed class HttpTransfer : IWait
{
    HttpReply? reply;

    public HttpTransfer(HttpRequest request) => PlatformServices.Http.Send(request, arrived => reply = arrived);

    public bool IsDone => reply != null;

    public HttpReply Reply => reply ?? throw new InvalidOperationException("The transfer has not ended.");

    public static HttpTransfer Get(string url) => new(new HttpRequest("GET", url));

    /// <summary>The picture that arrived; null, with the reason in the log, when none did.</summary>
    public Texture? ReadPicture()
    {
        var picture = Reply.Failed ? null : Texture.Decode(Reply.Body);
        if (picture == null)
            Log.Warning("A picture could not be loaded: " + (Reply.Failed ? Reply.Error : "the file is damaged"));
        return picture;
    }
}
