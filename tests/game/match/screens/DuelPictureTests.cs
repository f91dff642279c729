/*
 * Plays a whole duel in each language and takes pictures of it, from the search to the rewards in
 * the lobby. The Do blocks work inside the client, while AutoPlay and UntilEach carry the duel
 * forward between them. Each block starts from the state that the previous one left, so their
 * order matters.
 */
namespace Zorvel.Tests.Game.Match.Screens;

public class DuelPictureTests
{
    [Theory]
    [InlineData("English")]
    [InlineData("Korean")]
    public void EveryScreenOfADuelIsDrawnWithNothingMissing(string language)
    {
        using var world = World.Start();
        var player = world.PlayerInLobby(language: language);
        player.Do(() =>
        {
            Play.FindMatch();
            Play.Advance(2);
            Play.Picture("10000_DoMatch");
            Play.Until(() => Play.The<UIDoMatch>().m_objVS!.ActiveSelf);
            Play.Strip("duel_Versus_" + language, 8, 0.12f, scale: 0.3f);
            Play.Advance(0.5f);
            Play.Picture("10000_DoMatch_versus");
            Play.Await<UIScoreGameRoundMessage>();
            Play.Advance(0.8f);
            Play.Picture("scene_ScoreGame_start");
        });
        player.AutoPlay(moves: 4);
        // Moves counts down, so the wait ends at two or fewer left, and only while the duel is in
        // play.
        world.UntilEach([player], duel => duel.Own.Moves <= 2 && duel.IsPlaying, "four moves are made");
        player.Do(() =>
        {
            Play.Advance(0.6f);
            Play.Picture("scene_ScoreGame");
            Play.Until(() => Play.Match!.m_StageInfo.GetPlayTime() < 8.9f, 60);
            Play.Click("Emoticons");
            Play.Advance(0.3f);
            Play.Picture("scene_ScoreGame_picker");
            Play.Click("emoticon_04");
            // The emoticon, the combo and the shuffle are called directly on the score objects, so
            // these pictures do not depend on which moves were made.
            Play.Match!.m_EnemyObjectScore.OnShowEmoticon(7);
            Play.Match.m_PlayerObjectScore.OnShowComboMessage(5);
            Play.Advance(0.5f);
            Play.Picture("scene_ScoreGame_combo");
            Play.Match.m_PlayerObjectScore.OnShuffle(() => { });
            Play.Advance(0.6f);
            Play.Picture("scene_ScoreGame_shuffle");
            Play.Await<UIScoreGameRoundMessage>();
            Play.Strip("duel_RoundEnd_" + language, 16, 0.45f, scale: 0.3f);
        });
        player.AutoPlay();
        player.Do(() =>
        {
            var (mine, theirs) = (Play.Match!.m_PlayerObjectScore.m_objWinEffect!, Play.Match.m_EnemyObjectScore.m_objWinEffect!);
            // Either side may win, and the result may come up with neither effect active, so any
            // one of the three ends the wait.
            Play.Until(() => mine.ActiveSelf || theirs.ActiveSelf || Play.ShownResult != "", 200);
            Play.Advance(0.6f);
            Play.Picture("scene_ScoreGame_winner");
            Play.Await<UIScoreGameResult>();
            Play.Strip("duel_Result_" + language, 12, 0.12f, scale: 0.3f);
            Play.Click("OK");
            Play.AwaitLobby(quiet: false);
            Play.Strip("duel_Rewards_" + language, 8, 0.2f, scale: 0.3f);
            Play.AwaitLobby();
        });
    }
}
