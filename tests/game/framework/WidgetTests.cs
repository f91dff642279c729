/*
 * Exercises the recycling list, the animated counter and gauge, the press button and the looping
 * move. Each widget is spawned bare or on a new canvas, given a target, and read again after a
 * known number of 1/60 s frames. The list test relies on BuildRow for its rows and on TestList,
 * whose entry count can be changed, to place them.
 */
namespace Zorvel.Tests.Game.Framework;

public class WidgetTests
{
    [Fact]
    public void TenThousandEntriesScrollEndToEndOnAFixedSetOfRows() => World.Alone(() =>
    {
        foreach (var (horizontal, reverse) in new[] { (false, false), (false, true), (true, false), (true, true) })
        {
            var list = Play.NewCanvas().List<TestList>(new(500, 500), BuildRow, new(120, 120), 3, horizontal, reverse);
            list.SetScrollSize();
            list.InitScrollView();
            // Selects the second entry while it is in view, so the loop can tell whether the mark
            // stays with the entry or with the recycled row.
            list.GetItem(1)!.OnClick();
            for (int step = 0; step <= 50; step++)
            {
                // Scrolls from the first entry to the last in each layout. A plain vertical list
                // starts at 1, its top, and a plain horizontal one at 0; reversing swaps the two.
                float fromLeft = horizontal != reverse ? step / 50f : 1 - step / 50f;
                list.m_ScrollRect.NormalizedPosition = new(fromLeft, fromLeft);
                Play.Step();
                // A view of 500 can touch at most six lines of 120, and six lines of three make 18
                // rows, however many entries there are.
                Assert.Equal(18, list.GetItemCount());
                // After the first scroll step the row shows another entry and must have lost the
                // mark.
                Assert.Equal(step == 0 ? 1 : 0, list.m_listItem.Count(row => row.IsSelectItem()));
            }

            var (view, last) = (list.m_ScrollRect.Transform, list.GetItemByDataIndex(list.Count - 1)!.Transform);
            // The corners are pulled in by one percent, so that rounding at the view's edge does
            // not count as being outside.
            Assert.All(new[] { last.Rect.Min, last.Rect.Max }, corner =>
                Assert.True(view.Rect.Contains(view.InverseTransformPoint(last.TransformPoint(corner * 0.99f)))));

            list.Count = 3;
            list.InitScrollView();
            // Rows left over from the longer list must be hidden, not left showing old entries.
            Assert.Equal(3, list.m_listItem.Count(IUITools.GetActive));
        }

        Assert.Equal(ScrollMovement.Custom, Stage.Spawn(new TestList()).GetScrollViewMovement());
    });

    [Fact]
    public void CountersAndGaugesGlideOrJump() => World.Alone(() =>
    {
        var label = Stage.Spawn(new Label());
        var counter = Stage.Spawn(new UICountAnimation { m_textCount = label });
        int arrivals = 0;
        counter.SetInfo(1000, CountAniType.CAT_Up, 1);
        counter.OnUpdateCount(1051, () => arrivals++);
        Play.Step(30);
        // Half of the way from 1000 to 1051 is 25.5, and the shown number is cut to 1,025.
        Assert.Equal("1,025", label.Text);
        Play.Step(31);
        Assert.Equal("1,051", label.Text);
        counter.OnUpdateCount(80, () => arrivals++);
        Play.Step();
        // The counter glides only upward, so a lower target is shown at once. Arrivals stays at 1,
        // from the first glide: the jump does not call back.
        Assert.Equal(("80", 1), (label.Text, arrivals));

        var gauge = Stage.Spawn(new UIProgress { m_imageGage = Stage.Spawn(new Image()), m_textPercent = Stage.Spawn(new Label()) });
        gauge.SetInfo(200);
        gauge.SetProgress(500, true);
        Play.Step(6);
        // 500 is capped at the gauge's full 200, and six frames are half of a 0.2 s glide.
        Assert.Equal(0.5f, gauge.m_imageGage!.FillAmount, 1e-3f);
        gauge.SetProgress(50, false);
        Play.Advance(0.5f);
        // The jump to 50 of 200 must also end the running glide, or the bar would move on during
        // the half second.
        Assert.Equal((0.25f, "25%"), (gauge.m_imageGage.FillAmount, gauge.m_textPercent!.Text));
    });

    [Fact]
    public void AGaugeShowsTheWholePercentThatItsValueIs() => World.Alone(() =>
    {
        var gauge = Stage.Spawn(new UIProgress { m_imageGage = Stage.Spawn(new Image()), m_textPercent = Stage.Spawn(new Label()) });
        List<string> wrong = [];
        // Reaches each value both by a jump and by a glide from its half, as the two could round
        // differently. Mismatches are collected, so that a failure lists them all.
        void Check(float size, float value, int percent)
        {
            gauge.SetProgress(value);
            string jumped = gauge.m_textPercent!.Text;
            gauge.SetProgress(value / 2, false);
            gauge.SetProgress(value, true);
            Play.Advance(0.25f);
            if ((jumped, gauge.m_textPercent.Text) != ($"{percent}%", $"{percent}%"))
                wrong.Add($"{value} of {size}: {jumped} and {gauge.m_textPercent.Text} after a glide, not {percent}%");
        }

        foreach (int size in new[] { 3, 7, 100, 1000 })
        {
            gauge.SetInfo(size);
            // Whole-number division gives the percent cut down, so 2 of 3 is 66.
            for (int value = 0; value <= size; value++)
                Check(size, value, value * 100 / size);
        }

        // The title's bar counts in fractions of 1.
        gauge.SetInfo(1);
        // Values such as 0.57 have no exact binary form, and multiplied by 100 can fall just below
        // the whole percent. The last pair checks the cap at 100.
        var fractions = new[] { (0.1f, 10), (0.2f, 20), (0.3f, 30), (0.57f, 57), (0.65f, 65), (0.7f, 70), (0.9f, 90), (2f, 100) };
        foreach (var (value, percent) in fractions)
            Check(1, value, percent);
        Assert.Empty(wrong);
    });

    [Fact]
    public void HoldsAndLoopsKeepTheirTimes() => World.Alone(() =>
    {
        List<bool> reports = [];
        var press = Stage.Spawn(new UIButtonPress());
        press.SetEvent(reports.Add);
        foreach (float held in new[] { 0.1f, 1 })
        {
            press.OnPointDown();
            Play.Advance(held);
            press.OnPointUp();
        }

        // The short hold reports only its release, false. The long one reports true while still
        // held, and false on release.
        Assert.Equal([false, true, false], reports);

        var swing = Stage.Spawn(new iUIAniMove { m_PlayStyle = LoopType.LT_PingPong, m_Duration = 1, m_LoopCount = 1, m_To = new(101, 1) });
        // 1.5 s is halfway through the return trip, so the position is midway between 1 and 101.
        Play.Step(90);
        Assert.Equal(51, swing.Transform.AnchoredPosition.X, 2f);
        Play.Step(35);
        // After 125 frames the one lap, a second each way, is over and the object has hidden
        // itself.
        Assert.False(IUITools.GetActive(swing));
    });

    static SceneObject BuildRow()
    {
        var row = new SceneObject("Row");
        row.Add<UIListItemBase>().Transform.Size = new(120, 120);
        return row;
    }

    sealed class TestList : UIListBase
    {
        public int Count = 10_000;

        public override int GetDataCount() => Count;

        public override void UpdateDragList(ref int slot, int start, ref float x, ref float y)
        {
            // Stops at the end of the data or when the visible slots are used up. TakeSlot gets
            // the slot and the position by reference, so that each row continues from the one
            // before.
            for (int i = start; i < Count && slot < m_nShowFullCount; i++)
                TakeSlot<UIListItemBase>(ref slot, i, ref x, ref y);
        }
    }
}
