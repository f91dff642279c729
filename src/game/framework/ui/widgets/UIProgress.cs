using System.Globalization;

namespace kestavLib;

/// <summary>A gauge with a percentage.</summary>
public class UIProgress : Component
{
    const float GlideTime = 0.2f;
    const string PercentFormat = "{0}%";

    public Image? m_imageGage;
    public Label? m_textPercent;
    public bool m_bInverse;
    public string m_strValueFormat = PercentFormat;
    public float m_fGage;
    protected float m_fMax;
    float m_fValue;
    protected readonly Fader m_fader = new();
    protected Action<float, float>? EventChangeValue;

    /// <summary>The callback gets the fraction and the value at every step of a glide.</summary>
    public void SetEvent(Action<float, float>? _evtChange) => EventChangeValue = _evtChange;

    public void SetInfo(float _fMax)
    {
        (m_fMax, m_fGage) = (_fMax, m_bInverse ? 1 : 0);
        Jump();
    }

    public void SetProgress(float _fValue, bool _bAnimate = false)
    {
        m_fValue = _fValue;
        m_fGage = _fValue <= 0 ? 0 : MathF.Min(_fValue / m_fMax, 1);
        if (_bAnimate)
        {
            m_fader.Start(m_fader.GetCurValue(), m_fGage, GlideTime);
            return;
        }

        Jump();
        ShowPercent(m_strValueFormat, Percent(m_fValue, m_fMax));
    }

    public void SetValueFormat(string _strFormat) => m_strValueFormat = _strFormat;

    public float GetMaxValue() => m_fMax;

    protected override void OnCreate() => IUITools.SetFillAmount(m_imageGage, m_fGage);

    protected override void OnFrame()
    {
        if (!m_fader.IsDoing())
            return;
        m_fader.Update(Time.Delta);
        float fraction = m_fader.GetCurValue();
        IUITools.SetFillAmount(m_imageGage, fraction);
        ShowPercent(PercentFormat, m_fader.IsDoing() ? (int)(fraction * 100) : Percent(m_fValue, m_fMax));
        EventChangeValue?.Invoke(fraction, fraction * m_fMax);
    }

    /// <summary>Ends a glide, which would overwrite the value.</summary>
    void Jump()
    {
        m_fader.ForceEnd();
        m_fader.SetCurValue(m_fGage);
        IUITools.SetFillAmount(m_imageGage, m_fGage);
    }

    void ShowPercent(string format, int percent) => IUITools.SetLabelText(m_textPercent, string.Format(format, percent));

    /// <summary>
    /// The whole percent that the value is of the full gauge, truncated. Reckoned on the decimals that were written, for a float's
    /// fraction is a little off: 53 / 100f times 100 is 52.99998, and 0.65f is 0.6499999.
    /// </summary>
    static int Percent(float value, float max)
    {
        if (!(value > 0))
            return 0;
        if (!(value < max))
            return 100;
        return max < 1e26f ? (int)decimal.Truncate(AsWritten(value) * 100 / AsWritten(max)) : (int)(value / max * 100);
    }

    /// <summary>The shortest decimal that reads back as the number.</summary>
    static decimal AsWritten(float number) =>
        decimal.Parse(number.ToString(CultureInfo.InvariantCulture), NumberStyles.Float, CultureInfo.InvariantCulture);
}
