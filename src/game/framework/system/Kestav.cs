namespace kestavLib;

/// <summary>The library's way to the game's resources, and the screen settings. Before <see cref="Init"/> nothing is found.</summary>
public static class Kestav
{
    public static int g_nOrgScreenWidth, g_nOrgScreenHeight;
    public static int g_nResolutionWidth, g_nResolutionHeight;
    public static IResourceManager? g_res;

    public static void Init(IResourceManager _res) => g_res = _res;

    public static SceneObject? GetUIPopupPrefab(int _nPopupID) => g_res?.GetUIPopupPrefab(_nPopupID);

    public static Sprite? GetSprite(string? _strName) => g_res?.GetSprite(_strName);

    public static Sprite? GetSpriteAtlas(string? _strName) => g_res?.GetSpriteAtlas(_strName);

    public static SceneObject? GetEffectPrefab(string? _strName) => g_res?.GetEffectPrefab(_strName);

    public static AudioClip? GetAudioClip(string? _strName) => g_res?.GetAudioClip(_strName);

    /// <summary>Works out the layout's size. The screen keeps its shape in any window, and the host scales the picture.</summary>
    public static void SetResolution(int nWidth, int nHeight)
    {
        var (w, h) = (g_nOrgScreenWidth, g_nOrgScreenHeight) = (Screen.Width, Screen.Height);
        Log.Info($"Org Resolution {w}*{h}");
        (g_nResolutionWidth, g_nResolutionHeight) =
            h > w ? (nWidth, (int)((float)h / w * nWidth)) : ((int)((float)w / h * nHeight), nHeight);
        Log.Info($"Screen.SetResolution {g_nResolutionWidth}*{g_nResolutionHeight}");
    }

    public static void SetSleepTimeOut(int nTimeOut) => Screen.SleepTimeout = nTimeOut;

    public static void SetRunInBackground(bool bUse) => Application.RunInBackground = bUse;

    public static void SetFrameRate(int nRate) => Application.TargetFrameRate = nRate;
}
