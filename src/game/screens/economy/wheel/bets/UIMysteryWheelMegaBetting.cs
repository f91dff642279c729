/*
 * Offers the mega wheel's bets and takes one through the store purchase to the spin. While
 * m_bShowBettingEffect is up, OnFrame moves the highlight from bet to bet and each move reports
 * the bet through EventBet, so the wheel shows its prizes. A press lowers the flag and opens the
 * store; once paid, coStartSpin brings the chosen button forward and raises EventSpin. OnSpinDone
 * must follow, as it puts the buttons back and starts the highlight again.
 */
using System.Collections;
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The bets of the mega wheel, each a product of the store. A highlight wanders over them until one is bought.</summary>
public sealed class UIMysteryWheelMegaBetting : Component
{
    const int ButtonCount = 4;
    const float HighlightSeconds = 5, HighlightSecondsAfterSpin = 3, ButtonY = 0;

    List<rtDataMysteryWheel>? m_listMegaWheelData;
    public UIMysteryWheelMegaButton[] m_arrMegaButton = [];
    public UIObject m_UIObjectBack = null!;
    public Transform m_rectTranMoveButton = null!;
    public SceneObject m_objGetRewardEffect = null!;
    public ParticleEmitter m_particleGetReward = null!;
    public int m_nShowBettingIndex, m_nMaxBettingIndex;
    /// <summary>
    /// Seconds left for the bet now highlighted. It runs down only while the highlight is moving.
    /// </summary>
    public float m_fWheelItemEffectTime = HighlightSeconds;
    /// <summary>
    /// Up while the highlight wanders, and also the gate for presses: OnClickSpin ignores them when
    /// it is down.
    /// </summary>
    public bool m_bShowBettingEffect;
    public string m_strWheelContextId = "";
    Action<int>? EventBet;
    Action<int, rtDataMysteryWheel, string, string>? EventSpin;

    public static UIMysteryWheelMegaBetting AddTo(Transform parent, out Label caption)
    {
        var panel = parent.Node("MegaBets").Add<UIMysteryWheelMegaBetting>();
        var back = panel.Image("wheel_counter").At(0, -4);
        panel.m_UIObjectBack = back.Add<UIObject>();
        panel.m_UIObjectBack.m_canvasGroup = back.Add<CanvasGroup>();
        back.Pill(out caption, 130, 42).At(0, 134);
        caption.Golden();
        panel.m_arrMegaButton = [.. Enumerable.Range(0, ButtonCount).Select(bet => UIMysteryWheelMegaButton.AddTo(
            panel, bet, new(KestavMath.GetPosForCenterSort(ButtonCount, bet, 162), ButtonY), panel.OnClickSpin))];
        panel.m_rectTranMoveButton = panel.Node("Chosen").At(0, ButtonY + 16);
        panel.m_particleGetReward = panel.m_rectTranMoveButton.Flash("fx_ring", 400, Palette.Gold).Hidden();
        panel.m_particleGetReward.Burst("fx_star", 16, 220, 46, Palette.Gold, Color.White);
        panel.m_objGetRewardEffect = panel.m_particleGetReward.SceneObject;
        return panel;
    }

    public void SetEvent(Action<int>? bet, Action<int, rtDataMysteryWheel, string, string>? spin) => (EventBet, EventSpin) = (bet, spin);

    public void SetContextId(string contextId) => m_strWheelContextId = contextId;

    /// <summary>
    /// The rows are looked up once and the same list is returned from then on.
    /// </summary>
    public List<rtDataMysteryWheel> GetMegaWheelData() => m_listMegaWheelData ??= WheelTable.Slots(MysteryWheelType.MWT_Mega);

    public Vector3 GetSelectButtonPosition() => m_rectTranMoveButton.Position;

    public void SetInfo()
    {
        // The first row speaks for all the bets, so the table must hold at least one mega row or
        // this throws.
        var bets = GetMegaWheelData()[0];
        for (int i = 0; i < m_arrMegaButton.Length; i++)
            m_arrMegaButton[i].SetInfo(i, bets);
        m_nMaxBettingIndex = bets.m_arrBet!.Length - 1;
        // The highlighted index is not reset, so the highlight carries on with the bet it had
        // reached.
        Highlight(HighlightSeconds);
    }

    public void UpdateRewardEffect()
    {
        for (int i = 0; i < m_arrMegaButton.Length; i++)
            m_arrMegaButton[i].OnSelect(i == m_nShowBettingIndex);
        EventBet?.Invoke(m_nShowBettingIndex);
    }

    public void OnClickSpin(UIMysteryWheelMegaButton button)
    {
        // A press that lands while the wheel closes would buy a spin for a screen that is going away, and leave its block up.
        if (!m_bShowBettingEffect || SceneObject.GetInParent<UIPopup>() is { } wheel && wheel.IsClosing())
            return;
        int bet = button.GetBettingIndex();
        var store = InAppPurchase.Instance;
        bool forSale = button.GetWheelSKU() != "";
        if (forSale && (!store.IsAvailable() || !store.IsCanPayments()))
        {
            // With no store to pay through, the press only shows the prizes of that bet. The flag
            // stays up, so the highlight moves on when its time runs out.
            EventBet?.Invoke(bet);
            return;
        }

        // Lowered before the store opens, so a second press while the purchase is pending stops at
        // the guard above.
        m_bShowBettingEffect = false;
        EventBet?.Invoke(bet);

        // A bet that is not sold keeps its prizes on the wheel until the panel is filled again.
        if (!forSale)
            return;
        GamePopupManager.ShowBlock();
        WebNetwork.Instance.sendAnalyticWheelIAPCreateProgress(bet, m_strWheelContextId);
        store.OnBuyProduct(button.GetWheelSKU(), (paid, purchaseData, signature, error) =>
        {
            if (paid)
            {
                StartRoutine(coStartSpin(button, purchaseData, signature));
            }
            else
            {
                // The highlight goes on from where it was; the wheel keeps the prizes of the bet pressed until it moves.
                GamePopupManager.HideBlock();
                m_bShowBettingEffect = true;
            }

            // Reported for paid and unpaid outcomes alike, after the panel has reacted.
            WebNetwork.Instance.sendAnalyticWheelIAPTransaction(bet, m_strWheelContextId, paid, error).QuietBehindOutage();
        });
    }

    public void OnGetItemReward()
    {
        m_objGetRewardEffect.SetActive(true);
        m_particleGetReward.Play();
        Kit.Sound("sfx_ui_dailybigcoin");
        // The chosen button is recognised by its full alpha, because coStartSpin has faded out all
        // the others. Without that fade the first button would be found.
        Array.Find(m_arrMegaButton, button => button.GetAlpha() == 1)?.OnGetItemReward();
    }

    public void OnSpinDone()
    {
        Array.ForEach(m_arrMegaButton, button => button.SetOrgPosition());
        m_UIObjectBack.SetAlpha(1);
        m_objGetRewardEffect.SetActive(false);
        Highlight(HighlightSecondsAfterSpin);
    }

    protected override void OnFrame()
    {
        // The time is subtracted only if the flag is up, so a highlight held by a purchase resumes
        // with the seconds it had left.
        if (!m_bShowBettingEffect || (m_fWheelItemEffectTime -= Time.Delta) > 0)
            return;
        // After the last button the remainder leads back to the first: with four, 3 becomes 0.
        m_nShowBettingIndex = (m_nShowBettingIndex + 1) % m_arrMegaButton.Length;
        Highlight(HighlightSeconds);
    }

    void Highlight(float seconds)
    {
        (m_fWheelItemEffectTime, m_bShowBettingEffect) = (seconds, true);
        UpdateRewardEffect();
    }

    IEnumerator coStartSpin(UIMysteryWheelMegaButton chosen, string purchaseData, string signature)
    {
        GamePopupManager.ShowBlock();
        // The highlight clip has to stop first, or it would go on scaling the button's face during
        // the move.
        chosen.OnAniStop();
        chosen.OnLocalMove(m_rectTranMoveButton.AnchoredPosition, 0.2f, EaseType.easeOutQuad);
        chosen.OnScale(1.2f, 0.2f);
        foreach (var other in m_arrMegaButton.Where(button => button != chosen))
            other.OnAlpha(0, 0.1f);
        m_UIObjectBack.OnAlpha(0, 0.1f);
        // The move and the growth take 0.2 seconds, so the button has arrived before the spin is
        // announced.
        yield return Wait.Seconds(0.3f);
        GamePopupManager.HideBlock();
        EventSpin?.Invoke(chosen.GetBettingIndex(), chosen.GetWheelData(), purchaseData, signature);
    }
}
