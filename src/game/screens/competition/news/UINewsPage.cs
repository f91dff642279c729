/*
 * Lays the pages of one news entry side by side and slides them along one page at a time. SetInfo
 * resets the popup, fills a page object for each picture and places the pages at multiples of
 * PageWidth. OnClickShowMe then moves them all, or closes the popup after the last page.
 * m_nShowIndex is the page in view, and m_bMoving drops clicks while a move runs.
 */
namespace Zorvel;

/// <summary>Pages through the pictures of one news entry.</summary>
public partial class UINewsPage : UIPopup
{
    const float PageWidth = 720, DotGap = 39, MoveSeconds = 0.2f;

    /// <summary>
    /// A pool that only grows: pages made for one entry are hidden and filled again for the next.
    /// </summary>
    public readonly List<UINewsPageItem> m_listNewsPageItem = [];

    /// <summary>The pages shown now, in order.</summary>
    public readonly List<UIObject> m_listNewsPageObject = [];
    public Transform m_tranPageList = null!;
    public UIObject m_uiObjectNewPageInfo = null!;
    public SceneObject m_prefab = null!;
    public UIPagination m_UIPagination = null!;
    public int m_nShowIndex;
    public bool m_bMoving;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_NEWS_PAGE;

    public override void OnUpdateUI() { }

    public void SetInfo(NewsInfo entry, bool withInfoPage)
    {
        // A move cut short by the popup's closing would otherwise go on, or hold the button for good.
        m_listNewsPageObject.ForEach(page => page.StopTween());
        (m_nShowIndex, m_bMoving) = (0, false);
        m_listNewsPageItem.ForEach(page => page.Hidden());
        m_uiObjectNewPageInfo.Hidden();
        m_listNewsPageObject.Clear();
        // The info page goes in first, so it takes place 0 and the first picture starts at x =
        // 720.
        if (withInfoPage)
            Append(m_uiObjectNewPageInfo);
        foreach (var (i, picture) in entry.m_listTexPage.Index())
        {
            var page = GetNewsPageItem(i);
            page.SetInfo(picture);
            Append(page);
        }

        m_UIPagination.SetInfo(m_listNewsPageObject.Count, DotGap);
    }

    public UINewsPageItem GetNewsPageItem(int index)
    {
        while (m_listNewsPageItem.Count <= index)
            m_listNewsPageItem.Add(m_prefab.Instantiate(m_tranPageList).Get<UINewsPageItem>()!);
        return m_listNewsPageItem[index];
    }

    public void OnClickShowMe()
    {
        // Without the check on m_bMoving, a quick second click would skip a page.
        if (m_bClosing || m_bMoving)
            return;
        // With three pages the clicks take the index to 1, 2 and then 3, which closes the popup.
        // With no pages the first click closes it.
        if (++m_nShowIndex >= m_listNewsPageObject.Count)
        {
            Close();
            return;
        }

        m_UIPagination.OnPage(m_nShowIndex);
        m_bMoving = true;
        // Page i goes to (i - index) * 720: at index 1, page 0 moves to -720, page 1 to 0 and page
        // 2 to 720. The moves last equally long, and the end of any one frees the button.
        foreach (var (i, page) in m_listNewsPageObject.Index())
            page.OnLocalMove(new Vector3((i - m_nShowIndex) * PageWidth, 0), MoveSeconds, EaseType.linear, () => m_bMoving = false);
    }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        // The back key does the same as the button, so it closes the popup only from the last
        // page.
        if (_eKey == AndroidKeyReult.AKR_Back && !m_bDisableAndroidKey)
            OnClickShowMe();
    }

    void Append(UIObject page)
    {
        IUITools.SetActive(page, true);
        // The count is read before the page is added, so the first page lands at 0.
        page.SetLocalPosition(new(m_listNewsPageObject.Count * PageWidth, 0));
        m_listNewsPageObject.Add(page);
    }
}
