/*
 * Shows a number in a label and brings it to a new target over m_fCountTime if the change goes in
 * the configured direction, or at once if not. OnUpdateCount stores the start and the difference
 * and starts the fader; OnFrame then moves the fader on, derives the count from its value and
 * refreshes the label. SetInfo supplies the direction, time and number style that later counts
 * use.
 */
namespace kestavLib;

public enum CountAniType { CAT_Up, CAT_Down }

public enum CreditType { NONE, MONEY }

/// <summary>A number that counts towards its target in one direction, and jumps in the other.</summary>
public class UICountAnimation : Component
{
    public Label? m_textCount;
    public string m_strFormat = "{0}";
    protected double m_dCurCount, m_dStartCount, m_dTargetCount, m_dAniCount;
    protected readonly Fader m_faderCount = new();
    public float m_fCountTime;
    public CountAniType m_eCountAniType;
    public CreditType m_eCreditType;

    (double Count, CreditType Type, string? Format) formatted;
    string text = "";
    Action? arrived;

    public void Init()
    {
        IUITools.SetLabelText(m_textCount, "");
        m_dCurCount = 0;
    }

    public void SetInfo(long _lCount, CountAniType _eType, float _fCountTime, CreditType _eCreditType = CreditType.NONE)
    {
        (m_eCountAniType, m_fCountTime, m_eCreditType) = (_eType, _fCountTime, _eCreditType);
        SetInitCount(_lCount);
    }

    public void SetInitCount(long _lCount)
    {
        // With the three equal, a following OnUpdateCount to the same number returns early.
        m_dCurCount = m_dStartCount = m_dTargetCount = _lCount;
        m_faderCount.ForceEnd();
        UpdateAniCount();
    }

    /// <summary>The callback runs only at the end of a count, not after a jump.</summary>
    public void OnUpdateCount(double _dCount, Action? _evtComplete = null)
    {
        // A repeat of the current target is dropped together with its callback, even while the
        // count is still under way.
        if (_dCount == m_dTargetCount)
            return;
        m_dTargetCount = _dCount;
        // Compares with the count now shown, not with the old target: under CAT_Up at 100, a
        // target of 150 counts and one of 80 jumps.
        if (_dCount != m_dCurCount && m_eCountAniType == (_dCount > m_dCurCount ? CountAniType.CAT_Up : CountAniType.CAT_Down))
        {
            (m_dStartCount, m_dAniCount, arrived) = (m_dCurCount, _dCount - m_dCurCount, _evtComplete);
            m_faderCount.Start(0, 1, m_fCountTime, EaseType.linear, Arrive);
        }
        else
        {
            m_dCurCount = _dCount;
            m_faderCount.ForceEnd();
        }
    }

    public virtual void UpdateAniCount()
    {
        if (m_eCreditType is not (CreditType.NONE or CreditType.MONEY))
            return;
        // The label is set on each frame, but its text is built again only when the count, style
        // or format has changed.
        if (formatted != (m_dCurCount, m_eCreditType, m_strFormat))
        {
            formatted = (m_dCurCount, m_eCreditType, m_strFormat);
            text = string.Format(m_strFormat, m_eCreditType == CreditType.MONEY
                ? KestavFunction.GetNumberUnitString(m_dCurCount)
                : KestavFunction.FormatNumber((long)m_dCurCount));
        }

        IUITools.SetLabelText(m_textCount, text);
    }

    public double GetTargetCount() => m_dTargetCount;

    public double GetCurCount() => m_dCurCount;

    public bool IsDoingAni() => m_faderCount.IsDoing();

    protected override void OnFrame()
    {
        m_faderCount.Update(Time.Delta);
        if (m_faderCount.IsDoing())
            Advance();
        UpdateAniCount();
    }

    /// <summary>
    /// Reckoned from the start each time, so rounding does not build up: start 100, difference 50
    /// and fader value 0.25 give 112.5, cut to 112.
    /// </summary>
    void Advance() => m_dCurCount = Math.Truncate(m_dStartCount + m_dAniCount * m_faderCount.GetCurValue());

    /// <summary>The count is final before the callback, so that a count which the callback sets is not overwritten.</summary>
    void Arrive()
    {
        Advance();
        arrived?.Invoke();
    }
}
