/*
 * Adds one call to the player's board: OnChangeMatchMove hands its arguments unchanged to
 * ChangeMatchMove and returns its answer, so an ordered swap can be refused like any other. It
 * keeps no state of its own.
 */
namespace Zorvel;

/// <summary>The player's board in a tutorial, where the script can order a swap.</summary>
public class BoardManagerTutorialMy(
    Transform tranBoard, Transform tranBlock, Transform tranFly, Transform tranObstacle, Transform maskArea,
    Action<sbyte, sbyte, int>? blockChange = null, Action<Block>? blockDead = null, Func<bool>? isMovable = null,
    Func<bool>? useMove = null, Action? shuffle = null, FlyAttackHandler? flyAttack = null)
    : BoardManagerMy(tranBoard, tranBlock, tranFly, tranObstacle, maskArea, blockChange, blockDead, isMovable, useMove, shuffle, flyAttack)
{
    public bool OnChangeMatchMove(Board? source, Board? target, float duration) => ChangeMatchMove(source, target, duration);
}
