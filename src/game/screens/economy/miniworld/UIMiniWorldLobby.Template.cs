/*
 * Lays out both faces of the mini-world tab: the list of worlds on the open side, and floating
 * pictures, a hint and a lock plate on the locked side. Fill is passed to the shared AddTo, and
 * SetLocalize sets the lock plate's texts.
 */
namespace Zorvel;

partial class UIMiniWorldLobby
{
    public static UIMiniWorldLobby AddTo(Transform parent) => AddTo<UIMiniWorldLobby>(parent, UnderMenuType.UMT_MiniWorld, Fill);

    static void Fill(UIMiniWorldLobby tab, Transform open, Transform locked)
    {
        // The cards are 460 high in cells of 484, which leaves 24 between rows.
        tab.m_UIMiniWorldList = open.List<UIMiniWorldListLobby>(new(720, 1010), UIMiniWorldListLobbyItem.Build, new(720, 484)).At(0, -4);

        locked.Shine(760).At(0, 130);
        locked.Image("miniworld_harbor").Scaled(0.62f).At(136, 300).Floating(8, 4.2f);
        locked.Image("miniworld_garden").Scaled(0.78f).At(-84, 30).Floating(10, 3.4f);
        locked.Sparkles(640, 600, 4).At(0, 160);
        locked.Text(30, 640).Wrapped(84).Says("$strKey_MiniWorld_Hint").At(0, -256);

        // No number of stars opens the tab, so the goal's caption stays hidden.
        tab.m_textLocalize = [tab.AddLockPlate(locked).Text().Hidden()];

        // The lobby's top bar makes way for this tab.
        tab.Ribbon(out var title, Tone.Gold, 500).At(0, 560);
        title.Says("$strKey_Menu_MiniWorld");
    }

    public override void SetLocalize()
    {
        m_textLocalize.Localize("$strKey_UI_Reach");
        IUITools.SetLabelText(m_textUnlockConditionLevel, KestavDataManager.ToLocalize("$strKey_UI_CommingSoon"));
    }
}
