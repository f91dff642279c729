using System.Collections.Concurrent;
using System.IO.Compression;
using System.Text;
using System.Text.Json;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.Logging;

namespace Zorvel.Tests.Game.Framework;

public class BundleTests
{
    const string Manifest = "/" + AssetBundleResourceManager.ManifestName;

    [Fact]
    public async Task BundlesAreFetchedOnceAndBadManifestsFail()
    {
        ConcurrentDictionary<string, byte[]> files = new()
        {
            ["/sound/ui"] = Zip("pop.wav", File.ReadAllBytes(Path.Combine(Repository.Content, "game/Sound/Effect/sfx_block_land.wav"))),
            ["/hero/one"] = Zip("Hero.template", "UI/Popup/UI_Block"u8.ToArray()),
            ["/effect/junk"] = [1, 2, 3],
        };
        ConcurrentQueue<string> requests = new();
        await using var host = await Serve(files, requests);
        string url = host.Urls.First() + "/", hash = new('a', 32);
        string?[] bad = [null, "", "{", """{"abInfos":[7]}""", List(("../sound/ui", hash, "")), List(("sound/ui", "../escape", "")),
            List(("effect/junk", hash, "")), List(("effect/absent", hash, ""))];
        string good = List(("sound/ui", hash, "pop"), ("hero/one", new('b', 32), "Hero"));

        World.Alone(() =>
        {
            AssetBundleResourceManager.g_strAssetBundleURL = url;
            var bundles = AssetBundleResourceManager.Instance;
            int failures = 0;
            foreach (string? manifest in bad.Append(good))
            {
                Assert.False(bundles.m_bDownLoadedAssetBundle);
                if (manifest != null)
                    files[Manifest] = Encoding.UTF8.GetBytes(manifest);
                Run(bundles.coDownLoadAssetBundle(progress => Assert.InRange(progress, 0, 100), () => failures++));
            }

            Assert.Equal((bad.Length, true), (failures, bundles.m_bDownLoadedAssetBundle));
            Assert.True(bundles.GetAudioClip("pop")!.Length > 0);
            Assert.Null(bundles.GetUnitPrefab("Hero"));
            Run(bundles.coLoadUnitAssetBundle("Hero"));
            var hero = bundles.GetUnitPrefab("Hero")!;
            bundles.OnUnusedUnLoadAssetBundle();
            Assert.NotNull(hero.Instantiate().Get<UIBlock>());
            bundles.OnUnLoadUnitAssetBundle("Hero");
            bundles.OnUnusedUnLoadAssetBundle();
            Assert.True(hero.IsGone);
        });
        Assert.Equal(["/effect/junk", "/effect/absent", "/sound/ui", "/hero/one"], requests.Where(path => path != Manifest));
    }

    static void Run(System.Collections.IEnumerator steps)
    {
        var routine = AssetBundleResourceManager.Instance.StartRoutine(steps);
        Play.Until(() => routine.IsDone);
    }

    static string List(params (string Name, string Hash, string Asset)[] bundles) => JsonSerializer.Serialize(new
    {
        abInfos = bundles.Select(bundle => new { AssetBundleName = bundle.Name, hash = bundle.Hash, assets = new[] { bundle.Asset } }),
    });

    static byte[] Zip(string name, byte[] content)
    {
        using var bytes = new MemoryStream();
        using (var archive = new ZipArchive(bytes, ZipArchiveMode.Create))
        using (var entry = archive.CreateEntry(name).Open())
            entry.Write(content);
        return bytes.ToArray();
    }

    static async Task<WebApplication> Serve(ConcurrentDictionary<string, byte[]> files, ConcurrentQueue<string> requests)
    {
        var builder = WebApplication.CreateSlimBuilder();
        builder.Logging.ClearProviders();
        var host = builder.Build();
        host.Urls.Add("http://127.0.0.1:0");
        host.MapGet("/{**path}", (HttpContext context) =>
        {
            requests.Enqueue(context.Request.Path);
            return files.TryGetValue(context.Request.Path, out byte[]? file) ? Results.Bytes(file) : Results.NotFound();
        });
        await host.StartAsync();
        return host;
    }
}
