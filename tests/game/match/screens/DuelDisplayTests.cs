/*
 * Drives the duel's display without a match behind it: the round timer, the round and combo
 * messages, and the particle effects. Each test builds a fresh screen with `NewScreen`, calls the
 * display as a match would, and lets time pass with `Play` to see what ends by itself.
 */
using static Zorvel.RoundMegType;

namespace Zorvel.Tests.Game.Match.Screens;

public class DuelDisplayTests
{
    static bool IsTicking => AudioManager.Instance.IsSoundPlaying("sfx_timer");

    [Fact]
    public void TheTimerChangesColourCountsDownAndNeverTicksOn() => World.LoggedIn(() =>
    {
        var screen = NewScreen();
        var (display, timer) = (screen.Display, screen.Display.m_UIScoreGameTimer);
        display.InitRound(0, 30);
        Assert.Equal("00:30 sec", timer.m_textTime.Text);
        (float, string, bool)[] cases = [(12.1f, "green", false), (12, "yellow", false), (10.9f, "yellow", true), (6, "red", true)];
        // The cases run downwards on one timer, as in a round, and sit around the changes: yellow
        // starts at 12 and not at 12.1, and the count with its ticking is on at 10.9.
        foreach (var (time, colour, counts) in cases)
        {
            display.SetTimer(time);
            Assert.EndsWith(colour, timer.m_imgGage.Sprite!.Name);
            Assert.Equal((counts, counts), (timer.m_aniTextCount.IsRunning, IsTicking));
        }

        display.OnChangeRound(1, 30);
        Assert.False(IsTicking);
        display.OnTextCountHide();
        // Five seconds would normally count and tick, but after `OnTextCountHide` the timer has to
        // stay quiet.
        display.SetTimer(5);
        Assert.False(IsTicking || timer.m_aniTextCount.IsRunning);

        display.OnChangeRound(2, 8);
        // The new round opens with 8 seconds, so ticking starts at once; the hiding above held
        // only for the round before.
        Assert.True(IsTicking);
        // The sound is played by the shared `AudioManager`, so it has to be stopped when the
        // screen goes.
        screen.Canvas.SceneObject.DestroyNow();
        Assert.False(IsTicking);
    });

    [Fact]
    public void EveryMessageEndsByItselfExceptTheWaitForTheOpponent() => World.LoggedIn(() =>
    {
        var (_, display, mine, _, _) = NewScreen();
        foreach (var type in Enum.GetValues<RoundMegType>().Except([RMT_WaitOpponent]))
        {
            int ends = 0;
            display.OnShowRoundMessage(type, () => ends++);
            display.OnShowEnemyRoundMessage(type, () => ends++);
            Play.Advance(1.3f);
            // Each message is still up after 1.3 seconds and gone by 2.3. The two callbacks, one
            // for each side, bring `ends` to exactly 2.
            Assert.True(display.IsShowRoundMessage());
            Play.Advance(1);
            Assert.Equal((2, false), (ends, display.IsShowRoundMessage()));
        }

        // The wait is started from within the callback that ends another message, so that ending
        // must not clear it. It keeps running, but does not count as a shown message.
        display.OnShowRoundMessage(RMT_Done, () => display.OnShowRoundMessage(RMT_WaitOpponent));
        Play.Advance(5);
        Assert.Equal((true, false), (display.m_UIScoreGameRoundMessage.IsRunning, display.IsShowRoundMessage()));

        foreach (int chain in Enumerable.Range(1, 12))
        {
            mine.OnShowComboMessage(chain);
            // Chains of 1 and 2 show nothing; from 3 on a message appears and must be gone within
            // 1.5 seconds.
            Assert.Equal(chain > 2, mine.IsShowComboMessage());
            Play.Until(() => !mine.IsShowComboMessage(), 1.5f);
        }

        bool shuffled = false;
        // The wait for the opponent never ends by itself, so it is taken down before the shuffle.
        display.OnHideRoundMessage();
        mine.OnShuffle(() => shuffled = true);
        Play.Until(() => shuffled, 2);
    });

    [Fact]
    public void SparksAndEmoticonsClearUpAfterThemselves() => World.LoggedIn(() =>
    {
        var mine = NewScreen().Mine;
        foreach (int emoticon in Enumerable.Range(1, UIEmoticon.Count))
        {
            mine.OnShowScoreGetEffect();
            mine.OnShowEmoticon(emoticon);
            Play.Advance(0.2f);
            // Emoticons follow each other after 0.2 seconds, so a single particle object means
            // that the one before was removed.
            Assert.Single(mine.m_UIEmoticon!.SceneObject.GetAllInChildren<ManagedParticleRes>());
        }

        Play.Advance(2.1f);
        Assert.Equal(0, Play.IdleBytesPerFrame(60));
        Assert.Empty(mine.m_UIEmoticon!.SceneObject.GetAllInChildren<ManagedParticleRes>(true));
        Assert.Empty(mine.m_UIScoreEffect.SceneObject.GetAllInChildren<ManagedParticleRes>(true));
    });

    static DuelScreen NewScreen()
    {
        var root = Zorvel.Kit.Root("Duel");
        var screen = DuelScreen.Build<UIScoreGameManager>(root);
        root.SceneObject.Enter();
        return screen;
    }
}
