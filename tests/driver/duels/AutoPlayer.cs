using System.Collections;

namespace Zorvel.Testing;

/// <summary>Plays every duel of its client through real presses and drags: a full booster when it has one, else the board's hint.</summary>
public sealed class AutoPlayer : PersistentSingleton<AutoPlayer>
{
    /// <summary>Between the board coming to rest and the next move.</summary>
    public float ThinkSeconds { get; set; } = 0.2f;

    public bool UsesBoosters { get; set; } = true;

    /// <summary>Counts down with each swap or tap. At 0 the player only watches.</summary>
    public int MovesToMake { get; set; }

    public int BoostersUsed { get; private set; }

    static GamePlayerScoreMy? PlayerToMove =>
        MovesAreTaken(Play.Match) && Play.Match!.m_GamePlayerMy is var me && me.CanMoveNow() && !me.IsBoardEffectActive() ? me : null;

    protected override void OnFirstFrame() => StartRoutine(coPlay());

    static bool MovesAreTaken(GameManager? match) => match != null && match.IsGameStart() && match.IsEnableGameUpdate();

    static IEnumerator coStroke(Vector2 from, Vector2 to)
    {
        Input.QueuePress(from);
        yield return null;
        Input.QueueMove(to);
        yield return null;
        Input.QueueRelease(to);
        yield return Wait.While(() => Input.HasQueuedEvents);
    }

    IEnumerator coPlay()
    {
        while (true)
        {
            yield return Wait.Until(() => MovesToMake > 0 && PlayerToMove != null);
            yield return Wait.Seconds(ThinkSeconds);
            if (MovesToMake > 0 && PlayerToMove is { } me && !me.m_BoardManager.IsShuffle())
                yield return coMove(me);
        }
    }

    IEnumerator coMove(GamePlayerScoreMy me)
    {
        if (UsesBoosters && me.m_PlayerObjectScore.m_BoosterGameControl.Boosters.FirstOrDefault(slot => slot.IsUsable()) is { } booster)
        {
            yield return coStroke(Play.ScreenPoint(booster), Play.ScreenPoint(booster));
            BoostersUsed += booster.IsUsable() ? 0 : 1;
        }
        else if (me.m_BoardManager.GetFindHintInfo() is { m_boardSource: { } source } hint)
        {
            MovesToMake--;
            yield return coStroke(Play.ScreenPoint(source), Play.ScreenPoint(hint.m_boardTarget ?? source));
        }
    }
}
