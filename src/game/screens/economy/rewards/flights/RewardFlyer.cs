using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>What an icon and a card in flight share: a delay, a target, and an amount to add to a counter on landing.</summary>
public abstract class RewardFlyer : KestavObject
{
    public long m_lItemCount;
    public Vector3 m_vTargetPos;
    public float m_fMaxMoveSpeed, m_fDelayTime;
    public readonly Fader m_fader = new();
    public string m_strArriveSound = "";
    public bool m_bActive;
    public Action<long>? EventSetItemCount;
    public Func<long>? EventGetItemCount;

    /// <summary>Refresh the counters only once this is false: a later landing would add to a count that is already right.</summary>
    public static bool IsAnyUnder(UIPopup popup) => popup.SceneObject.GetInChildren<RewardFlyer>(includeHidden: true) != null;

    public void SetEvent(Action<long>? setCount, Func<long>? getCount) => (EventSetItemCount, EventGetItemCount) = (setCount, getCount);

    /// <summary>The manager runs this, because a waiting flyer is hidden and has no frames of its own.</summary>
    public void OnUpdateDelay()
    {
        if (m_fDelayTime > 0 && (m_fDelayTime -= Time.Delta) <= 0)
            Appear();
    }

    /// <summary>Ends the flight where it is and adds the amount to the counter.</summary>
    public virtual void Land()
    {
        m_bActive = false;
        EventSetItemCount?.Invoke(m_lItemCount + (EventGetItemCount?.Invoke() ?? 0));
    }

    protected void Launch(long count, Vector3 target, float delay, string sound)
    {
        (m_lItemCount, m_vTargetPos, m_fDelayTime, m_strArriveSound, m_bActive) = (count, target, delay, sound, true);
        if (delay <= 0)
            Appear();
    }

    protected virtual void Appear()
    {
        m_fDelayTime = 0;
        SetActive(this, true);
    }

    /// <summary>Flies one frame's way, and lands when that passes the target. True on landing.</summary>
    protected bool Fly(Vector3 direction)
    {
        var from = GetPosition();
        var to = from + direction * (m_fMaxMoveSpeed * Time.Delta);
        bool arrived = Vector3.Dot((m_vTargetPos - from).Normalized, (m_vTargetPos - to).Normalized) <= 0;
        SetPosition(arrived ? m_vTargetPos : to);
        if (!arrived)
            return false;
        if (m_strArriveSound.Length > 0)
            Kit.Sound(m_strArriveSound);
        Land();
        return true;
    }
}
