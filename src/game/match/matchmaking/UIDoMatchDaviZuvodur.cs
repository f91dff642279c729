using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The matchmaking of a mode that shows its rules once a room is found. The lobby offers no such mode.</summary>
public class UIDoMatchDaviZuvodur : UIDoMatch
{
    public SceneObject? m_objInfo;

    public override int GetPopupID() => (int)GLOBAL_UI_ID.UI_DO_MATCH_GAME_FOOD_FIGHTER;

    public override void SetInfo(GameModeType eGameMode)
    {
        base.SetInfo(eGameMode);
        IUITools.SetActive(m_objInfo, false);
    }

    protected override void OnEndEnterRoom() => IUITools.SetActive(m_objInfo, true);
}
