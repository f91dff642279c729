/*
 * Creates a player's boosters from table rows and passes on to them what comes from outside: dead
 * blocks by colour, and uses and gauge values by booster index. SetEvent must come before SetInfo,
 * because each booster copies the callbacks when it is created. The button does not pass through
 * here but goes straight to Booster.OnUseBoosterItem with its checks.
 */
using GameSocket;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>One player's two boosters.</summary>
public sealed class BoosterGameControl : Component
{
    const float SlotPitch = 122;
    /// <summary>
    /// The fixed length of the array that GetBoosterInfo returns.
    /// </summary>
    const int SlotCount = 2;

    /// <summary>The slot, which carries a <see cref="UIBoosterGameItem"/>.</summary>
    public SceneObject m_prefabsBooster = null!;
    readonly List<Booster> m_listBooster = [];
    /// <summary>
    /// Scratch list for GetRandomUsableBoosterIndex, valid only during that call.
    /// </summary>
    readonly List<int> m_listUsableBoosterIndex = [];
    Func<bool>? EventIsMovable;
    Func<bool>? EventIsBoardEffectActive;
    Func<bool>? EventIsGameStart;
    Action<int, int[]>? EventActBooster;
    Action? EventHitBooster;

    public IReadOnlyList<Booster> Boosters => m_listBooster;

    /// <summary>For the boosters created afterwards.</summary>
    public void SetEvent(
        Func<bool>? isMovable, Func<bool>? isBoardEffectActive, Func<bool>? isGameStart, Action<int, int[]>? act, Action? hit)
    {
        (EventIsMovable, EventIsBoardEffectActive, EventIsGameStart) = (isMovable, isBoardEffectActive, isGameStart);
        (EventActBooster, EventHitBooster) = (act, hit);
    }

    public void SetInfo(GamePlayer player, int boosterIndex1, int boosterIndex2, bool otherPlayer)
    {
        // The order of the calls sets the order of the slots. An index without a row is passed
        // over and takes up no place.
        CreateBoosterItem(player, boosterIndex1, otherPlayer);
        CreateBoosterItem(player, boosterIndex2, otherPlayer);
    }

    public void CreateBoosterItem(GamePlayer player, int boosterIndex, bool otherPlayer)
    {
        if (ZorvelDataManager.GetMethod().GetData<rtDataItemBooster>(rtDataEnum.TABLE.ItemBooster, boosterIndex) is not { } data)
            return;
        var slot = m_prefabsBooster.Instantiate(Transform);
        // Placed by the number of boosters already made: the first at 0, the second at 122. If the
        // first index had no row, the second booster stands at 0.
        slot.Transform.AnchoredPosition = new(SlotPitch * m_listBooster.Count, 0);
        Booster? booster = data.m_eBoosterType switch
        {
            ItemBoosterType.IBT_Hurricane => slot.Add<BoosterHurricane>(),
            ItemBoosterType.IBT_Bomb => slot.Add<BoosterBomb>(),
            ItemBoosterType.IBT_LineDelete => slot.Add<BoosterLineDelete>(),
            ItemBoosterType.IBT_Fly => slot.Add<BoosterFly>(),
            _ => null,
        };
        if (booster == null)
            return;
        // The callbacks are in place before the booster can be used, and it joins the list only
        // when fully set up.
        booster.SetEvent(EventIsMovable, EventIsBoardEffectActive, EventIsGameStart, EventActBooster, EventHitBooster);
        booster.SetInfo(player, data, otherPlayer);
        m_listBooster.Add(booster);
    }

    public void OnAddBoosterCount(byte color)
    {
        // Two boosters of the same colour both gain from one block.
        foreach (var booster in m_listBooster)
        {
            if (booster.GetBoosterLinkType() == color)
                booster.AddGage(1);
        }
    }

    /// <summary>Uses a booster whatever its gauge shows, for the computer opponent and the tutorial.</summary>
    public void OnUseBoosterItem(int boosterIndex)
    {
        // An index this player does not have gives null, and both calls are skipped.
        var booster = Find(boosterIndex);
        booster?.OnUseBooster();
        booster?.InitGage();
    }

    /// <summary>The gauge empties at once, even when the replay has to wait: by then it may hold a newer value.</summary>
    public void OnActBoosterItem(stSCORE_BOOSTER_ACT act)
    {
        // Unlike OnUseBoosterItem, this chooses no targets and reports nothing: the other client
        // has done both, and its cells are used as sent.
        var booster = Find(act.nBoosterIndex);
        booster?.Replay(act.arrTargetBoard);
        booster?.InitGage();
    }

    public void SetBoosterInfo(stBOOSTER_INFO[] states)
    {
        // States are matched by index, not by place, so their order does not matter and an index
        // without a booster is ignored.
        foreach (var state in states)
            m_listBooster.FindAll(booster => booster.GetBoosterIndex() == state.nBoosterIndex)
                .ForEach(booster => booster.SetGage(state.fBoosterGage));
    }

    public stBOOSTER_INFO[] GetBoosterInfo()
    {
        // Two entries whatever the number of boosters; those without a booster keep the element
        // type's default value.
        var states = new stBOOSTER_INFO[SlotCount];
        foreach (var (i, booster) in m_listBooster.Take(SlotCount).Index())
            states[i] = new() { nBoosterIndex = booster.GetBoosterIndex(), fBoosterGage = booster.GetGage() };
        return states;
    }

    /// <summary>0 when no gauge is full.</summary>
    public int GetRandomUsableBoosterIndex()
    {
        // Emptied first, so that an index whose gauge has been spent since the last call can't be
        // drawn.
        m_listUsableBoosterIndex.Clear();
        m_listUsableBoosterIndex.AddRange(m_listBooster.Where(booster => booster.IsUsable()).Select(booster => booster.GetBoosterIndex()));
        return KestavFunction.Random(m_listUsableBoosterIndex);
    }

    public bool IsBoosterActive() => m_listBooster.Exists(static booster => booster.IsActive());

    /// <summary>
    /// The first match in slot order, or null.
    /// </summary>
    Booster? Find(int boosterIndex) => m_listBooster.Find(booster => booster.GetBoosterIndex() == boosterIndex);
}
