namespace Zorvel;

public static class GameContent
{
    public const string FirstScene = "Title";

    /// <summary>Makes the built files, and the scenes and templates that are code, available to the engine.</summary>
    public static void Mount(string folder)
    {
        Resources.Mount(folder);
        Templates.Register(typeof(GameContent).Assembly);
    }
}
