namespace Zorvel.Engine;

/// <summary>
/// Everything the application ships, by folder and name without an extension. Only names in the index can be
/// reached, and a resource is made when it is first asked for.
/// </summary>
public static class Resources
{
    public const string IndexFile = "index.txt";

    static readonly Dictionary<string, List<Entry>> entries = [];

    /// <summary>Adds the files that the index of a built content folder lists.</summary>
    public static void Mount(string folder)
    {
        foreach (string line in File.ReadLines(Path.Combine(folder, IndexFile)))
        {
            string file = Path.Combine(folder, line);
            string path = Path.ChangeExtension(line, null);
            switch (Path.GetExtension(line))
            {
                case ".bytes": Register(path, () => new DataAsset(file)); break;
                case ".png": Register(path, () => new Texture(file)); break;
                case ".atlas": Register(path, () => new SpriteAtlas(file)); break;
                case ".sprite": Register(path, () => Sprite.Parse(File.ReadLines(file).First())); break;
                case ".wav": Register(path, () => new AudioClip(file)); break;
            }
        }

        Sprites.Forget();
    }

    /// <summary>Adds a resource that code makes, replacing one of the same path and type.</summary>
    public static void Register<T>(string path, Func<T> make) where T : EngineObject => Register(path, typeof(T), make);

    public static void Register(string path, Type type, Func<EngineObject> make)
    {
        if (!entries.TryGetValue(path, out var list))
            entries[path] = list = [];
        list.RemoveAll(entry => entry.Type == type);
        list.Add(new Entry(type, path[(path.LastIndexOf('/') + 1)..], make));
    }

    public static bool Contains<T>(string path) where T : EngineObject => Find<T>(path) != null;

    public static T? Load<T>(string? path) where T : EngineObject => path == null ? null : (T?)Find<T>(path)?.Get();

    /// <summary>The paths of every resource of a type in a folder and below it; "" lists them all.</summary>
    public static IEnumerable<string> List<T>(string folder) where T : EngineObject => entries.Keys
        .Where(path => (folder.Length == 0 || path.StartsWith(folder + "/", StringComparison.Ordinal)) && Contains<T>(path))
        .Order(StringComparer.Ordinal);

    public static T[] LoadAll<T>(string folder) where T : EngineObject => [.. List<T>(folder).Select(Load<T>).OfType<T>()];

    /// <summary>Frees decoded pictures and sounds. Whatever is still in use is decoded again when it is next needed.</summary>
    public static void UnloadUnused() => Unload(evenIfDrawnLately: false);

    public static void UnloadAll() => Unload(evenIfDrawnLately: true);

    /// <summary>Frees every decoded picture that was read from a file, whether or not it was drawn lately.</summary>
    internal static void UnloadPages()
    {
        foreach (var loaded in entries.Values.SelectMany(list => list).Select(entry => entry.Loaded))
            (loaded as Texture)?.Unload();
        Renderer.ReleaseUnused();
    }

    static void Unload(bool evenIfDrawnLately)
    {
        foreach (var loaded in entries.Values.SelectMany(list => list).Select(entry => entry.Loaded))
        {
            if (loaded is Texture texture && (evenIfDrawnLately || !texture.WasDrawnLately))
                texture.Unload();
            (loaded as AudioClip)?.Unload();
        }

        Renderer.ReleaseUnused();
    }

    static Entry? Find<T>(string path) =>
        entries.TryGetValue(path, out var list) ? list.Find(static entry => entry.Type.IsAssignableTo(typeof(T))) : null;

    sealed class Entry(Type type, string name, Func<EngineObject> make)
    {
        EngineObject? loaded;

        public Type Type => type;

        public EngineObject? Loaded => loaded;

        public EngineObject? Get()
        {
            if (loaded != null)
                return loaded;
            try
            {
                loaded = make();
                loaded.Name = name;
                return loaded;
            }
            catch (Exception error)
            {
                Log.Error($"The resource \"{name}\" could not be loaded: {error}");
                return null;
            }
        }
    }
}
