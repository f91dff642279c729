namespace Zorvel;

partial class ScoreGameBaseManager
{
    /// <summary>Adds a controller to the scene of <paramref name="screen"/>. It comes last, so its views are created before it.</summary>
    public static T AddTo<T>(Component root, DuelScreen screen) where T : ScoreGameBaseManager, new()
    {
        var node = root.Node("Controller");
        var view = node.Add<RoomView>();
        var controller = node.Add<T>();
        (controller.m_RoomView, controller.m_tranEffectParent, controller.m_UISocreGameManager) = (view, screen.Effects, screen.Display);
        (controller.m_PlayerObjectScore, controller.m_EnemyObjectScore) = (screen.Mine, screen.Theirs);
        return controller;
    }

    [Scene("ScoreGame")]
    static SceneObject BuildScoreGame()
    {
        var root = Kit.Root("ScoreGame");
        AddTo<ScoreGameManager>(root, DuelScreen.Build<UIScoreGameManager>(root));
        return root.SceneObject;
    }
}
