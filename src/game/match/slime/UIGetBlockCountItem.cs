/*
 * Shows a block's picture with a number, then counts the dead blocks of its link type; SetInfo
 * must come first, as the link type is read from the stored row.
 */
namespace Zorvel;

/// <summary>A block and a number in its colour.</summary>
public partial class UIGetBlockCountItem : Component
{
    public Image m_imgBlock = null!;
    public Label m_textScore = null!;
    rtDataBlock m_dataBlock = null!;
    int m_nCount;

    public void SetInfo(rtDataBlock data, int shown)
    {
        m_dataBlock = data;
        IUITools.SetSpriteAtlas(m_imgBlock, data.m_strResource, false);
        (m_textScore.Text, m_textScore.Color) = (shown.ToString(), UIFunction.GetBlockScoreColor(data.m_byBlockLinkType));
    }

    /// <summary>
    /// The count starts at 0 whatever SetInfo showed, so the first match puts 1 on the label.
    /// </summary>
    public void OnAddBlockScore(DeadBlock block)
    {
        if (block.LinkType == GetBlockLinkType())
            m_textScore.Text = (++m_nCount).ToString();
    }

    public byte GetBlockLinkType() => m_dataBlock.m_byBlockLinkType;

    public Vector3 GetBlockIconPosition() => m_imgBlock.Transform.Position;

    public int GetBlockCount() => m_nCount;
}
