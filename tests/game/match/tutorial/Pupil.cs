using Zorvel.Backend.Game;

namespace Zorvel.Tests.Game.Match.Tutorial;

/// <summary>Follows the lessons with the pointer alone. It works inside a client.</summary>
/// <param name="shown">Called with a name at each thing that a lesson shows.</param>
sealed class Pupil(Action<string>? shown = null)
{
    public static UITutorialInGamePlay Script => Play.The<UITutorialInGamePlay>();

    static UITutorialViewBase? Step => Scenes.Find<UITutorialViewBase>();

    /// <summary>A player who has done these lessons, with stars enough for the wheel and nothing else waiting in the lobby.</summary>
    public static Client After(World world, TutorialSteps done) =>
        world.PlayerInLobby(quiet: false, prepare: account => account.QuietLobby().Edit(player => player.Tutorial = done));

    /// <summary>From the title to the step of that index, or through the last.</summary>
    public void PlayFirstMatch(int untilStep = int.MaxValue)
    {
        Play.Click("Play", patience: 30);
        Play.Await<UITutorialViewDialog>();
        while (Step is { } step && Script.m_nCurUITutorialViewIndex < untilStep)
        {
            shown?.Invoke($"scene_TutorialGame1_{Script.m_nCurUITutorialViewIndex:00}");
            if (step is UITutorialViewOneSwap swap)
                Play.Drag(PointOf(swap.m_vMoveableBoardColRow1), PointOf(swap.m_vMoveableBoardColRow2));
            else if (step is UITutorialView1_18)
                Play.Click("UseBooster");
            TapThrough(step);
        }
    }

    /// <summary>From the lobby's pointer on Play to the tap that asks for the match.</summary>
    public void ChooseBoosters()
    {
        var pointer = Play.Await<UITutorialLobbyPlay>();
        shown?.Invoke("135_Tutorial2_Play");
        Play.Click("Play", pointer);
        PickCards();
    }

    public void PickCards()
    {
        var lesson = Play.Await<UITutorialBoosterSelect>();
        foreach (string card in new[] { "", "_second" })
        {
            Play.Advance(0.5f);
            shown?.Invoke("134_Tutorial2_BoosterSelect" + card);
            Assert.Null(Play.FindButton("Play"));
            Play.Click("Lesson");
        }

        shown?.Invoke("134_Tutorial2_BoosterSelect_play");
        Play.Click("Play", lesson);
    }

    /// <summary>From the lobby's pointer on the wheel to the tap on Spin.</summary>
    public void Spin()
    {
        var pointer = Play.Await<UITutorialLobbyWheelEnter>();
        shown?.Invoke("136_Tutorial3_WheelEnter");
        Play.Click("Wheel", pointer);
        var dialog = Play.Await<UITutorialWheelSpinDialogView>();
        shown?.Invoke("137_Tutorial3_WheelSpin");
        TapThrough(dialog);
        shown?.Invoke("137_Tutorial3_WheelSpin_pointer");
        Play.Click("Spin");
    }

    public static Vector2 PointOf(Vector2 cell) => Play.ScreenPoint(Play.Match!.m_GamePlayerMy.GetBoard((int)cell.Y, (int)cell.X)!);

    static void TapThrough(UITutorialViewBase step)
    {
        for (int turn = 0; step.IsRunning; turn++)
        {
            Assert.True(turn < 100, $"{step.Name} does not end.");
            if (Play.FindButton("Continue", step) != null)
                Play.Click("Continue", step);
            else
                Play.Advance(0.1f);
        }
    }
}
