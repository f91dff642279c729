/*
 * One emoticon in the picker: SetInfo places it and picks its sprite, and a click reports its
 * index to the handler from SetEvent.
 */
namespace Zorvel;

public class UIEmoticonListItem : Component
{
    public Transform m_rectTran = null!;
    public int m_nIndex;
    public Image m_img = null!;
    Action<int>? EventSendEmoticon;

    public void SetInfo(int nIndex, float x, float y, float z)
    {
        m_nIndex = nIndex;
        m_rectTran.LocalPosition = m_rectTran.LocalPosition with { Z = z };
        m_rectTran.AnchoredPosition = new(x, y);
        // Index 7 gives emoticon_07, which also becomes the component's name.
        IUITools.SetSpriteAtlas(m_img, Name = $"emoticon_{nIndex:00}");
    }

    public void SetEvent(Action<int>? evtSendEmoticon) => EventSendEmoticon = evtSendEmoticon;

    public void OnClick() => EventSendEmoticon?.Invoke(m_nIndex);
}
