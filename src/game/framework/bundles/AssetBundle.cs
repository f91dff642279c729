using System.IO.Compression;

namespace kestavLib;

/// <summary>
/// A cached zip archive of assets. "name.wav" is a sound. Templates are code, which is never downloaded, so "name.template"
/// holds the resource path of one that the game has.
/// </summary>
public sealed class AssetBundle : EngineObject
{
    readonly string file;
    readonly List<EngineObject> loaded = [];

    AssetBundle(string file) => this.file = file;

    /// <summary>Null when the file is missing or is no archive.</summary>
    public static AssetBundle? Open(string file)
    {
        try
        {
            using var archive = ZipFile.OpenRead(file);
            _ = archive.Entries;
            return new(file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException)
        {
            return null;
        }
    }

    public T? LoadAsset<T>(string name) where T : EngineObject
    {
        try
        {
            using var archive = ZipFile.OpenRead(file);
            if ((typeof(T) == typeof(AudioClip) ? LoadSound(archive, name) : LoadTemplate(archive, name)) is not T asset)
                return null;
            asset.Name = name;
            loaded.Add(asset);
            return asset;
        }
        catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException or OverflowException)
        {
            Log.Error($"The asset \"{name}\" could not be loaded from its bundle: {error.Message}");
            return null;
        }
    }

    public void Unload(bool loadedAssetsToo)
    {
        if (loadedAssetsToo)
            loaded.ForEach(asset => asset.DestroyNow());
        DestroyNow();
    }

    static EngineObject? LoadTemplate(ZipArchive archive, string name)
    {
        if (archive.GetEntry($"{name}.{GameResource<SceneObject>.TemplateExtension}") is not { } entry)
            return null;
        using var reader = new StreamReader(entry.Open());
        return Resources.Load<SceneObject>(reader.ReadLine())?.CopyTemplate();
    }

    EngineObject? LoadSound(ZipArchive archive, string name)
    {
        if (archive.GetEntry($"{name}.wav") is not { } entry)
            return null;

        // Named by its place in the archive, so that no name from outside becomes part of a path.
        string sound = $"{file}.{archive.Entries.IndexOf(entry)}.wav";
        entry.ExtractToFile(sound, overwrite: true);
        return new AudioClip(sound);
    }
}
