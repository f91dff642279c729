/*
 * Shows the player's profile, gold and stars, and lends its counters and icon places to other
 * views. SetInfo sets the counters up once, and OnUpdateUI then reads the current values from
 * PlayerGameInfo whenever the lobby is refreshed. UILobbyManager also passes the count setters and
 * getters to the item manager, which can thus move the numbers without a full refresh.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The lobby's top bar: the player's picture, gold and stars.</summary>
public partial class UILobbyTopInfo : UIObject
{
    const float CountSeconds = 0.7f;

    public UILobbyTopInfoProfile m_UITopInfoProfile = null!;
    public UICountAnimation m_UICountGold = null!, m_UICountStar = null!;
    public Transform m_tranGoldIcon = null!, m_tranStarIcon = null!;
    public Action? EventBuyGold, EventBuyStar;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    static long Gold => Player.GetItemCurrencyCount(CurrencyType.CT_Gold);

    /// <summary>
    /// The number of arguments picks the overload: this one goes on to the profile picture, the
    /// next one fills the two buy fields.
    /// </summary>
    public void SetEvent(Action? updateUI) => m_UITopInfoProfile.SetEvent(updateUI);

    public void SetEvent(Action? buyGold, Action? buyStar) => (EventBuyGold, EventBuyStar) = (buyGold, buyStar);

    public void SetInfo()
    {
        // Gives the counter its first value, direction and duration; later changes go through
        // OnUpdateCount alone.
        m_UICountGold.SetInfo(Gold, CountAniType.CAT_Up, CountSeconds);
        m_UICountStar.SetInfo(Player.GetMyStar(), CountAniType.CAT_Up, CountSeconds);
        OnUpdateUI();
    }

    public void OnUpdateUI()
    {
        m_UITopInfoProfile.SetInfo(Player.GetMyProfileThumbnailName(), Player.GetMyCountry());
        SetGoldCount(Gold);
        SetStarCount(Player.GetMyStar());
    }

    public void SetGoldCount(long count) => m_UICountGold.OnUpdateCount(count);

    public void SetStarCount(long count) => m_UICountStar.OnUpdateCount(count);

    public void SetInitGoldCount(long count) => m_UICountGold.SetInitCount(count);

    public void SetInitStartCount(long count) => m_UICountStar.SetInitCount(count);

    /// <summary>
    /// Returns the number the counter is heading for, not the one drawn halfway through its
    /// animation, so a caller adding to it does not lose the rest.
    /// </summary>
    public long GetCurGoldCount() => (long)m_UICountGold.GetTargetCount();

    public long GetCurStarCount() => (long)m_UICountStar.GetTargetCount();

    public Transform GetTransformProfile() => m_UITopInfoProfile.m_imgProfile.Transform;

    public Transform GetTransformGoldIcon() => m_tranGoldIcon;

    public Transform GetTransformStarIcon() => m_tranStarIcon;

    public void OnClickBuyGold() => GamePopupManager.ShowComingSoon();

    public void OnClickStarInfo() => GamePopupManager.Open<UIStarLevelInfo>(GAME_UI_ID.UI_STAR_LEVEL_INFO)?.SetInfo();

    /// <summary>Opens the menu without its callbacks; the bar's own button uses <see cref="UILobby.OnClickMenu"/>.</summary>
    public void OnClickMenu() => GamePopupManager.Open<UIMenu>(GAME_UI_ID.UI_MENU)?.SetInfo();
}
