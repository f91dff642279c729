namespace Zorvel;

public static class DeveloperScene
{
    /// <summary>Loads the tables, texts and resources for a scene that starts without the title.</summary>
    public static void Prepare()
    {
        ZorvelDataManager.LoadLocalData();
        GameResourceManager.Instance.Init();
        Kestav.Init(GameResourceManager.Instance);
    }
}
