/*
 * Lets the player pick boosters for a duel and then asks the server for a match. SetEvent hands
 * the callbacks over and SetInfo fills the counters and the list, which holds the choice itself;
 * this class reads it back through FirstChoice and SecondChoice. OnClickPlay sends the request,
 * and its reply reaches StartPlay, which a derived popup can override to join another mode.
 * OnFrame runs the two hints down.
 */
using static kestavData.CommDefine;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>The choice of up to two boosters before a duel. Play asks the server for a match and hands over to matchmaking.</summary>
public partial class UIBoosterSelect : UIPopup
{
    const float HintSeconds = 3, CountSeconds = 0.7f;

    public UICountAnimation m_UICountGold = null!, m_UICountStar = null!;
    public UIBoosterSelectList m_UIBoosterSelectList = null!;
    public SceneObject m_objPlayButtonEnable = null!, m_objPlayButtonDisable = null!;
    public SceneObject m_objInfoMustSelectItem = null!, m_objInfoOverSelectItem = null!;
    /// <summary>
    /// Seconds left before each hint is hidden; at 0 no countdown is running.
    /// </summary>
    public float m_fMustSelectItemHideTime, m_fOverSelectItemHideTime;
    public Action<GameModeType>? EventJoinRoom;
    public Action? EventUpdateUI;

    static PlayerGameInfo Player => PlayerGameInfo.Instance;

    /// <summary>
    /// An index of 0 means that this place is empty.
    /// </summary>
    int FirstChoice => m_UIBoosterSelectList.GetSelectBoosterItemIndex(0);

    int SecondChoice => m_UIBoosterSelectList.GetSelectBoosterItemIndex(1);

    public override int GetPopupID() => (int)GAME_UI_ID.UI_BOOSTER_SELECT;

    public void SetEvent(Action? updateUI, Action? gotoShop, Action<GameModeType>? joinRoom)
    {
        EventJoinRoom = joinRoom;
        // The list gets a method of this popup as its last callback, so that it can bring up the
        // hint about choosing too many.
        m_UIBoosterSelectList.SetEvent(updateUI, gotoShop, OnShowOverSelectItem);
    }

    public void SetInfo()
    {
        m_UICountGold.SetInfo(Player.GetItemCurrencyCount(CurrencyType.CT_Gold), CountAniType.CAT_Up, CountSeconds);
        m_UICountStar.SetInfo(Player.GetMyStar(), CountAniType.CAT_Up, CountSeconds);
        m_UIBoosterSelectList.SetInfo(Player.m_listItemBooster);
        SetActive([m_objInfoMustSelectItem, m_objInfoOverSelectItem], false);
    }

    public override void OnUpdateUI()
    {
        m_UICountGold.OnUpdateCount(Player.GetItemCurrencyCount(CurrencyType.CT_Gold));
        m_UICountStar.OnUpdateCount(Player.GetMyStar());
        m_UIBoosterSelectList.OnRefreshListItem();
    }

    public void OnClickPlay()
    {
        if (IsClosing())
            return;
        // One booster is enough to play; the request is held back just when both places are empty.
        if (FirstChoice == 0 && SecondChoice == 0)
        {
            ShowHint(m_objInfoMustSelectItem, out m_fMustSelectItemHideTime);
            Kit.Sound(UIBoosterSelectList.RefusalSound);
            return;
        }

        GamePopupManager.ShowLoadingFor(
            WebNetwork.Instance.sendScoreGameMatch(FirstChoice, SecondChoice, StartPlay, null, GamePopupManager.HideLoading));
    }

    public virtual void StartPlay(string reply) => Join(GameModeType.GMT_Score);

    public void OnShowOverSelectItem() => ShowHint(m_objInfoOverSelectItem, out m_fOverSelectItemHideTime);

    /// <summary>Keeps the choice, joins a room of this mode and closes.</summary>
    protected void Join(GameModeType mode)
    {
        // The choice is stored before the room is joined, so that whatever joinRoom starts can
        // already read it from the player.
        Player.SetBoosterIndex(FirstChoice, SecondChoice);
        EventJoinRoom?.Invoke(mode);
        Close();
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        RunDown(m_objInfoMustSelectItem, ref m_fMustSelectItemHideTime);
        RunDown(m_objInfoOverSelectItem, ref m_fOverSelectItemHideTime);
    }

    static void RunDown(SceneObject hint, ref float seconds)
    {
        // Clamping gives exactly 0 in the frame the time runs out: with 0.01 left and a frame of
        // 0.016 the hint is hidden, and later frames skip it because seconds is no longer above 0.
        if (seconds > 0 && (seconds = MathF.Max(0, seconds - Time.Delta)) == 0)
            SetActive(hint, false);
    }

    /// <summary>The hints share a place, so the later one goes on top.</summary>
    static void ShowHint(SceneObject hint, out float seconds)
    {
        hint.Transform.SetAsLastSibling();
        SetActive(hint, true);
        // Set anew on each call, so a repeated refusal keeps the hint up for another full three
        // seconds.
        seconds = HintSeconds;
    }
}
