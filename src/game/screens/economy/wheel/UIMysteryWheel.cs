/*
 * Runs a popup with two prize wheels, carrying a spin from the press through the server call to
 * the reply. OnCreate makes the slots and SetEvent wires the betting panels back to this class;
 * SetInfo needs both done, since filling the mega panel fires the event that fills its slots. A
 * gold spin is requested at the press, while a mega spin reaches OnClickMegaSpin already paid for.
 * Replies for both meet in OnMysteryWheelSpinSuccess, and failures for both in AbandonSpin. The
 * m_bSpinStart flag is raised for either spin and holds off switching, exit and the back key.
 */
using zorvelData;
using static kestavData.CommDefine;
using static Zorvel.GamePopupManager;

namespace Zorvel;

/// <summary>The mystery wheel, paid with gold, and the mega wheel, paid through the store. The server picks every prize.</summary>
public partial class UIMysteryWheel : UIPopup
{
    const string ToMysteryClip = "anim_mystery_btn_mystery", ToMegaClip = "anim_mystery_btn_mega";
    const string MysteryEndClip = "anim_mystery_end", MegaEndClip = "anim_mystery_mega_end";

    public MysteryWheelType m_eWheelType = MysteryWheelType.MWT_Mystery;
    public UIMysteryWheelMysteryBetting m_UIMysteryWheelBetting = null!;
    public Transform m_tranMysteryWheel = null!;
    public UIMysteryWheelMegaBetting m_UIMegaWheelBetting = null!;
    public Transform m_tranMegaWheel = null!;
    public SceneObject m_prefabItem = null!;
    /// <summary>
    /// Index k in either list is the slot k steps clockwise from the top of an unturned wheel, and
    /// UpdateRewardItem pairs it with row k.
    /// </summary>
    public readonly List<UIMysteryWheelItem> m_listMysteryItem = [], m_listMegaItem = [];
    public UIObject m_UIObjectMysteryWheel = null!, m_UIObjectMegaWheel = null!;
    public SceneObject[] m_arrObjEffect = [];
    public Label m_textMegWheelStartCount = null!;
    public SceneObject m_objMegaWheelDark = null!;
    public Transform m_tranMegaWheelReward = null!;
    readonly Fader m_faderMegaWheelRewardMove = new(), m_faderMegaWheelRewardHeight = new(), m_faderMegaWheelRewardScale = new();
    public SceneObject m_objMegaWheelRewardDark = null!;
    public SceneObject m_objMysteryWin = null!, m_objMegaWin = null!;
    public WebNetwork.RDMysteryWheelResult m_WheelResult = new();
    public string m_strWheelContextId = "";
    public bool m_bSpinStart, m_bMegaWheelWait;
    public float fTime1 = 0.65f, fTime2 = 0.7f, fLastAngle = 13;
    protected Action? EventUIUpdate, EventGotoShop, EventExit;

    /// <summary>Moves the wheels. It is apart from the popup's own player, so that a switch cannot cut the opening short.</summary>
    ClipPlayer stagePlayer = null!;
    Routine? countDown;
    /// <summary>
    /// Kept from the moment a paid spin is sent until its reply, so that the purchase finished is
    /// the one the server was shown.
    /// </summary>
    string? megaPurchase;

    bool IsMega => m_eWheelType == MysteryWheelType.MWT_Mega;

    bool IsBusy => m_bSpinStart || m_bClosing;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_MYSTERY_WHEEL;

    public override void OnUpdateUI() { }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (!m_bSpinStart)
            base.OnUpdateAndroidKey(_eKey);
    }

    public override void CloseAnimation()
    {
        stagePlayer.Play(IsMega ? MegaEndClip : MysteryEndClip);
        base.CloseAnimation();
    }

    public void SetEvent(Action? update, Action? gotoShop, Action? exit)
    {
        (EventUIUpdate, EventGotoShop, EventExit) = (update, gotoShop, exit);
        m_UIMysteryWheelBetting.SetEvent(UpdateMysteryBetting, OnClickMysterySpin, OnGotoShop);
        m_UIMegaWheelBetting.SetEvent(UpdateMegaBetting, OnClickMegaSpin);
    }

    public virtual void SetInfo()
    {
        // A spin cut short while the screen was away must not leave it refusing input.
        m_bSpinStart = false;
        m_UIMysteryWheelBetting.SetInfo();
        // This also highlights a bet, which comes back through UpdateMegaBetting and dresses the
        // mega slots.
        m_UIMegaWheelBetting.SetInfo();
        UpdateSpinEffect(0);
        OnInit();
        IUITools.SetActive(m_textMegWheelStartCount, false);

        // A whole number of slot steps leaves a slot centred under the pointer: 3 gives 108
        // degrees, which cancels the -108 of slot 3 and puts it on top.
        var angles = new Vector3(0, 0, WheelTable.SlotAngle * CosmeticRandom.Range(0, WheelTable.SlotCount));
        m_UIObjectMysteryWheel.SetLocalEulerAngles(angles);
        m_UIObjectMegaWheel.SetLocalEulerAngles(angles);
        ChangeWheelType(MysteryWheelType.MWT_Mystery);
        stagePlayer.Stop();
        var toMystery = stagePlayer.GetClip(ToMysteryClip)!;
        // Sampling the switching clip at its end puts both wheels straight into the mystery pose,
        // with no movement seen.
        toMystery.Sample(toMystery.Length);

        // The id in the reply is stored here and in the mega panel, because both send it with
        // later calls. Until the reply comes, they hold whatever was there before.
        ShowLoadingFor(WebNetwork.Instance.sendAnalyticWheelEnter(
            contextId => m_UIMegaWheelBetting.SetContextId(m_strWheelContextId = contextId), null, HideLoading));
    }

    public virtual void OnClickMysterySpin(int nBettingIndex)
    {
        // A press that lands while the wheel closes would spin on a screen that is going away, and leave its input block up.
        if (m_bClosing)
            return;
        // The arguments are evaluated first, so the request has been made before BeginMysterySpin
        // raises the flag and dresses the screen.
        BeginMysterySpin(
            nBettingIndex,
            WebNetwork.Instance.sendMysteryWheelSpin(nBettingIndex, m_strWheelContextId, OnMysteryWheelSpinSuccess, null, HideLoading));
    }

    public virtual void OnRewardDone() => OnInit();

    public void OnInit()
    {
        m_objMysteryWin.SetActive(false);
        m_objMegaWin.SetActive(false);
    }

    public void OnClickMystery() => Switch(MysteryWheelType.MWT_Mystery, ToMysteryClip);

    public void OnClickMega()
    {
        // The panel is refilled only after a real switch, so pressing the tab of the wheel already
        // shown does not restart its highlight.
        if (Switch(MysteryWheelType.MWT_Mega, ToMegaClip))
            m_UIMegaWheelBetting.SetInfo();
    }

    public void OnClickExit()
    {
        if (IsBusy)
            return;
        Close();
        EventExit?.Invoke();
    }

    public void OnGotoShop()
    {
        Close();
        EventGotoShop?.Invoke();
    }

    public void OnSoundWheelAppear() => Kit.Sound("sfx_ui_mystery_wheel_appear");

    public void OnSoundWheelDisappear() => Kit.Sound("sfx_ui_mystery_wheel_disappear");

    /// <summary>A step beyond the last leaves the effect as it is.</summary>
    public void UpdateSpinEffect(int step)
    {
        if (step >= m_arrObjEffect.Length)
            return;
        // All effects go off before one goes on, so exactly one is left showing. Step 0 is the
        // resting look; with an empty array even that step has returned above.
        IUITools.SetActive(m_arrObjEffect, false);
        m_arrObjEffect[step].SetActive(true);
    }

    public void UpdateMysteryBetting(int bet) => UpdateRewardItem(m_UIMysteryWheelBetting.GetMysteryWheelData(), bet, m_listMysteryItem);

    public void UpdateMegaBetting(int bet) => UpdateRewardItem(m_UIMegaWheelBetting.GetMegaWheelData(), bet, m_listMegaItem);

    public void ChangeWheelType(MysteryWheelType type)
    {
        m_eWheelType = type;
        IUITools.SetActive(m_UIMysteryWheelBetting, !IsMega);
        IUITools.SetActive(m_UIMegaWheelBetting, IsMega);
    }

    public void OnClickMegaSpin(int bet, rtDataMysteryWheel row, string purchaseData, string signature)
    {
        (m_bSpinStart, megaPurchase) = (true, purchaseData);
        // Bets count from 0 and step 0 means rest, so bet 0 lights step 1 and bet 3 lights step 4.
        UpdateSpinEffect(bet + 1);
        var call = ShowLoadingFor(WebNetwork.Instance.sendMegaWheelSpin(
            bet, GlobalFunction.GetShopMarketNameForPlatform(), purchaseData, signature, row.m_arrPriceCurrencyCode?[bet],
            row.m_arrPrice?[bet], row.m_arrLocalizedPrice?[bet], m_strWheelContextId, OnMegaWheelSpinSuccess, null, HideLoading));
        if (call)
            countDown = StartRoutine(coMegaSpinCountDown());

        // The purchase stays pending in the store, and the next visit to the lobby settles it.
        call.UnlessSucceeded(() =>
        {
            // The purchase is reported as refused rather than finished. The countdown is stopped
            // before its label is hidden, and OnSpinDone brings back the buttons that the panel
            // faded and moved before the spin.
            InAppPurchase.Instance.OnBuyProductRefused(call.Code, purchaseData);
            StopRoutine(countDown);
            ShowCountDown(false);
            m_UIMegaWheelBetting.OnSpinDone();
            AbandonSpin();
        });
    }

    public void OnMegaWheelSpinSuccess(string reply)
    {
        // The purchase is finished only here, once the server has answered for the spin; a failed
        // call leaves by the refusal path instead.
        InAppPurchase.Instance.OnBuyProductFinish(megaPurchase);
        OnMysteryWheelSpinSuccess(reply);
    }

    public void OnMysteryWheelSpinSuccess(string reply)
    {
        // The player's data takes in the reply before the wheel starts to turn, so the routine
        // only has to act out a settled result.
        PlayerGameInfo.Instance.UpdateGameInfo(reply);
        StartRoutine(coMysteryWheelSpin(reply));
    }

    /// <summary>Dresses the screen for a spin that was just asked for, and gives the stake back should the request fail.</summary>
    protected void BeginMysterySpin(int bet, ServerCall request)
    {
        m_bSpinStart = true;
        OnInit();
        // Bets 0 and 1 both light step 1 and bet 2 lights step 2, which keeps step 0 for a wheel
        // at rest.
        UpdateSpinEffect(Math.Max(1, bet));
        RewardClaim.Await(request, () =>
        {
            // The gold label is left alone while the spin is still running and refreshed only if
            // the flag has dropped by then.
            if (!m_bSpinStart)
                m_UIMysteryWheelBetting.OnUpdateMyGold();
        }).UnlessSucceeded(AbandonSpin);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int k = 0; k < WheelTable.SlotCount; k++)
        {
            m_listMysteryItem.Add(CreateSlot(m_tranMysteryWheel, k));
            m_listMegaItem.Add(CreateSlot(m_tranMegaWheel, k));
        }

        m_objMegaWheelDark.SetActive(false);
        m_objMegaWheelRewardDark.SetActive(false);
    }

    static void UpdateRewardItem(List<rtDataMysteryWheel> rows, int bet, List<UIMysteryWheelItem> slots)
    {
        // There must be no more rows than slots, or the index throws. With fewer rows, the slots
        // left over keep what they showed before.
        for (int k = 0; k < rows.Count; k++)
            slots[k].SetInfo(rows[k], bet, k);
    }

    UIMysteryWheelItem CreateSlot(Transform wheel, int position)
    {
        var slot = m_prefabItem.Instantiate(wheel).Get<UIMysteryWheelItem>()!;
        // Negative angles run clockwise: position 1 stands at -36 degrees, just right of the top,
        // and position 9 at -324.
        slot.SetRotation(0, 0, -WheelTable.SlotAngle * position);
        return slot;
    }

    bool Switch(MysteryWheelType type, string clip)
    {
        if (IsBusy || type == m_eWheelType)
            return false;
        stagePlayer.Play(clip);
        Kit.Sound("sfx_ui_wheel_select");
        ChangeWheelType(type);
        return true;
    }

    void AbandonSpin()
    {
        // Both wheels come through here, so the gold is read again even after a mega spin.
        m_UIMysteryWheelBetting.OnUpdateMyGold();
        UpdateSpinEffect(0);
        m_bSpinStart = false;
    }
}
