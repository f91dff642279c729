/*
 * Takes a booster from a filled gauge to the end of its effect. The button enters at
 * OnUseBoosterItem, which checks that a use is possible; OnUseBooster then has the subclass choose
 * targets, reports them and calls OnActBooster, which starts coUse. A use by the other client
 * enters at Replay, with the targets already chosen. coUse shows the cast effect, runs the
 * subclass's coBoosterEffect and closes with EndUse, which OnDeactivated calls as well. SetInfo
 * must come first, since the board, the charge and the effect names come from what it stores.
 */
using System.Collections;

namespace Zorvel;

/// <summary>A booster in a match: a gauge that dead blocks fill, and an effect on targets that only its owner's client chooses.</summary>
public abstract class Booster : Component
{
    protected GamePlayer m_GamePlayer = null!;
    protected rtDataItemBooster m_dataItemBooster = null!;
    readonly Hit m_Hit = new();
    float m_fGage;
    bool m_bOtherPlayer;
    /// <summary>
    /// Changed only in SetActive, which passes each change to the board manager, so the board is
    /// told of one start and one end per use.
    /// </summary>
    bool m_bActive;
    /// <summary>
    /// Whether this booster holds the input block at present. It keeps ShowBlock and HideBlock
    /// paired, even when EndUse runs twice.
    /// </summary>
    bool m_bBlocksInput;
    Func<bool>? EventIsMovable;
    Func<bool>? EventIsBoardEffectActive;
    Func<bool>? EventIsGameStart;
    Action<int, int[]>? EventActBooster;
    protected Action? EventHitBooster;

    protected BoardManager OwnBoard => m_GamePlayer.GetBoardManager();

    protected Vector3 BoardCenter => OwnBoard.GetBoardTransform().Position;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    UIBoosterGameItem m_UIBoosterGameItem => field ??= Get<UIBoosterGameItem>()!;

    public void SetEvent(
        Func<bool>? isMovable, Func<bool>? isBoardEffectActive, Func<bool>? isGameStart, Action<int, int[]>? act, Action? hit) =>
        (EventIsMovable, EventIsBoardEffectActive, EventIsGameStart, EventActBooster, EventHitBooster) =
        (isMovable, isBoardEffectActive, isGameStart, act, hit);

    public virtual void SetInfo(GamePlayer player, rtDataItemBooster data, bool otherPlayer)
    {
        (m_GamePlayer, m_dataItemBooster, m_bOtherPlayer, m_fGage) = (player, data, otherPlayer, 0);
        m_Hit.bRandomBlockSound = !otherPlayer;
        m_UIBoosterGameItem.SetInfo(data, otherPlayer);
    }

    /// <summary>The button. False when the booster cannot be used now.</summary>
    public bool OnUseBoosterItem()
    {
        // A callback that was not set does not stand in the way: null equals neither false nor
        // true in these comparisons.
        if (m_bActive || EventIsGameStart?.Invoke() == false || !IsUsable() || EventIsBoardEffectActive?.Invoke() == true
            || OwnBoard.IsShuffle() || EventIsMovable?.Invoke() == false)
            return false;
        OnUseBooster();
        InitGage();
        return true;
    }

    /// <summary>Chooses the targets, reports them and starts.</summary>
    public void OnUseBooster()
    {
        var targets = ChooseTargets();
        // The array needs at least one entry. A leading 0 means no target was found, and then
        // nothing is reported or started.
        if (targets[0] == 0)
            return;
        // Input is held back only for the owner's own use; during the opponent's the player can go
        // on.
        BlockInput(!m_bOtherPlayer);
        EventActBooster?.Invoke(GetBoosterIndex(), targets);
        OnActBooster(targets);
    }

    public void OnActBooster(int[] targets)
    {
        SetActive(true);
        m_UIBoosterGameItem.OnEffectInactive();
        StartRoutine(coUse(targets));
        // A routine does not run under an inactive object, so the use is closed here; otherwise
        // the board would stay marked as having an active booster.
        if (!SceneObject.ActiveInHierarchy)
            EndUse();
    }

    /// <summary>Plays the opponent's use in its turn among the opponent's moves.</summary>
    public void Replay(int[] targets)
    {
        if (OwnBoard is BoardManagerThey mirror)
            mirror.Hold(() => OnActBooster(targets));
        else
            OnActBooster(targets);
    }

    public void InitGage()
    {
        m_fGage = 0;
        m_UIBoosterGameItem.InitAni();
        m_UIBoosterGameItem.SetGage(0);
    }

    public virtual void AddGage(float amount)
    {
        // A full gauge takes no more, but the last step may overshoot: at 9.5 of 10, adding 1
        // gives 10.5, and there it stays until the gauge is emptied.
        if (!IsUsable())
            m_UIBoosterGameItem.SetGage(m_fGage += amount);
    }

    /// <summary>
    /// NaN is turned away because it would fail each later comparison with the charge, and no added
    /// amount could bring the gauge back.
    /// </summary>
    public void SetGage(float value)
    {
        // The value comes from the other client.
        if (value == m_fGage || !float.IsFinite(value))
            return;
        // A lower value means the gauge was spent in between, so its animation is reset first.
        // Going from 8 to 2 shows 0 and then 2.
        if (value < m_fGage)
            InitGage();
        m_UIBoosterGameItem.SetGage(m_fGage = Scalar.Clamp(value, 0, m_dataItemBooster.m_nCharge));
    }

    public void OnHit(Board? cell)
    {
        // Skips null and unplayable cells, so effects can pass neighbours without checking for the
        // board's edge.
        if (cell?.IsPlayable() == true)
            cell.OnHit(m_Hit);
    }

    public int GetBoosterIndex() => m_dataItemBooster.Index;

    public byte GetBoosterLinkType() => m_dataItemBooster.m_byBlockLinkType;

    public float GetGage() => m_fGage;

    public float GetGageRate() => m_fGage / m_dataItemBooster.m_nCharge;

    public bool IsActive() => m_bActive;

    public bool IsUsable() => m_fGage >= m_dataItemBooster.m_nCharge;

    protected abstract int[] ChooseTargets();

    /// <summary>What follows the effect at the button. The use ends when this does, however it ends.</summary>
    protected abstract IEnumerator coBoosterEffect(int[] targets);

    protected static void PlaySound(string name)
    {
        if (name.Length > 0)
            AudioManager.Instance.SoundPlay(name);
    }

    /// <summary>
    /// Silent for the opponent's booster, because PlaySound skips an empty name.
    /// </summary>
    protected void PlayOwnSound(string name) => PlaySound(m_bOtherPlayer ? "" : name);

    /// <summary>An effect at a place on the screen, as large as the owner's board is. Null when there is no such effect.</summary>
    protected EffectAniObject? ShowEffect(string name, Vector3 position)
    {
        var effect = GlobalFunction.CreateCanvasEffect(name, m_GamePlayer.GetPlayerObject().Transform);
        effect?.SetPosition(position);
        return effect;
    }

    /// <summary>Runs routines side by side until all have ended.</summary>
    protected IEnumerator coTogether(IEnumerable<IEnumerator> routines)
    {
        // ToList starts all the routines before the first wait. Without it Select would start each
        // one only after the one before had ended. The whole takes as long as the longest routine.
        foreach (var running in routines.Select(StartRoutine).ToList())
            yield return running;
    }

    protected void BlockInput(bool block)
    {
        if (block == m_bBlocksInput)
            return;
        m_bBlocksInput = block;
        if (block)
            GamePopupManager.ShowBlock();
        else
            GamePopupManager.HideBlock();
    }

    protected override void OnCreate() => m_UIBoosterGameItem.SetEvent(OnUseBoosterItem);

    /// <summary>
    /// Covers a booster that is hidden in mid-use, whose routine would not get to EndUse.
    /// </summary>
    protected override void OnDeactivated() => EndUse();

    IEnumerator coUse(int[] targets)
    {
        PlayOwnSound(m_dataItemBooster.m_strSound_1);
        // Without a cast effect the subclass's part is skipped, but the use is still closed below.
        if (ShowEffect(m_dataItemBooster.m_strValue_2, Transform.Position) is { } cast)
        {
            yield return EffectWait.ForEnd(cast);
            yield return coBoosterEffect(targets);
        }

        EndUse();
    }

    /// <summary>
    /// May run more than once for a use: both calls do nothing when the state is already off.
    /// </summary>
    void EndUse()
    {
        BlockInput(false);
        SetActive(false);
    }

    void SetActive(bool active)
    {
        if (active == m_bActive)
            return;
        m_bActive = active;
        OwnBoard.SetBoosterActive(active);
    }
}
