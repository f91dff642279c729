/*
 * Enters the lobby with unread news and follows the popup from page to page, then checks what is
 * reported as read. NewsReadId holds the highest entry read, so the value set in prepare decides
 * which of the two entries open by themselves.
 */
namespace Zorvel.Tests.Game.Competition;

public class NewsScreenTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void UnreadNewsOpensOnceAtLobbyEntryAndStaysInTheList(string language)
    {
        using var world = World.Start();
        // With 1 already read, only entry 2 opens.
        void OneUnread(ServerPlayer player) =>
            player.QuietLobby().Edit(state => (state.NewsReadId, state.Country) = (1, language == "Korean" ? "kr" : "us"));
        world.PlayerInLobby(language: language, prepare: OneUnread, quiet: false).Do(() =>
        {
            var pages = Play.Await<UINewsPage>();
            Play.Advance(0.5f);
            Play.Picture("107_NewsPage_info");

            // A second touch during the move is ignored.
            Play.Click("ShowMe");
            pages.OnClickShowMe();
            Play.Advance(0.5f);
            // One page width is 720: the first page has moved out to the left and the second
            // stands at 0. A second step would have moved them further or closed the popup.
            Assert.Equal([-720, 0], pages.m_listNewsPageObject.Select(page => page.GetLocalPosition().X));
            Assert.Equal([false, true], pages.m_UIPagination.m_listPaginationItem.Select(dot => dot.m_objOn.ActiveSelf));
            Play.Picture("107_NewsPage");
            Play.Back();
            Play.AwaitLobby();
            Assert.Equal(2, (int)Play.Me.State.NewsReadId);

            Play.LoadScene("Lobby");
            Play.AwaitLobby();
            // The count is still 1 after the lobby has loaded again, so the entry was neither
            // shown nor reported twice.
            Assert.Equal(1, Play.Network.Count("news/read"));
            Play.ChooseFromMenu(MenuType.MT_News);
            var rows = Play.Await<UINews>().m_UINewList.m_listItem.Cast<UINewsItem>().ToArray();
            Play.Advance(0.5f);
            Play.Picture("106_News");
            Assert.Equal([2UL, 1UL], rows.Select(row => row.m_info!.m_ulId));

            // The newest entry comes first, so rows[1] is entry 1. It has a single page, on which
            // ShowMe closes the popup and uncovers the list.
            Play.Click("Entry", rows[1]);
            pages = Play.Await<UINewsPage>();
            Assert.NotNull(((UINewsPageItem)Assert.Single(pages.m_listNewsPageObject)).m_img.Sprite);
            Play.Click("ShowMe");
            Play.Until(() => !pages.IsOpened());
            Assert.True(Play.IsShown<UINews>());
        });
    }

    [Fact]
    public void TwoUnreadEntriesEachOpenOnTheInfoPageAndOnlyTheLastIsReported()
    {
        using var world = World.Start();
        world.PlayerInLobby(prepare: player => player.QuietLobby().Edit(state => state.NewsReadId = 0), quiet: false).Do(() =>
        {
            var seen = new List<(int Pages, bool Thanks)>();
            var pages = Play.Await<UINewsPage>();
            // Each entry has two pages. The touches go from page 0 to page 1, then to page 0 of
            // the next entry, so seen gains one item per entry.
            while (pages.IsOpened())
            {
                // The popup is one and the same for every entry; each opens on its first page.
                if (pages.m_nShowIndex == 0)
                    seen.Add((pages.m_listNewsPageObject.Count, pages.m_listNewsPageObject.Contains(pages.m_uiObjectNewPageInfo)));
                Play.Click("ShowMe");
                // Lets the page finish moving, since a touch during the move is ignored.
                Play.Advance(0.5f);
            }

            Assert.Equal([(2, true), (2, true)], seen);
            Play.AwaitLobby();
            Assert.Equal(2, (int)Play.Me.State.NewsReadId);
        });
    }
}
