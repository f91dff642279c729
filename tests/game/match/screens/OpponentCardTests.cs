/*
 * Plays the tutorial's second match and notes the opponent's card as text in the search, in the
 * match and on the result. The notes gather in one list across separate Do blocks and are compared
 * once at the end, so the order of the Add calls must match the expected order.
 */
using Zorvel.Backend.Game;
using Zorvel.Tests.Game.Match.Tutorial;

namespace Zorvel.Tests.Game.Match.Screens;

/// <summary>The search, the match and the result name the same opponent.</summary>
public class OpponentCardTests
{
    /// <summary>Name and flag as a card shows them.</summary>
    static string Card(UIBaseProfile card) =>
        $"{card.m_textNickname?.Text} {(card.m_imgCountry is { SceneObject.ActiveInHierarchy: true } flag ? flag.Sprite?.Name : "no flag")}";

    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void TheSecondLessonShowsTheTrainerFromTheSearchToTheResult(string language)
    {
        using var world = World.Start();
        var player = world.PlayerInLobby(
            language: language, quiet: false,
            prepare: account => account.QuietLobby().Edit(state => state.Tutorial = TutorialSteps.FirstMatch));
        List<string> shown = [];
        player.Do(() =>
        {
            new Pupil().ChooseBoosters();
            var search = Play.Await<UIDoMatch>();
            var enemy = (UIDoMatchProfile)search.m_UIEnemyProfile;
            Play.Until(() => enemy.SceneObject.ActiveInHierarchy, 30);
            Play.Advance(1);
            Play.Picture("10000_DoMatch_lesson");
            // Only the search adds the trophies, which is why the first expected text ends in 200
            // and the others stop at the flag.
            shown.Add($"{Card(enemy)} {enemy.m_textTrophy.Text}");
            Play.Await<TutorialGame2Manager>();
            shown.Add(Card(Play.Match!.m_EnemyObjectScore.m_UIGameProfile!));
        });
        world.UntilPlaying(0, player);
        player.AutoPlay(0);
        world.UntilEnded(player);
        player.Do(() =>
        {
            var result = Play.The<UIScoreGameResult>();
            // Single also demands that exactly one result panel is active; none or two would fail
            // here.
            shown.Add(Card(result.m_arrResultInfo.Single(panel => panel.SceneObject.ActiveInHierarchy).m_UIEnemyProfile));
        });

        Assert.Equal(["Trainer country_us 200", "Trainer country_us", "Trainer country_us"], shown);
    }
}
