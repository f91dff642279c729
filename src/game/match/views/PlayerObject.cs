/*
 * Holds the scene nodes that one side's board is drawn into, with an optional profile and emoticon
 * display. BuildBoardParents creates the nodes, and the getters hand them out, so it has to run
 * first where nothing else has set them. SetInfo fills the profile from the user data, and
 * subclasses extend it with their own score, booster or item setup.
 */
namespace Zorvel;

/// <summary>One side of a match on the screen: the parents of its board, and who is playing.</summary>
public partial class PlayerObject : Component
{
    public Transform m_rectTranMaskArea = null!;
    public Transform m_tranBoard = null!;
    public Transform m_tranBlock = null!;
    public Transform m_tranObstacle = null!;
    public Transform m_tranFly = null!;
    public UIBaseProfile? m_UIGameProfile;
    public UIEmoticon? m_UIEmoticon;

    public virtual void SetInfo(GamePlayer player, GDUserInfo? user)
    {
        // Without user data the profile keeps what it showed before.
        if (user == null)
            return;
        m_UIGameProfile?.SetInfo(UIBaseProfile.PhotoOf(user), user.m_strNickname, user.m_strCountry);
    }

    public void SetPlayerNickname(string nickname) => m_UIGameProfile?.SetNickName(nickname);

    public void OnShowEmoticon(int index) => m_UIEmoticon?.SetInfo(index);

    public void OnShowDamage()
    {
    }

    public Transform GetTransform() => Transform;

    public Transform GetMaskArea() => m_rectTranMaskArea;

    public Transform GetBoardTransform() => m_tranBoard;

    public Transform GetBlockTransform() => m_tranBlock;

    public Transform GetObstacleTransform() => m_tranObstacle;

    public Transform GetFlyTransform() => m_tranFly;

    /// <summary>For templates: makes the five board parents, centred on <paramref name="area"/>.</summary>
    public void BuildBoardParents(Component area)
    {
        m_tranBoard = area.Node("Cells");
        m_rectTranMaskArea = area.Node("Mask").Add<Mask>().Transform;
        // Only the blocks go under the mask node. Cells, obstacles and flyers are its siblings, so
        // the mask does not clip them.
        m_tranBlock = m_rectTranMaskArea.Node("Blocks");
        m_tranObstacle = area.Node("Obstacles");
        m_tranFly = area.Node("Flyers");
    }
}
