using System.Text;
using System.Text.RegularExpressions;

namespace kestavLib;

/// <summary>A download from the bundle host, for a routine to wait on. A bundle whose hash is in the cache is not fetched again.</summary>
sealed partial class BundleRequest : IWait
{
    static readonly HttpClient http = new();
    static readonly TimeSpan stallLimit = TimeSpan.FromSeconds(30);

    volatile float progress;

    public bool IsDone { get; private set; }

    public float Progress => progress;

    /// <summary>Null after a success.</summary>
    public string? Error { get; private set; }

    public string Text { get; private set; } = "";

    public AssetBundle? Bundle { get; private set; }

    public static BundleRequest ForText(string name) =>
        Start(async request => request.Text = Encoding.UTF8.GetString(await request.Fetch(name)));

    public static BundleRequest ForBundle(string name, string hash) => Start(async request =>
    {
        if (!HashPattern().IsMatch(hash) || !NamePattern().IsMatch(name))
            throw new InvalidDataException($"The bundle \"{name}\" has an unusable name or hash.");
        string file = Path.Combine(Application.DataFolder, "bundles", hash.ToLowerInvariant());
        if ((request.Bundle = AssetBundle.Open(file)) is not null)
            return;
        AtomicFile.Write(file, await request.Fetch(name));
        request.Bundle = AssetBundle.Open(file) ?? throw new InvalidDataException($"\"{name}\" is not a bundle.");
    });

    static BundleRequest Start(Func<BundleRequest, Task> work)
    {
        var request = new BundleRequest();
        MainThread.BeginTransfer();
        Task.Run(() => work(request)).ContinueWith(outcome => MainThread.EndTransfer(() =>
            (request.Error, request.IsDone) = (outcome.IsCanceled ? "Request timeout" : outcome.Exception?.InnerException?.Message, true)));
        return request;
    }

    [GeneratedRegex(@"\A[0-9a-fA-F]{32}\z")]
    private static partial Regex HashPattern();

    /// <summary>Plain segments, none of which begins with a dot, so the address stays below the base address.</summary>
    [GeneratedRegex(@"\A[\w-][\w .-]*(/[\w-][\w .-]*)*\z")]
    private static partial Regex NamePattern();

    async Task<byte[]> Fetch(string name)
    {
        using var stall = new CancellationTokenSource(stallLimit);
        string address = AssetBundleResourceManager.g_strAssetBundleURL + name;
        using var response = await http.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, stall.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(stall.Token);
        using var bytes = new MemoryStream();
        byte[] chunk = new byte[64 * 1024];
        while (await body.ReadAsync(chunk, stall.Token) is var count and > 0)
        {
            stall.CancelAfter(stallLimit);
            bytes.Write(chunk, 0, count);
            progress = (float)bytes.Length / response.Content.Headers.ContentLength ?? 0;
        }

        return bytes.ToArray();
    }
}
