namespace Zorvel.Tests;

public class KitTests
{
    [Fact]
    public void TheSampleSceneAnswersToClicksTypingAndTheWheel() => World.Alone(() =>
    {
        Play.LoadScene("Kit");
        var scene = Play.The<KitScene>();
        Play.Click(scene.Field);
        Play.Type("Zorvel 조르벨");
        Play.Click("Play");
        Assert.Contains(Play.World.Problems.Lines, line => line.Contains("the name is \"Zorvel 조르벨\""));

        Play.Wheel(Play.ScreenPoint(scene.Scroll), -0.3f);
        Play.Advance(0.4f);
        Assert.InRange(scene.Scroll.VerticalNormalizedPosition, 0.9f, 0.99f);
        Play.Picture("scene_Kit");
    });
}
