/*
 * Builds the match scene: the screen first, then the controller, which is given the display and
 * view that its OnCreate goes on to use.
 */
namespace Zorvel;

partial class ZadIvuDodozGameManager
{
    [Scene("ZadIvuDodozGame")]
    static SceneObject Build()
    {
        var root = Kit.Root("ZadIvuDodozGame");
        var canvas = Kit.Screen(root);
        var display = UIZadIvuDodozGameManager.Build(canvas, out var view);
        var controller = root.Node("Controller").Add<ZadIvuDodozGameManager>();
        (controller.m_UIZadIvuDodozGameManager, controller.m_PlayerObjectZadIvuDodoz) = (display, view);
        controller.m_tranEffectParent = canvas.Node("Effects");
        return root.SceneObject;
    }
}
