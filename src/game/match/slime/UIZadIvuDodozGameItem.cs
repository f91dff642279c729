/*
 * Keeps an item's remaining uses and tells the owner, through a callback, when a click spends one;
 * the button fades to 0.4 once none are left.
 */
namespace Zorvel;

/// <summary>An item's button, with the number of uses left.</summary>
public partial class UIZadIvuDodozGameItem : Component
{
    public Image m_imgIcon = null!;
    public Label m_textCount = null!;
    rtDataItemInGame m_data = null!;
    int m_nItemCount;
    Action<rtDataItemInGame>? EventUseItem;

    public void SetEvent(Action<rtDataItemInGame>? useItem) => EventUseItem = useItem;

    public void SetInfo(rtDataItemInGame data, int count)
    {
        (m_data, m_nItemCount) = (data, count);
        IUITools.SetSpriteAtlas(m_imgIcon, data.m_strIconName, false);
        // Only redraws the number; the count itself goes down in OnClickUse.
        UseItem();
    }

    public void OnClickUse()
    {
        if (m_nItemCount <= 0)
            return;
        // Lowered before the handler runs; the label follows after it.
        m_nItemCount--;
        EventUseItem?.Invoke(m_data);
        UseItem();
    }

    /// <summary>Shows the uses that are left.</summary>
    public void UseItem()
    {
        m_textCount.Text = m_nItemCount.ToString();
        SceneObject.GetOrAdd<CanvasGroup>().Alpha = m_nItemCount > 0 ? 1 : 0.4f;
    }
}
