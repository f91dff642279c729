/*
 * Lists the lobby's other screens and calls back when one is chosen. OnCreate makes one item for
 * each name key, and a tap on an item runs SelectMenu, which finds the callback by type, invokes
 * it and closes the menu. The opener supplies the callbacks through SetEvent and resets the menu
 * through SetInfo.
 */
using static kestavData.CommDefine;
using static Zorvel.MenuType;

namespace Zorvel;

/// <summary>The list of the lobby's other screens, under the player's picture.</summary>
public partial class UIMenu : UIPopup
{
    /// <summary>
    /// Its length sets how many entries OnCreate tries, and its order must match MenuType and the
    /// looks.
    /// </summary>
    static readonly string[] nameKeys =
    [
        "$strKey_Menu_Leaderboard", "$strKey_Menu_DailyBonus", "$strKey_Menu_Mission", "$strKey_Menu_MiniWorld", "$strKey_Menu_News",
        "$strKey_Menu_Setting",
    ];

    public Transform m_tranList = null!;
    public readonly List<UIMenuItem> m_listUIMenuItem = [];
    /// <summary>
    /// The entry already chosen, so that a second tap on it does nothing until SetInfo clears it.
    /// </summary>
    UIMenuItem? m_UISelectItem;
    public UIMenuMyProfile m_UITopInfoProfile = null!;
    public Sprite?[] m_arrMenuItemBG = [], m_arrMenuItemIcon = [];
    public Color[] m_arrMenuItemColor = [];
    Action? EventOpenLeaderboard, EventOpenDailyBonus, EventOpenProfile, EventOpenMission;
    Action? EventOpenNews, EventOpenSetting, EventGotoMiniWorld;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    /// <summary>
    /// An index outside the keys gives an empty text; 6, the value of MT_Profile, is one.
    /// </summary>
    public static string GetMenuName(int index) => nameKeys.ElementAtOrDefault(index) is { } key ? KestavDataManager.ToLocalize(key) : "";

    public override int GetPopupID() => (int)GAME_UI_ID.UI_MENU;

    public override void SetLocalize() { }

    /// <summary>The profile opens over the menu, and may change the name or the picture.</summary>
    public override void OnUpdateUI() =>
        m_UITopInfoProfile.SetInfo(Player.GetMyNickname(), Player.GetMyProfileThumbnailName(), Player.GetMyCountry());

    /// <summary>
    /// Seven parameters of one type: the order alone decides which entry runs which callback.
    /// </summary>
    public void SetEvent(
        Action? leaderboard, Action? dailyBonus, Action? profile, Action? mission, Action? news, Action? setting, Action? miniWorld)
    {
        (EventOpenLeaderboard, EventOpenDailyBonus, EventOpenProfile, EventOpenMission) = (leaderboard, dailyBonus, profile, mission);
        (EventOpenNews, EventOpenSetting, EventGotoMiniWorld) = (news, setting, miniWorld);
    }

    public void SetInfo()
    {
        m_UISelectItem = null;
        OnUpdateUI();
    }

    public void SelectMenu(UIMenuItem? item)
    {
        if (item == m_UISelectItem)
            return;
        m_UISelectItem = item;
        if (item == null)
            return;
        // An entry without a callback still closes the menu.
        CallbackOf(item.GetMenuType())?.Invoke();
        Close();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < nameKeys.Length; i++)
        {
            // Left out while the player's stars do not open missions. The index moves on
            // regardless, so the later entries keep their own icon, colour and name.
            if ((MenuType)i == MT_Mission && !GlobalFunction.IsStarLeveOpenContents(StarLevelOpenType.SLOT_Mission, Player.GetMyStar()))
                continue;
            var item = GameResourceManager.Instance.GetUIPrefab("UI_MenuItem")!.Instantiate(m_tranList).Get<UIMenuItem>()!;
            item.SetInfo((MenuType)i, m_arrMenuItemIcon[i], m_arrMenuItemBG[i], m_arrMenuItemColor[i], GetMenuName(i));
            item.EventClickMenu = SelectMenu;
            m_listUIMenuItem.Add(item);
        }

        FitWindow();
    }

    /// <summary>
    /// MT_Profile has no case of its own and takes the default.
    /// </summary>
    Action? CallbackOf(MenuType type) => type switch
    {
        MT_Leaderboard => EventOpenLeaderboard,
        MT_DailyBonus => EventOpenDailyBonus,
        MT_Mission => EventOpenMission,
        MT_MiniWorld => EventGotoMiniWorld,
        MT_News => EventOpenNews,
        MT_Setting => EventOpenSetting,
        _ => EventOpenProfile,
    };
}
