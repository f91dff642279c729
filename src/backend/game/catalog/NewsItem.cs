/*
 * Holds one news entry and names its pictures per language, as "a_kr.png".
 */
namespace Zorvel.Backend.Game;

public sealed record NewsItem(long Id, string Version, DateTimeOffset PublishedAt, string Title, string[] Pages)
{
    public static string File(string picture, string language) => $"{picture}_{language}.png";
}
