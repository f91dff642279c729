/*
 * Tests three widgets alone on a fresh canvas, without a backend: the photo pager, the typewriter
 * text and the swipe detector. Each test hooks a callback that collects events, drives the widget
 * by drags or by passing time, and compares the collected events with what shows.
 */
namespace Zorvel.Tests.Game.Shell;

public class WidgetTests
{
    [Fact]
    public void PhotoPagesLieOnePageApartAndADragSnapsToTheNext() => World.Alone(() =>
    {
        var view = Play.NewCanvas().Scroll<UIScrollRectProfilePhoto>(400, 400, horizontal: true);
        Transform[] pages = [view.Content.Node(), view.Content.Node(), view.Content.Node()];
        (view.m_fSpringCoefficient, view.m_fSpringDamping) = (120, 0.85f);
        List<(int, int)> changes = [];
        view.SetEvent((from, to) => changes.Add((from, to)));
        view.SetCount(3);
        view.SetSize(1200);
        // Three pages of 400 in a content of 1200, centred on 0.
        Assert.Equal([-400, 0, 400], pages.Select(page => page.AnchoredPosition.X));

        // Drags 240 to the left, more than half of 400, so the spring settles on page 1 and not
        // back on page 0.
        Play.Drag(new(520, 640), new(280, 640), frames: 20);
        Play.Advance(3);
        Assert.Equal(360, Play.ScreenPoint(pages[1]).X, tolerance: 2);
        view.SetPosition(2);
        // The first change comes from the drag, the second from SetPosition.
        Assert.Equal([(0, 1), (1, 2)], changes);

        view.SetCount(1);
        view.SetSize(400);
        view.SetPosition(0);
        Play.Advance(1);
        // With a count of 1 the spare pages are switched off, and page 0 is centred again.
        Assert.Equal([true, false, false], pages.Select(page => page.SceneObject.ActiveSelf));
        Assert.Equal(360, Play.ScreenPoint(pages[0]).X, tolerance: 2);
    });

    [Fact]
    public void TheTypewriterKeepsTimeAndStaysWithinItsText() => World.Alone(() =>
    {
        var label = Play.NewCanvas().Text();
        var writer = label.Add<UITextAnimator>();
        int completions = 0;
        writer.m_Text = label;
        writer.SetEvent(() => completions++);
        writer.SetMessage("0123456789");
        writer.Play();
        Play.Advance(0.55f);
        // Ten characters take one second, so 0.55 seconds show five whole ones.
        Assert.Equal("01234", label.Text);
        // Skipping shows the full text but does not count as a completion.
        writer.Skip();
        Play.Advance(1);
        Assert.Equal(("0123456789", 0), (label.Text, completions));

        // These curves leave the range from 0 to 1, above it or below it, so the number of shown
        // characters must be kept within the text.
        foreach (var ease in new[] { EaseType.easeOutElastic, EaseType.easeInBack })
        {
            writer.m_EaseType = ease;
            writer.Play();
            Play.Advance(1.1f);
        }

        Assert.Equal(("0123456789", 2, false), (label.Text, completions, writer.IsPlaying()));
    });

    [Fact]
    public void OnlyASidewaysDragIsASwipe() => World.Alone(() =>
    {
        var swipe = Play.NewCanvas().Add<MenuDragMoving>();
        List<float> ended = [];
        (swipe.EventMoving, swipe.EventMovingCancle) = ((_, _) => false, ended.Add);
        // Goes 200 to the left but also 100 up, and must not be reported; the level drag after it
        // gives the single -200.
        Play.Drag(new(500, 600), new(300, 700));
        Play.Drag(new(500, 600), new(300, 600));
        Assert.Equal([-200], ended);
    });
}
