/*
 * Drives two development scenes, the effect viewer and the sprite animation tool, by clicking
 * their buttons and advancing game time. Each test runs inside World.Alone, loads its scene and
 * then reads the state of the scene's component. The effect test goes through the whole list
 * before it tries pause, stop and replay on a single effect.
 */
using ZorvelTest;
using ZorvelTool;

namespace Zorvel.Tests.Game.Devtools;

public class EffectToolTests
{
    [Fact]
    public void TheEffectScenePlaysEveryEffect() => World.Alone(() =>
    {
        Play.LoadScene("EffectTest");
        var scene = Play.The<EffectTest>();
        string[] names = scene.m_EffectTestList.m_arrEffectName;
        Assert.Equal(Resources.List<SceneObject>("Effect").Count(), names.Length);
        Play.Click("Play");
        Play.Click(scene.m_EffectTestList.GetItem(3)!.SceneObject.GetAllInChildren<Button>()[0]);
        Assert.Equal(names[3], scene.m_EffectRes!.GetResourceName());

        foreach (string name in names)
        {
            scene.OpenEffect(name);
            Play.Step(2);
            // Single also shows that opening an effect has removed the one before it.
            Assert.Equal(name, Assert.Single(Scenes.FindAll<ManagedParticleRes>()).GetResourceName());
            Play.Advance(0.3f);
        }

        scene.OpenEffect(names.First(name => name.Contains("Bomb")));
        Play.Advance(0.1f);
        Play.Click("Pause");
        // Five seconds pass so that an effect which ignored the pause would have time to end.
        Play.Advance(5);
        Play.Picture("scene_EffectTest");
        Assert.True(scene.m_EffectRes.IsPaused());
        Play.Click("Stop");
        Play.Until(() => !Play.IsShown<ManagedParticleRes>());
        Play.Click("Play");
        Assert.True(Play.IsShown<ManagedParticleRes>());
    });

    [Fact]
    public void TheSpriteToolGoesRoundItsClipsAndIdlesWithNone() => World.Alone(() =>
    {
        Play.LoadScene("Tools");
        var tool = Play.The<ToolSpriteAnimation>();
        // Guide comes again at the end to show that the tool returns to its first clip.
        foreach (string clip in new[] { "Guide", "Slimes", "Gold", "Guide" })
            Play.Until(() => tool.m_textAniName!.Text == clip && tool.IsPlay(), seconds: 1.2f);
        Play.Picture("scene_Tools");
        // With no clips left, the tool must stop playing within the next three seconds.
        tool.m_arrSpriteAnimationInfo = [];
        Play.Advance(3);
        Assert.False(tool.IsPlay());
    });
}
