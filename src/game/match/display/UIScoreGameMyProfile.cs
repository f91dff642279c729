/*
 * Toggles the emoticon picker when the card is pressed, and passes a picked index to the callback
 * from SetEvent before closing the picker.
 */
namespace Zorvel;

/// <summary>The player's own card in a duel, which opens the emoticon picker.</summary>
public class UIScoreGameMyProfile : UIBaseProfile
{
    public SceneObject m_objEmoticon = null!;
    public UIEmoticonList m_UIEmoticonList = null!;
    bool m_bEmoticonOpen;
    Action<int>? EventSendEmoticon;

    public void SetEvent(Action<int>? evtSendEmoticon)
    {
        EventSendEmoticon = evtSendEmoticon;
        m_UIEmoticonList.SetEvent(OnSendEmoticon);
    }

    public override void SetInfo(string? strProfile, string? strNickname, string? strCountry)
    {
        base.SetInfo(strProfile, strNickname, strCountry);
        // New profile data also closes a picker that was left open.
        OnEmoticonClose();
    }

    public void OnClickEmoticon() => EmotionOnOff(!m_bEmoticonOpen);

    /// <summary>
    /// The flag is set nowhere else, so it follows the picker as long as opening and closing go
    /// through here.
    /// </summary>
    public void EmotionOnOff(bool bOpen) => m_objEmoticon.SetActive(m_bEmoticonOpen = bOpen);

    public void OnEmoticonClose() => EmotionOnOff(false);

    public void OnSendEmoticon(int nIndex)
    {
        EventSendEmoticon?.Invoke(nIndex);
        OnEmoticonClose();
    }
}
