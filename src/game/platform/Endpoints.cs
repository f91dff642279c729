/*
 * Builds each address from the "Server" setting whenever it is asked for.
 */
namespace Zorvel;

/// <summary>The base addresses of the backend's services.</summary>
public static class Endpoints
{
    public static string Game => Root + "/game/";

    public static string Account => Root + "/account";

    public static string Content => Root + "/content";

    public static string Store => Root + "/store";

    /// <summary>
    /// Trailing slashes go, as the paths bring their own; without the setting only the path
    /// remains.
    /// </summary>
    public static string Root => Application.Settings("Server")?.TrimEnd('/') ?? "";
}
