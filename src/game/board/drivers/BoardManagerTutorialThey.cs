/*
 * Passes an ordered swap straight to ChangeMatchMove and returns whether it was accepted. It adds
 * no state, and unlike the player's board its constructor takes no isMovable or shuffle callback.
 */
namespace Zorvel;

/// <summary>The trainer's board, where the script can order a swap.</summary>
public class BoardManagerTutorialThey(
    Transform tranBoard, Transform tranBlock, Transform tranFly, Transform tranObstacle, Transform maskArea,
    Action<sbyte, sbyte, int>? blockChange = null, Action<Block>? blockDead = null, Func<bool>? useMove = null,
    FlyAttackHandler? flyAttack = null)
    : BoardManagerThey(tranBoard, tranBlock, tranFly, tranObstacle, maskArea, blockChange, blockDead, useMove, flyAttack)
{
    public bool OnChangeMatchMove(Board? source, Board? target, float duration) => ChangeMatchMove(source, target, duration);
}
