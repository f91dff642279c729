/*
 * Checks how a player's stars are shared out over the rows of the star level list. Levels reduces
 * each row to a word or its star count, in row order, so one string describes the whole list.
 */
namespace Zorvel.Tests.Game.Screens.Economy;

public class StarLevelTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void EachLevelGetsTheStarsThatTheEarlierOnesLeave(string language)
    {
        using var world = World.Start();
        world.PlayerInLobby(language: language, prepare: me => me.SetStars(36)).Do(() =>
        {
            Play.Click("Stars");
            Economy.Shot("119_StarLevelInfo", after: 0.6f);
            // The first levels take 1, 1 and 13 stars, 15 together, so 36 leave 21 for the fourth.
            Assert.Equal("passed passed passed 21/35 ahead ahead", Levels());

            var list = Play.The<UIStarLevelInfoList>();
            list.m_Rect.AnchoredPosition = new(0, 3 * list.m_nItemHeight);
            // Moving the content by code raises no drag, so the list is told by hand to lay out
            // its rows for the new position.
            list.OnDrageValueChanged(Vector2.Zero);
            Assert.Equal("21/35 ahead ahead", Levels());

            foreach (var (stars, levels) in new[]
            {
                (0, "0/1 ahead ahead ahead ahead ahead"),
                (15, "passed passed 13/13 0/35 ahead ahead"),
                (201, "passed passed passed passed passed passed"),
            })
            {
                PlayerGameInfo.Instance.UpdateGameInfo($$"""{"Star":{{stars}}}""");
                list.SetInfo();
                Assert.Equal(levels, Levels());
            }
        });
    }

    static string Levels() => string.Join(' ', Scenes.FindAll<UIStarLevelInfoItem>().OrderBy(row => row.GetDataIndex()).Select(row =>
        (row.m_objCheck.ActiveSelf, row.m_objUnlock.ActiveSelf, row.m_objBlack.ActiveSelf, row.m_objStarGage.ActiveSelf) switch
        {
            (true, false, true, false) => "passed",
            (false, true, false, true) => row.m_textStarCount.Text,
            (false, true, true, false) => "ahead",
            var mixed => mixed.ToString(),
        }));
}
