/*
 * Keeps the chosen stake as an index into the bet array of the first wheel row and redraws the
 * panel from that index and the gold on display. SetInfo has to run before the buttons are used,
 * because it sets the index and its upper limit. An accepted step, a paid or free spin and a fresh
 * reading of the gold all end in UpdateBetting, which also reports the index through EventBet. A
 * spin lowers only the displayed gold and locks the panel until OnUpdateMyGold reads the owned
 * amount again.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Chooses the stake of the mystery wheel and checks that the player can pay it.</summary>
public sealed partial class UIMysteryWheelMysteryBetting : Component
{
    const int LessonBet = 3;

    List<rtDataMysteryWheel>? m_listMysteryWheelData;
    public SceneObject m_objBetPlusActive = null!, m_objBetPlusInactive = null!, m_objBetMinusActive = null!, m_objBetMinusInactive = null!;
    public UICountAnimation m_UICountAnimationMyGold = null!;
    public Label m_textMyGold = null!;
    public SceneObject m_objMyGoldBlack = null!, m_objMyGoldRed = null!;
    public UICountAnimation m_UICountAnimationBetting = null!;
    public SceneObject m_objSpinActive = null!, m_objSpinInactive = null!;
    public long m_lMyGoldCount;
    public int m_nBettingIndex, m_nMaxBettingIndex;
    Action<int>? EventBet, EventSpin;
    Action? EventGotoShop;

    /// <summary>The lesson's spin, which costs nothing: the panel neither asks for the price nor takes it off the gold shown.</summary>
    public bool m_bOnTheHouse;

    /// <summary>From a spin until the gold is read again; in that time the panel takes no second press.</summary>
    bool staked;

    static long OwnedGold => PlayerGameInfo.Instance.GetItemCurrencyCount(CurrencyType.CT_Gold);

    int[] Bets => GetMysteryWheelData()[0].m_arrBet!;

    int Price => Bets[m_nBettingIndex];

    public void SetEvent(Action<int>? bet, Action<int>? spin, Action? gotoShop) =>
        (EventBet, EventSpin, EventGotoShop) = (bet, spin, gotoShop);

    /// <summary>
    /// The rows are fetched on the first call and kept. Bets reads row 0, so the table must hold at
    /// least one row with a bet array.
    /// </summary>
    public List<rtDataMysteryWheel> GetMysteryWheelData() => m_listMysteryWheelData ??= WheelTable.Slots(MysteryWheelType.MWT_Mystery);

    public void SetInfo()
    {
        // The lesson's index needs four bets or more: with four, index 3 is the last one; with
        // three, the stake starts at 0.
        m_nBettingIndex = TutorialProgress.WheelPending && Bets.Length > LessonBet ? LessonBet : 0;
        m_nMaxBettingIndex = Bets.Length - 1;
        m_UICountAnimationMyGold.SetInfo(OwnedGold, CountAniType.CAT_Up, 0.7f);
        m_UICountAnimationBetting.SetInfo(Price, CountAniType.CAT_Up, 0.2f);
        // This also clears the lock and raises EventBet, so a listener that wants the first index
        // must be set through SetEvent before SetInfo.
        OnUpdateMyGold();
    }

    public void UpdateBetting()
    {
        bool affordable = m_bOnTheHouse || m_lMyGoldCount >= Price;
        m_UICountAnimationBetting.OnUpdateCount(Price);
        ShowEither(m_nBettingIndex < m_nMaxBettingIndex, m_objBetPlusActive, m_objBetPlusInactive);
        ShowEither(m_nBettingIndex > 0, m_objBetMinusActive, m_objBetMinusInactive);
        ShowEither(affordable, m_objSpinActive, m_objSpinInactive);
        ShowEither(affordable, m_objMyGoldBlack, m_objMyGoldRed);
        m_textMyGold.Color = affordable ? Color.White : Palette.Red;
        EventBet?.Invoke(m_nBettingIndex);
    }

    public void OnClickBetPlus() => StepBet(1);

    public void OnClickBetMinus() => StepBet(-1);

    public void OnClickSpin()
    {
        if (staked)
            return;
        if (!m_bOnTheHouse && m_lMyGoldCount < Price)
        {
            ShopOffers.OfferShop(OnGotoShop);
            return;
        }

        staked = true;
        // With 1000 gold and a price of 300 the panel shows 700 at once, and the spin button is
        // then judged against 700. The lock is set first because this call already raises
        // EventBet, ahead of EventSpin.
        ShowGold(m_bOnTheHouse ? m_lMyGoldCount : m_lMyGoldCount - Price);
        EventSpin?.Invoke(m_nBettingIndex);
    }

    public void OnUpdateMyGold()
    {
        staked = false;
        ShowGold(OwnedGold);
    }

    static void ShowEither(bool first, SceneObject one, SceneObject other)
    {
        one.SetActive(first);
        other.SetActive(!first);
    }

    void ShowGold(long gold)
    {
        m_UICountAnimationMyGold.OnUpdateCount(m_lMyGoldCount = gold);
        UpdateBetting();
    }

    void StepBet(int step)
    {
        if (staked)
            return;
        m_nBettingIndex = Math.Clamp(m_nBettingIndex + step, 0, m_nMaxBettingIndex);
        UpdateBetting();
    }

    void OnGotoShop(UIMessageBox box)
    {
        box.Close();
        EventGotoShop?.Invoke();
    }
}
