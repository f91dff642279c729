/*
 * Carries one download from start to result. A bundle request ends at once with an error for an
 * unusable name or hash, or with the archive from the cache; otherwise Fetch sends it and Cache
 * stores and opens the reply. A text request goes straight to Fetch. Waiting code watches IsDone
 * and then reads Error, Text or Bundle.
 */
using System.Text.RegularExpressions;
using Zorvel;

namespace kestavLib;

/// <summary>A download from the bundle host, for a routine to wait on. A bundle whose hash is in the cache is not fetched again.</summary>
sealed partial class BundleRequest : IWait
{
    /// <summary>
    /// Volatile, so that a reader sees the newest value even if the download reports from another
    /// thread.
    /// </summary>
    volatile float progress;

    public bool IsDone { get; private set; }

    public float Progress => progress;

    /// <summary>Null after a success.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    public AssetBundle? Bundle { get; private set; }

    public static BundleRequest ForText(string name)
    {
        var request = new BundleRequest();
        request.Fetch(name, reply => request.Text = reply.Text);
        return request;
    }

    public static BundleRequest ForBundle(string name, string hash)
    {
        // The hash becomes a file name and the name part of an address. "effect/fx_ui" passes,
        // while "../x" and "a//b" do not.
        if (!HashPattern().IsMatch(hash) || !NamePattern().IsMatch(name))
            return new() { IsDone = true, Error = $"The bundle \"{name}\" has an unusable name or hash." };

        // Lower case gives one cache file per hash, however its letters are written.
        string file = Path.Combine(Application.DataFolder, "bundles", hash.ToLowerInvariant());
        if (AssetBundle.Open(file) is { } cached)
            return new() { IsDone = true, Bundle = cached };

        var request = new BundleRequest();
        request.Fetch(name, reply => request.Cache(name, file, reply.Body));
        return request;
    }

    [GeneratedRegex(@"\A[0-9a-fA-F]{32}\z")]
    private static partial Regex HashPattern();

    /// <summary>Plain segments, none of which begins with a dot, so the address stays below the base address.</summary>
    [GeneratedRegex(@"\A[\w-][\w .-]*(/[\w-][\w .-]*)*\z")]
    private static partial Regex NamePattern();

    void Fetch(string name, Action<HttpReply> take)
    {
        var download = new HttpRequest("GET", AssetBundleResourceManager.g_strAssetBundleURL + name)
        {
            Progress = fraction => progress = fraction,
        };
        PlatformServices.Http.Send(download, reply =>
        {
            IsDone = true;
            if (reply.Failed)
                Error = reply.Error;
            else
                take(reply);
        });
    }

    void Cache(string name, string file, byte[] bytes)
    {
        try
        {
            // A reply that is no archive becomes an error; its file also fails Open next time and
            // is fetched again.
            AtomicFile.Write(file, bytes);
            Bundle = AssetBundle.Open(file) ?? throw new InvalidDataException($"\"{name}\" is not a bundle.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            Error = error.Message;
        }
    }
}
