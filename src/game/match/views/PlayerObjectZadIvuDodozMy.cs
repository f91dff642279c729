/*
 * Counts the blocks the player collects in this mode and adds up a weight from them, beside the
 * item controls and the board messages. SetInfo loads the level's block kinds, the items and the
 * slime symbol from shared game state. Each block passed to OnAddBlockCount then updates its count
 * and, when a symbol is set, the weight.
 */
namespace Zorvel;

/// <summary>The player's side of the ZadIvuDodoz mode: the blocks collected, their weight and the items.</summary>
public partial class PlayerObjectZadIvuDodozMy : PlayerObject
{
    const float CountTime = 0.5f;

    public UIZadIvuDodozGetBlockCount m_UIGetBlockCount = null!;
    public UIZadIvuDodozGameItemControl m_UIGameItemControl = null!;
    public UICountAnimation m_UICountWeight = null!;
    public UIShuffleMessage m_UIShuffleMsg = null!;
    public Label m_textShuffleMsg = null!;
    public UIGameComboMessage? m_UIComboMessage;
    /// <summary>
    /// Null until SetInfo has run. While it is null, blocks are still counted but add no weight.
    /// </summary>
    rtDataSlimeSymbol? m_dataSlimeSymbol;
    int m_nWeight;

    public void SetEvent(Action<rtDataItemInGame>? useItem) => m_UIGameItemControl.SetEvent(useItem);

    public override void SetInfo(GamePlayer player, GDUserInfo? user)
    {
        base.SetInfo(player, user);
        var state = PlayerGameInfo.Instance;
        // These values do not come from user, so they are set even when user is null.
        m_UIGetBlockCount.SetInfo(state.GetSelectLevelInfo().m_arrBlockIndex);
        m_UIGameItemControl.SetInfo(state.GetZadIvuDodozGameItems());
        m_dataSlimeSymbol = SlimeMenu.Current;
    }

    public void OnAddBlockCount(DeadBlock block)
    {
        m_UIGetBlockCount.OnAddBlockScore(block);
        // The compound assignment stores the new total and passes that on: a weight of 10 and a
        // block worth 3 send 13, not 3, to the counter.
        if (m_dataSlimeSymbol != null)
            m_UICountWeight.OnUpdateCount(m_nWeight += GlobalFunction.GetSlimeSymbolScore(m_dataSlimeSymbol, block.LinkType));
    }

    public Vector3 GetBlockScorePosition(byte color) => m_UIGetBlockCount.GetBlockScorePosition(color);

    public int GetBlockCount(byte color) => m_UIGetBlockCount.GetBlockCount(color);

    public void OnShuffle(Action startShuffle) => m_UIShuffleMsg.OnStart(startShuffle);

    public void OnShowComboMessage(int comboCount) => BoardMessages.ShowCombo(m_UIComboMessage, comboCount);

    public bool IsShowComboMessage() => m_UIComboMessage?.SceneObject.ActiveSelf == true;

    protected override void OnCreate()
    {
        BoardMessages.Prepare(m_UIShuffleMsg, m_textShuffleMsg, m_UIComboMessage);
        m_UICountWeight.SetInfo(m_nWeight, CountAniType.CAT_Up, CountTime);
    }
}
