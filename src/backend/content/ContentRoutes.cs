/*
 * Answers GET requests below /content: the service status as JSON, the privacy page, and PNG
 * pictures. Map binds the routes, and ServePicture asks Find for the bytes and answers 404 when it
 * gets none. Find takes players' photos from the database and other pictures from a list of files
 * made once, on first use, so a file added to the folder later is not found by a running instance.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Zorvel.Backend.Storage;

namespace Zorvel.Backend.Content;

/// <summary>The content host: the service's status, the built pictures and the players' photos.</summary>
sealed class ContentRoutes(Database database, BackendOptions options)
{
    public const string PhotoPrefix = "photo_";

    const string ProfileFolder = "profile/";

    /// <summary>A request only ever picks from this list, so no name can reach another file.</summary>
    readonly Lazy<Dictionary<string, string>> pictures = new(() => ListPictures(Path.Combine(options.ContentFolder, "host")));

    public void Map(IEndpointRouteBuilder app)
    {
        app.MapGet("/content/config.json", context =>
            JsonBody.WriteAsync(context.Response, StatusCodes.Status200OK, ServiceStatus.Read(options.Settings).Describe()));
        app.MapGet("/content/privacy.html", ServePrivacyPolicy);
        // The catch-all yields to the two fixed paths whatever the order of these calls, because
        // routing prefers literal segments.
        app.MapGet("/content/{**name}", ServePicture);
    }

    /// <summary>
    /// Keys are paths relative to the folder with forward slashes, as they stand in a URL. A
    /// missing folder gives an empty list, so its pictures answer 404 instead of failing.
    /// </summary>
    static Dictionary<string, string> ListPictures(string folder) => Directory.Exists(folder)
        ? Directory.GetFiles(folder, "*.png", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file).Replace('\\', '/'))
        : [];

    async Task ServePrivacyPolicy(HttpContext context)
    {
        context.Response.ContentType = "text/html; charset=utf-8";
        await context.Response.Body.WriteAsync(await File.ReadAllBytesAsync(Path.Combine(options.ContentFolder, "server", "privacy.html")));
    }

    async Task ServePicture(HttpContext context)
    {
        if (await Find(context.GetRouteValue("name") as string ?? "") is not { } png)
        {
            context.Response.StatusCode = StatusCodes.Status404NotFound;
            return;
        }

        context.Response.ContentType = "image/png";
        context.Response.ContentLength = png.Length;
        await context.Response.Body.WriteAsync(png);
    }

    async Task<byte[]?> Find(string name)
    {
        // Only the folder is cut off, the prefix stays: "profile/photo_7" is looked up as
        // "photo_7".
        if (name.StartsWith(ProfileFolder + PhotoPrefix, StringComparison.Ordinal))
            return await database.RunAsync(sql => sql.Bytes($"SELECT png FROM photos WHERE name = {name[ProfileFolder.Length..]}"));

        // The game names some pictures without their extension.
        return pictures.Value.TryGetValue(name, out string? file) || pictures.Value.TryGetValue(name + ".png", out file)
            ? await File.ReadAllBytesAsync(file)
            : null;
    }
}
