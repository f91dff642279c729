/*
 * Serves the catalog's news in the player's language and keeps how far the player has read as one
 * id, which MarkRead accepts only if the catalog has an entry under it.
 */
using System.Text.Json.Nodes;

namespace Zorvel.Backend.Game;

static class News
{
    public static JsonObject List(Call call)
    {
        string language = call.Me.ReadsKorean ? "kr" : "en";
        return new JsonObject
        {
            // Oldest first: the game shows the unread ones in the order it receives them.
            ["News"] = call.Catalog.News.OrderBy(item => item.PublishedAt).ThenBy(item => item.Id).ToJson(item => new JsonObject
            {
                ["NewsId"] = item.Id,
                ["Version"] = item.Version,
                ["ImgTitle"] = NewsItem.File(item.Title, language),
                ["ImgPages"] = item.Pages.ToJson(page => NewsItem.File(page, language)),
                ["UpdatedAt"] = item.PublishedAt.ToIso(),
            }),
        };
    }

    public static JsonObject MarkRead(Call call)
    {
        long id = call.Body.Id("newsId");
        Refusal.Unless(call.Catalog.News.Any(item => item.Id == id), ErrorCode.BadInput);
        // The mark only moves up: after 7, marking 5 leaves it at 7, so a late or repeated request
        // brings nothing back.
        call.Me.NewsReadId = Math.Max(call.Me.NewsReadId, id);
        return call.Changes();
    }
}
