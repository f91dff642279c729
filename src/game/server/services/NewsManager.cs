/*
 * Fetches the published news and downloads its pictures on demand. LoadInfo sends the request, and
 * SetInfo turns the reply into entries. The title and page routines walk what is still without a
 * picture, one download after another, and pass each file to coStartNewsImageLoad, whose result
 * the entry stores. The callbacks named tried run once the attempts are over, whether or not the
 * pictures arrived.
 */
using System.Collections;
using zorvelData;

namespace Zorvel;

/// <summary>The published news, fetched once in a run; their pictures are downloaded when they are wanted.</summary>
public class NewsManager : PersistentSingleton<NewsManager>
{
    const int Attempts = 3;

    /// <summary>The entry that the server sent last comes first.</summary>
    public readonly LinkedList<NewsInfo> m_linkedNewsInfo = [];

    public ServerCall LoadInfo() => WebNetwork.Instance.sendNews(SetInfo);

    public void SetInfo(string reply)
    {
        // A list that has entries is never filled again, while a reply that left it empty lets a
        // later one fill it.
        if (m_linkedNewsInfo.Count > 0)
            return;
        var now = TimeManager.Instance.GetCurUtcTime();
        // Entries dated in the future are dropped. Adding at the front turns 1, 2, 3 as sent into
        // 3, 2, 1, which GetUnreadNewsInfo turns back.
        foreach (var entry in ServerRecord.From<NewsList>(reply).Entries.Where(entry => entry.m_dateUpdate <= now))
            m_linkedNewsInfo.AddFirst(entry);
    }

    /// <summary>In the order in which the server sent them.</summary>
    public List<NewsInfo> GetUnreadNewsInfo(ulong readId) => [.. m_linkedNewsInfo.Reverse().Where(entry => entry.m_ulId > readId)];

    public NewsInfo? GetNewsInfo(ulong id) => m_linkedNewsInfo.FirstOrDefault(entry => entry.m_ulId == id);

    public Routine OnLoadTitleImage(Action<LinkedList<NewsInfo>>? tried) => StartRoutine(coStartNewsTitleImageLoad(tried));

    public Routine OnLoadPageImage(NewsInfo? entry, Action<NewsInfo?>? tried) => StartRoutine(coStartNewsPageImageLoad(entry, tried));

    public Routine OnLoadPageImage(ulong id, Action<NewsInfo?>? tried) => OnLoadPageImage(GetNewsInfo(id), tried);

    public IEnumerator coStartNewsTitleImageLoad(Action<LinkedList<NewsInfo>>? tried)
    {
        // The filter is applied as the loop reaches each entry, so a title that another routine
        // has loaded meanwhile is skipped.
        foreach (var entry in m_linkedNewsInfo.Where(entry => !entry.IsTitleLoaded()))
            yield return coStartNewsImageLoad(entry.m_imgTitle, entry.SetTitleTexture);
        tried?.Invoke(m_linkedNewsInfo);
    }

    public IEnumerator coStartNewsPageImageLoad(NewsInfo? entry, Action<NewsInfo?>? tried)
    {
        // A null entry, as for an unknown id, has no pages, so the loop body never sees it and the
        // callback receives null.
        foreach (var (page, file) in (entry?.m_arrImgPage ?? []).Index())
        {
            if (entry!.m_listTexPage[page] == null)
                yield return coStartNewsImageLoad(file, picture => entry.SetPageTexture(page, picture));
        }

        tried?.Invoke(entry);
    }

    /// <summary>Each download counts its own failures, since several may run at once.</summary>
    public IEnumerator coStartNewsImageLoad(string file, Action<Texture?> loaded)
    {
        Texture? picture = null;
        for (int failures = 0; picture == null && failures < Attempts; failures++)
        {
            var transfer = HttpTransfer.Get(ZorvelDataManager.m_strNewsUrl + file);
            yield return transfer;
            picture = transfer.ReadPicture();
        }

        // After three failures this passes null, which leaves the place empty, so a later request
        // tries the file again.
        loaded(picture);
    }

    sealed class NewsList : ServerRecord
    {
        public List<NewsInfo> Entries { get; } = [];

        public override void JsonDecode() => Replace("News", Entries);
    }
}
