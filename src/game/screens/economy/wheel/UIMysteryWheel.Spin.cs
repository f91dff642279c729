/*
 * Plays a wheel spin from the server's reply to the prize. For each result coMysteryWheelSpin
 * turns the wheel with coTurn, marks the slot and shows the prize; EndSpin closes the round. On
 * the mega wheel each prize flies to the bet's button and one reward popup follows at the end,
 * while on the other wheel each result opens the popup itself. IsMega is read again at many steps,
 * so it must not change during a spin.
 */
using System.Collections;
using static Zorvel.GamePopupManager;

namespace Zorvel;

// From the server's answer to the collected prize.
public partial class UIMysteryWheel
{
    const float CountDownSeconds = 3, RunUpSeconds = 1, RunUpAngle = 9 * 360, AnglePerTick = 180;

    public IEnumerator coMegaSpinCountDown()
    {
        ShowCountDown(true);
        for (float left = CountDownSeconds; left > 0;)
        {
            left -= Time.Delta;
            // Counts a started second as a whole one: 2.98 left shows 3, and 0.5 shows 1.
            IUITools.SetLabelText(m_textMegWheelStartCount, (int)(left + 1));
            yield return null;
        }

        ShowCountDown(false);
    }

    public IEnumerator coMysteryWheelSpin(string reply)
    {
        ShowBlock();
        m_WheelResult = ServerRecord.From<WebNetwork.RDMysteryWheelResult>(reply);
        var slots = IsMega ? m_listMegaItem : m_listMysteryItem;
        // The reply can be here while the countdown still runs; ShowCountDown(false) lets the spin
        // go on.
        while (m_bMegaWheelWait)
            yield return null;

        foreach (var result in m_WheelResult.m_listResultItems)
        {
            OnInit();
            // A result whose index is on no slot falls back to slot 0, since -1 would fail as an
            // index below.
            int position = Math.Max(0, slots.FindIndex(slot => slot.GetDataIndex() == result.m_nWheelIndex));
            yield return coTurn(IsMega ? m_UIObjectMegaWheel : m_UIObjectMysteryWheel, position);
            Kit.Sound("sfx_ui_wheel_stop");
            (IsMega ? m_objMegaWin : m_objMysteryWin).SetActive(true);
            slots[position].OnWinning();
            yield return Wait.Seconds(0.2f);
            yield return IsMega ? coStartMegaWheelRewardEffect(slots[position]) : coShowMysteryPrize(result);
        }

        HideBlock();
        if (IsMega)
            Open<UIMysteryWheelReward>(GAME_UI_ID.UI_MYSTERY_WHEEL_REWARD)?.SetMegaWheelInfo(m_WheelResult);
        yield return WhileOpen(GAME_UI_ID.UI_MYSTERY_WHEEL_REWARD);
        yield return GetItemResult.coShowNewBoosters();
        EndSpin();
    }

    /// <summary>Flies a copy of the won icon, in an arc, to the bet's button.</summary>
    public IEnumerator coStartMegaWheelRewardEffect(UIMysteryWheelItem slot)
    {
        var (move, height, scale) = (m_faderMegaWheelRewardMove, m_faderMegaWheelRewardHeight, m_faderMegaWheelRewardScale);
        m_objMegaWheelRewardDark.SetActive(true);
        var prize = slot.GetItemIconObject(m_tranMegaWheelReward);
        prize.OnShowMoveEffect();
        var start = prize.Transform.Position;
        var way = m_UIMegaWheelBetting.GetSelectButtonPosition() - start;
        move.Start(0, way.Length, 1);
        height.Start(0, 1, 0.9f);
        scale.Start(1, 2, 0.4f);
        while (move.IsDoing())
        {
            // The swing goes from 0 to 1 and back as the height runs from 0 to 1, and pushes the
            // icon sideways by up to one unit.
            float swing = MathF.Sin(MathF.PI * height.GetCurValue());
            // Time runs double at swing 0 and at normal speed at swing 1, so the flight is
            // quickest near its ends.
            move.Update(Time.Delta * (1 + MathF.Pow(1 - swing, 3)));
            height.Update(Time.Delta);
            scale.Update(Time.Delta);
            prize.Transform.Position = start + way.Normalized * move.GetCurValue() + Vector3.Right * swing;
            prize.Transform.LocalScale = Vector3.One * scale.GetCurValue();
            if (!scale.IsDoing())
                scale.Start(2, 1.5f, 0.4f);
            yield return null;
        }

        height.ForceEnd();
        m_UIMegaWheelBetting.OnGetItemReward();
        prize.SceneObject.Destroy();
        m_objMegaWheelRewardDark.SetActive(false);
        yield return Wait.Seconds(0.5f);
    }

    static IEnumerator coShowMysteryPrize(WebNetwork.RDMysteryWheelResultItem result)
    {
        yield return Wait.Seconds(0.5f);
        // The prize is booked before the popup opens, because the popup is given the changes that
        // come back.
        var changes = PlayerGameInfo.Instance.UpdateGameInfo(result.m_strResultItems);
        Open<UIMysteryWheelReward>(GAME_UI_ID.UI_MYSTERY_WHEEL_REWARD)?.SetMysteryWheelInfo(changes);
    }

    /// <summary>Speeds up, runs out to just short of the slot, and drops into it.</summary>
    IEnumerator coTurn(UIObject wheel, int position)
    {
        bool bSpin = true, bTickSound = true;
        float Angle() => wheel.GetLocalEulerAngles().Z;
        void TurnTo(float angle, float seconds, EaseType ease, Action then) =>
            wheel.OnRotation(new Vector3(0, 0, angle), seconds, ease, then);
        // Reads the angle the run-up ended on, so it can start only as that turn's follow-up;
        // fLastAngle is kept back for Drop.
        void RunOut() => TurnTo(-(Angle() + 360 - fLastAngle), fTime1, EaseType.easeOutSine, Drop);
        void Drop()
        {
            // The back ease swings past its end and returns. A step back from 10 to 12 degrees
            // would count as 358 forward, so the ticks stop first.
            bTickSound = false;
            TurnTo(Angle() - fLastAngle, fTime2, EaseType.easeOutBack, () => bSpin = false);
        }

        float previous = Angle(), travelled = previous;
        TurnTo(-(WheelTable.SlotAngle * position + RunUpAngle), RunUpSeconds, EaseType.easeInQuad, RunOut);
        for (int ticks = 0; bSpin;)
        {
            float angle = Angle();
            // The angle falls as the wheel turns and wraps at 0: going from 10 to 350 adds 10 -
            // 350 + 360 = 20.
            travelled += previous - angle + (angle > previous ? 360 : 0);
            previous = angle;
            if (bTickSound && (int)(travelled / AnglePerTick) > ticks)
            {
                ticks = (int)(travelled / AnglePerTick);
                Kit.Sound("sfx_ui_wheel_tick");
            }

            yield return null;
        }
    }

    void ShowCountDown(bool shown)
    {
        m_bMegaWheelWait = shown;
        m_objMegaWheelDark.SetActive(shown);
        IUITools.SetActive(m_textMegWheelStartCount, shown);
    }

    void EndSpin()
    {
        if (IsMega)
        {
            m_UIMysteryWheelBetting.SetInfo();
            m_UIMegaWheelBetting.OnSpinDone();
        }
        else
        {
            m_UIMysteryWheelBetting.OnUpdateMyGold();
        }

        UpdateSpinEffect(0);
        OnRewardDone();
        EventUIUpdate?.Invoke();
        // Cleared last, so whatever the calls above run still finds the spin under way.
        m_bSpinStart = false;
    }
}
