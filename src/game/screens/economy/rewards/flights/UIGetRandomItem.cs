/*
 * Shows one won item as a card that moves to a resting place, waits there and then flies to its
 * counter. SetInfo fills the card and sets up all three stages; OnFrame works through them in turn
 * once the card has appeared. During the flight everything but the icon fades away.
 */
using static kestavData.CommDefine;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>A card that shows an item for a while and then takes it to its counter.</summary>
public class UIGetRandomItem : RewardFlyer
{
    public ClipPlayer m_ani = null!;
    public Image m_imageIcon = null!;
    public Label m_textCount = null!, m_textName = null!;
    public Graphic[] m_arrAlpha = [];
    public SceneObject m_objTagItemNum = null!, m_objTag = null!;
    public Vector3 m_vShowPos;
    public readonly FaderVector3 m_faderShow = new();
    public float m_fShowDonwTime;

    public UIGetRandomItem() => m_fMaxMoveSpeed = 10;

    public void SetInfo(ItemInfo item, ChangeItemInfo change, Vector3 showSpot, Vector3 target, float delay, float restTime, string sound)
    {
        (m_vShowPos, m_fShowDonwTime) = (showSpot, restTime);
        bool currency = item.GetItemType() == ItemType.IT_Currency;
        // A reused card was faded out by its last flight.
        SetAlpha(1);
        SetSpriteAtlas(m_imageIcon, item.GetItemIconName());
        SetActive(m_objTagItemNum, !currency);
        SetLabelText(m_textCount, currency ? "" : "x" + change.lCount);
        // A currency shows its amount in place of a name: 50 gold reads "x50" with the count pill
        // hidden, while three of an item read "x3" on the pill above the item's name.
        SetLabelText(m_textName, currency ? "x" + change.lCount : item.GetItemName());
        SetActive(m_objTag, change.bNew);
        m_fader.Start(1, 0, 0.2f);
        // Starts from where the card is now, so it must already be at its start position.
        m_faderShow.Start(GetPosition(), showSpot, 0.5f, EaseType.easeOutQuad);
        Launch(change.lCount, target, delay, sound);
    }

    public override void SetAlpha(float _fAlpha)
    {
        foreach (var graphic in m_arrAlpha)
            IUITools.SetAlpha(graphic, _fAlpha);
    }

    protected override void Appear()
    {
        base.Appear();
        m_ani.Play();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!m_bActive)
            return;
        if (m_faderShow.IsDoing())
        {
            m_faderShow.Update(Time.Delta);
            SetPosition(m_faderShow.GetCurValue());
        }
        else if (m_fShowDonwTime > 0)
        {
            // The sound belongs to the frame in which the rest ends; the flight begins on the next
            // one.
            if ((m_fShowDonwTime -= Time.Delta) <= 0)
                Kit.Sound("sfx_ui_dailyItemfly");
        }
        else
        {
            m_fader.Update(Time.Delta);
            SetAlpha(m_fader.GetCurValue());
            Fly((m_vTargetPos - GetPosition()).Normalized);
        }
    }
}
