using System.Collections;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Asks the server for a slime match, and spins the reel to its slime while the scene loads behind.</summary>
public partial class UIDoMatchZadIvuDodoz : UIDoMatch
{
    const float ReadingSeconds = 2;

    public UIDoMatchZadIvuDodozSymbol m_UISlimeSymbol = null!;
    public SceneObject m_objInfo = null!;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public override int GetPopupID() => (int)GLOBAL_UI_ID.UI_DO_MATCH_NOM_NOM_SLIME_GAME;

    public override void SetInfo(GameModeType eGameMode)
    {
        (EventGameStart, m_GameMode) = (null, eGameMode);
        Player.SelectLevelInfo("nomnom_mode");
        ShowMyProfile(Player.GetMyNickname());
        m_UISlimeSymbol.SetInfo();
        m_objInfo.SetActive(false);

        // A match that has been granted cannot be called off: only this screen can start it.
        IUITools.SetActive(m_objButtonCancel, false);
        var call = WebNetwork.Instance.sendZadIvuDodozGameMatch(OnZadIvuDodozGameMatch, null, GamePopupManager.HideLoading);
        GamePopupManager.ShowLoadingFor(call).UnlessSucceeded(() => IUITools.SetActive(m_objButtonCancel, true));
        AudioManager.Instance.PlayBGM("bgm_finding enemy", 0.5f);
    }

    public void OnZadIvuDodozGameMatch(string data)
    {
        // The player may have been sent back to the title meanwhile.
        if (!IsOpened())
            return;
        Player.SetGameZadIvuDodozInfo(data);
        Player.SetSceneFromScene(SceneFromSceneType.SFST_ToZadIvuDodoz);
        Scenes.Load("Loading");
        StartRoutine(coSpin());
    }

    protected override IEnumerator coProcess()
    {
        yield return null;
    }

    IEnumerator coSpin()
    {
        bool stopped = false;
        m_UISlimeSymbol.OnSlimeSymbolSpin(SlimeMenu.Current, Player.GetSelectLevelInfo().m_arrBlockIndex, () => stopped = true);
        yield return Wait.Until(() => stopped);
        m_objInfo.SetActive(true);
        yield return Wait.Seconds(ReadingSeconds);
        yield return Wait.Until(() => EventGameStart != null);
        OnReady();
    }
}
