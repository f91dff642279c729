using System.Collections;

namespace Zorvel;

// The walk from the previous count to the current one, which flies each reward that it passes.
partial class UITrophyStageList
{
    const float StagesPerSecond = 0.5f, LastStageTrophiesPerSecond = 10;

    /// <summary>The room taken by the road's start below a row, and by the next stage's entry reward above it.</summary>
    const float RoomBelow = 130, RoomAbove = 170;

    readonly Fader m_faderStage = new();
    Routine? effect;

    public IEnumerator coStartTrophyRewardEffect(int previous, int current)
    {
        GamePopupManager.ShowBlock();
        EventTrophyRewardEffectStart?.Invoke();
        for (float count = previous; count != current;)
        {
            m_nMyStageLevel = GlobalFunction.GetStageLevel((int)count);
            var stage = m_dicTrophyStage[m_nMyStageLevel];
            if (RowOf(stage) == null)
                yield return coScroll(StageScroll, 1.5f);
            count = MathF.Min(current, Advance(count, stage));
            m_nMyPreTrophy = (int)count;
            UpdateTrophyCount(m_nMyPreTrophy);
            RowOf(stage)?.SetTrophyReward(m_nMyPreTrophy, current);
            RowOf(stage)?.UpdateTrophyGage(count);

            // Only what the server has granted flies.
            foreach (var (i, reward) in stage.m_listTrophyRewardInfo.Index())
            {
                if (!reward.m_bRewarded && reward.m_dataTrophy.m_nTrophyCount <= count && reward.m_dataTrophy.IsClaimed())
                    yield return coReward(stage, i);
            }

            yield return null;
        }

        // An icon that landed after the refresh would add its share to a counter that is already right.
        yield return Wait.While(() => EventIsFlying?.Invoke() == true);
        effect = null;
        EndEffect();
    }

    // A popup closed from outside must not leave the input block behind.
    protected override void OnDeactivated()
    {
        if (!Scenes.IsLoading)
            StopEffect();
    }

    static float Advance(float count, TrophyStageInfo stage) => stage.m_nMaxTrophy == 0
        ? count + Time.Delta * LastStageTrophiesPerSecond
        : MathF.Min(stage.m_nMaxTrophy, count + Time.Delta * (stage.m_nMaxTrophy - stage.m_nMinTrophy) * StagesPerSecond);

    UITrophyStageListItem? RowOf(TrophyStageInfo stage) =>
        m_listItem.OfType<UITrophyStageListItem>().FirstOrDefault(row => row.SceneObject.ActiveSelf && row.GetTrophyStageInfo() == stage);

    IEnumerator coReward(TrophyStageInfo stage, int index)
    {
        stage.m_listTrophyRewardInfo[index].m_bRewarded = true;
        int icons = RowOf(stage)?.ShowGetItems(index, EventShowGetItems, EventShowGetRandomItems) ?? 0;
        yield return Wait.Seconds(icons * 0.1f + 1);

        float outOfView = m_nItemHeight + RoomBelow - (Transform.Size.Y - RoomAbove);
        if (index == 0 && stage.m_nLevel > 1)
            yield return coScroll(StageScroll, 1.5f);
        else if (index == stage.m_listTrophyRewardInfo.Count - 1 && outOfView > 0)
            yield return coScroll(m_Rect.AnchoredPosition.Y - outOfView, 0.7f);
    }

    IEnumerator coScroll(float to, float seconds)
    {
        m_faderStage.Start(m_Rect.AnchoredPosition.Y, to, seconds, EaseType.easeOutQuart);
        while (m_faderStage.IsDoing())
        {
            m_faderStage.Update(Time.Delta);
            SetScroll(m_faderStage.GetCurValue());
            yield return null;
        }
    }

    void StopEffect()
    {
        if (effect == null)
            return;
        effect.Stop();
        effect = null;
        EndEffect();
    }

    void EndEffect()
    {
        m_nMyPreTrophy = m_nMyTrophy;
        OnDrageValueChanged(Vector2.Zero);
        EventUpdateUI?.Invoke();
        EventTrophyRewardEffectEnd?.Invoke();
        GamePopupManager.HideBlock();
    }
}
