/*
 * Plays the effects of two resource folders for three seconds and checks which have left the
 * canvas, which are still looping there and which raised their event. Both rounds share the pool,
 * so the second one tests objects that have been used before.
 */
namespace Zorvel.Tests.Game.Board.Look;

public class BoardEffectTests
{
    [Fact]
    public void OneShotsStrikeAndReturnToThePoolAndLoopsWaitForTheirOwner() => World.Alone(() =>
    {
        string[] loops = ["FX_Obstacle_Lock", "UI_Score_Star_Bullet", "FX_Block_Mirrorball", "_lightning_bullet", "_hel_loop"];
        Play.Prepare();
        var canvas = Play.NewCanvas();
        var names = Resources.List<SceneObject>("Effect/Base Game").Concat(Resources.List<SceneObject>("Effect/Item"))
            .Select(path => Path.GetFileName(path)).ToList();
        Assert.NotEmpty(names);

        // The second round gets the objects that the first gave back.
        for (int round = 0; round < 2; round++)
        {
            var effects = names.ToDictionary(name => name, name => CanvasEffectPoolManager.AddEffectObject(name, canvas, "Effect")!);
            var struck = new HashSet<string>();
            foreach (var (name, effect) in effects)
                effect.Get<EffectAniObject>()?.SetEvent(() => struck.Add(name));
            Play.Advance(3);
            foreach (var (name, effect) in effects)
            {
                bool booster = name.StartsWith("FX_Booster_");
                bool looping = booster ? name.EndsWith("_Fly") : loops.Any(name.EndsWith);
                // FX_Booster_Cast, for example, counts as a booster that does not loop, so it must
                // have struck and left the canvas. Other effects must not strike. The name is
                // compared too, so that a failure tells which effect it was.
                Assert.Equal((name, looping, booster && !looping), (name, effect.Transform.Parent == canvas, struck.Contains(name)));
            }

            // Loops do not go back by themselves, so they are returned here for the next round.
            CanvasEffectPoolManager.Instance.SetAllUnuseResource();
        }
    });
}
