/*
 * Fills the news list and opens the pages of an entry when its row is clicked. OnCreate hands
 * OnShowNewsPage to the list, which passes it on to its rows. A click loads the entry's pictures
 * behind the loading sign, and the callback then opens the page popup.
 */
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The list of published news.</summary>
public partial class UINews : UIPopup
{
    public UINewsList m_UINewList = null!;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_NEWS;

    public override void OnUpdateUI() { }

    public void SetInfo(LinkedList<NewsInfo> entries)
    {
        // The entries go in first, because the list's row count is read from them.
        m_UINewList.SetInfo(entries);
        m_UINewList.CalRectScroll();
        m_UINewList.InitScrollView();
    }

    public void OnShowNewsPage(NewsInfo entry)
    {
        ShowLoading();
        NewsManager.Instance.OnLoadPageImage(entry, _ =>
        {
            // The download can outlast the lobby.
            if (!Exists(this))
                return;
            HideLoading();
            Open<UINewsPage>(GAME_UI_ID.UI_NEWS_PAGE)?.SetInfo(entry, withInfoPage: false);
        });
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_UINewList.SetEvent(OnShowNewsPage);
    }
}
