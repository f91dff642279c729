namespace Zorvel.Tests;

public class DuelPictureTests
{
    [Theory]
    [InlineData("English", "")]
    [InlineData("Korean", "_ko")]
    public void EveryScreenOfADuelIsDrawnWithNothingMissing(string language, string suffix)
    {
        using var world = World.Start();
        var player = world.PlayerInLobby(language: language);
        player.Do(() =>
        {
            Play.FindMatch();
            Play.Advance(2);
            Play.Picture("10000_DoMatch" + suffix);
            Play.Until(() => Play.The<UIDoMatch>().m_objVS!.ActiveSelf);
            Play.Strip("duel_Versus" + suffix, 8, 0.12f, scale: 0.3f);
            Play.Advance(0.5f);
            Play.Picture("10000_DoMatch_versus" + suffix);
            Play.Await<UIScoreGameRoundMessage>();
            Play.Advance(0.8f);
            Play.Picture("scene_ScoreGame_start" + suffix);
        });
        player.AutoPlay(moves: 4);
        world.UntilEach([player], duel => duel.Own.Moves <= 2 && duel.IsPlaying, "four moves are made");
        player.Do(() =>
        {
            Play.Advance(0.6f);
            Play.Picture("scene_ScoreGame" + suffix);
            Play.Until(() => Play.Match!.m_StageInfo.GetPlayTime() < 8.9f, 60);
            Play.Click("Emoticons");
            Play.Advance(0.3f);
            Play.Picture("scene_ScoreGame_picker" + suffix);
            Play.Click("emoticon_04");
            Play.Match!.m_EnemyObjectScore.OnShowEmoticon(7);
            Play.Match.m_PlayerObjectScore.OnShowComboMessage(5);
            Play.Advance(0.5f);
            Play.Picture("scene_ScoreGame_combo" + suffix);
            Play.Await<UIScoreGameRoundMessage>();
            Play.Strip("duel_RoundEnd" + suffix, 16, 0.45f, scale: 0.3f);
        });
        player.AutoPlay();
        player.Do(() =>
        {
            var (mine, theirs) = (Play.Match!.m_PlayerObjectScore.m_objWinEffect!, Play.Match.m_EnemyObjectScore.m_objWinEffect!);
            Play.Until(() => mine.ActiveSelf || theirs.ActiveSelf || Play.ShownResult != "", 200);
            Play.Advance(0.6f);
            Play.Picture("scene_ScoreGame_winner" + suffix);
            Play.Await<UIScoreGameResult>();
            Play.Advance(1.5f);
            Play.Click("OK");
            Play.AwaitLobby(quiet: false);
            Play.Strip("duel_Rewards" + suffix, 8, 0.2f, scale: 0.3f);
            Play.AwaitLobby();
        });
    }
}
