using System.Collections;
using static kestavData.CommDefine;
using static kestavLib.IUITools;
using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>A gift that waits on the server. The way out is to collect it; only after a failure may the player leave it.</summary>
public partial class UIEventReward : UIPopup
{
    public WebNetwork.GDEventRewardInfo m_info = null!;
    public SceneObject m_objSpecialGift = null!;
    public Label m_textDescription = null!;
    public Image m_imgRandomBoxIcon = null!;
    public Action<string>? EventCollect;

    bool asked;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_EVENT_REWARD;

    public override void OnUpdateUI() { }

    public void SetInfo(WebNetwork.GDEventRewardInfo info, Action<string>? collect)
    {
        (m_info, EventCollect, asked) = (info, collect, false);
        SetExitActive(false);
        SetActive(m_objSpecialGift, info.m_eEventRewardType == EventRewardType.ERT_Special);
        SetLabelText(m_textDescription, info.m_eEventRewardType == EventRewardType.ERT_Free ? ToLocalize(info.m_strDescription) : "");
        SetSpriteAtlas(m_imgRandomBoxIcon, ZorvelDataManager.GetItem(info.m_nItemIndex)?.m_strIconName ?? "icon_gift");
    }

    public void OnClickCollect()
    {
        if (asked)
            return;
        var call = WebNetwork.Instance.sendEventReward(m_info.m_ulId, OnCollected, null, GamePopupManager.HideLoading);
        asked = GamePopupManager.ShowLoadingFor(call);
        if (asked)
            StartRoutine(coOfferExitOnFailure(call));
    }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (_eKey != AndroidKeyReult.AKR_Back || m_bDisableAndroidKey)
            return;
        if (GetActive(m_objExit))
            Close();
        else
            OnClickCollect();
    }

    void OnCollected(string reply)
    {
        Close();
        EventCollect?.Invoke(reply);
    }

    /// <summary>The lobby waits for this popup, so a failure offers the way out. The server keeps the gift for the next visit.</summary>
    IEnumerator coOfferExitOnFailure(ServerCall call)
    {
        yield return call;
        if (call.Succeeded)
            yield break;
        asked = false;
        SetExitActive(true);
    }
}
