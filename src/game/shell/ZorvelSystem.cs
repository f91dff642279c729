using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>Hears the application pause and resume, and is the one way back to the title.</summary>
public class ZorvelSystem : KestavGameSystem<ZorvelSystem>
{
    public override void OnTimeOverGotoTitle() => GamePopupManager
        .OnMessageBox(ToLocalize("$strKey_UI_Warning"), ToLocalize("$strKey_NetworkError_Msg_ECT_WEB_ACCOUNT_JWT_INVALID"), "", OnGotoTitle)
        .SetDisableAndroidBackKey(true);

    public override void OnGotoTitle(UIMessageBox? box = null)
    {
        GlobalPopupManager.Instance.AllCloseOpenPopup();

        // The scene lives to the end of the frame, and would connect again as the player who is leaving.
        foreach (var behaviour in Scenes.FindAll<RoomNetworkBehaviour>())
            behaviour.m_bEnableReconnect = false;
        RoomNetworkBehaviour.Disconnect();
        Scenes.Load("Title");
    }

    protected override void OnPauseChange(bool paused)
    {
        base.OnPauseChange(paused);
        if (Scenes.Find<GameManager>() is not { } match)
            return;
        if (m_bSystemPause)
        {
            Log.Info("[[[[ Application Pause Start ]]]]");
            match.OnApplicationPauseStart();
        }
        else if (m_bSystemPauseDone)
        {
            m_bSystemPauseDone = false;
            Log.Info("<===== Application Pause Done!! =====>");
            match.OnApplicationPauseDone(Application.Clock.GetLocalNow().DateTime - m_dateSystemPauseTime);
        }
    }
}
