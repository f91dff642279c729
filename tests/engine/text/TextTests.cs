/*
 * Checks labels and text fields: fitting and wrapping, updates without allocation, typing,
 * composing and selecting, and what reaches the screen. The field tests send keys through Play to
 * a focused field and read its text or the clipboard delegates, while the last two tests examine
 * captured pixels.
 */
namespace Zorvel.Tests.Engine.Text;

public class TextTests
{
    [Fact]
    public void ALabelWrapsAndShrinksButKeepsItsText() => World.Alone(() =>
    {
        const string Long = "함께할 부스터를 두 개까지 고르세요 <b>and a long English tail</b>";
        var label = Play.NewCanvas().Text(40, 300, Long);
        Assert.InRange(label.TextSize.X, 295, 300.1f);
        float onOneLine = label.ShownSize;

        label.Wrapped(120);
        // On one line the text must shrink to fit the width of 300; with a second dimension to use
        // it may be at least twice as large, but not above the 40 asked for.
        Assert.InRange(label.ShownSize, onOneLine * 2, 40);
        Assert.True(label.TextSize.X <= 300 && label.TextSize.Y <= 120 + label.ShownSize * 0.25f);
        // Text returns the tags too, though they are markup and not shown.
        Assert.Equal(Long, label.Text);
    });

    [Fact]
    public void ALabelThatTicksLaysItsTextOutWithoutAllocating() => World.Alone(() =>
    {
        // Unseen, so that only the text and its layout are counted, not the picture that the text is drawn into.
        var label = Play.NewCanvas().Text(40, 300, "");
        label.Color = label.Color.WithAlpha(0);
        var digits = new System.Text.StringBuilder();
        int frame = 0;
        label.SceneObject.Add<Probe>().EachFrame = () =>
        {
            // The builder is reused, so the test itself adds no garbage to the count. The number
            // moves on every 20 calls and wraps at 100, which changes the text but keeps it within
            // two digits.
            label.SetText(digits.Clear().Append("Time left ").Append(frame++ / 20 % 100).Append('s'));
            Assert.True(label.TextSize.X > 0);
        };
        Assert.Equal(0, Play.IdleBytesPerFrame(200));
        Assert.Matches("^Time left [0-9]+s$", label.Text);

        // A copy keeps its own characters when the original's buffer is written again; a string replaces them.
        label.Text = "x";
        label.SetText(digits.Clear().Append("Time left 5s"));
        var copy = label.SceneObject.Instantiate(label.Transform.Parent).Get<Label>()!;
        // The copy was made while the builder's text was in use, so it would change here too if it
        // shared the original's characters.
        label.SetText(digits.Clear().Append("changed"));
        Assert.Equal(("changed", "Time left 5s"), (label.Text, copy.Text));
        copy.Text = "x";
        Assert.Equal("x", copy.Text);
    });

    [Fact]
    public void AFieldEditsComposesPastesAndFilters() => World.Alone(() =>
    {
        var field = Play.NewCanvas().Field("Name", 400);
        string? finished = null;
        field.EndEdit += text => finished = text;
        Application.ReadClipboard = () => "x\ny😀";
        // No field has the focus yet, so this text must go nowhere.
        Play.Type("unfocused");
        Play.Click(field);
        Play.Type("ab");
        Play.Press(KeyCode.Left);
        Zorvel.Engine.Input.QueueComposition("하");
        Play.Step();
        // Text that is still being composed shows in the label at the caret but is not part of the
        // field's value until it is typed.
        Assert.Equal(("ab", "a하b"), (field.Text, field.Label.Text));

        Play.Type("한");
        Play.Press(KeyCode.Paste);
        Play.Press(KeyCode.Backspace);
        Play.Press(KeyCode.Enter);
        // The paste loses its line break, and one Backspace removes the whole emoji, which is two
        // chars in a string, so just "xy" remains of it.
        Assert.Equal("a한xyb", finished);

        (field.Text, field.IntegerOnly, field.CharacterLimit) = ("", true, 4);
        Play.Click(field);
        Play.Type("-1a-2345");
        // The letter and the second minus are refused without using up the limit, so -, 1, 2 and 3
        // fill the four places and 4 and 5 are dropped.
        Assert.Equal("-123", field.Text);
    });

    /// <summary>Keys: A all, C copy, X cut, V paste, B backspace, D delete, &lt; &gt; arrows, H E home and end;
    /// in lower case, or as [ ] for the arrows, with Shift. Anything in quotes is typed.</summary>
    [Theory]
    [InlineData("A'x'", "x", "q")]
    [InlineData("[[[X", "abc ", "def")]
    [InlineData("hCEV", "abc defabc def", "abc def")]
    [InlineData("hC<]]V", "abc defc def", "abc def")]
    [InlineData("[[<'Z'", "abc dZef", "q")]
    [InlineData("[[>'Z'", "abc defZ", "q")]
    [InlineData("HXC'Z'", "Zabc def", "q")]
    [InlineData("[[B", "abc d", "q")]
    [InlineData("H]]D", "c def", "q")]
    [InlineData("AV", "q", "q")]
    [InlineData("[[[[[[[[[['!'", "!", "q")]
    public void SelectionKeysActOnTheSelectedText(string keys, string text, string clipboard) => World.Alone(() =>
    {
        // The clipboard starts as "q", so a case that expects "q" at the end also shows that
        // nothing was copied.
        string held = "q";
        (Application.ReadClipboard, Application.WriteClipboard) = (() => held, copied => held = copied);
        var field = Play.NewCanvas().Field("Name", 400);
        field.Text = "abc def";
        field.Focus();
        // For example, "hC<]]V" selects back to the start, copies "abc def", and drops the
        // selection at its left edge. It then selects "ab" and pastes over it, which gives "abc
        // defc def".
        for (int i = 0; i < keys.Length; i++)
        {
            if (keys[i] == '\'')
            {
                // Each opening quote needs a closing one: without it, end is -1 and the slice
                // throws. Setting i to end lets the loop step past the closing quote.
                int end = keys.IndexOf('\'', i + 1);
                Play.Type(keys[(i + 1)..end]);
                i = end;
                continue;
            }

            // A character that no arm names counts as End, so a mistyped key does not show up as
            // an error.
            var (key, shift) = keys[i] switch
            {
                'A' => (KeyCode.SelectAll, false), 'C' => (KeyCode.Copy, false), 'X' => (KeyCode.Cut, false),
                'V' => (KeyCode.Paste, false), 'B' => (KeyCode.Backspace, false), 'D' => (KeyCode.Delete, false),
                '<' or '[' => (KeyCode.Left, keys[i] == '['), '>' or ']' => (KeyCode.Right, keys[i] == ']'),
                'H' or 'h' => (KeyCode.Home, keys[i] == 'h'), _ => (KeyCode.End, keys[i] == 'e'),
            };
            Play.Press(key, shift);
        }

        Assert.Equal((text, clipboard), (field.Text, held));
    });

    [Fact]
    public void TheSelectionIsMarkedOnEveryLineItCovers() => World.Alone(() =>
    {
        var field = Play.NewCanvas().Field("Bio", 300, 200, multiLine: true);
        field.Text = "one two three four five six seven";
        field.Focus();
        Play.Press(KeyCode.SelectAll);
        // The marks are images under the label, as the caret is, and unused ones are disabled, so
        // both kinds are filtered out.
        var marks = field.Label.SceneObject.GetAllInChildren<Image>().Where(mark => mark != field.Caret && mark.Enabled).ToArray();
        Assert.True(marks.Length >= 2, $"{marks.Length} lines are marked");
        Assert.All(marks, mark => Assert.InRange(mark.Transform.Size.X, 20, 260));

        Play.Press(KeyCode.End);
        Assert.DoesNotContain(field.Label.SceneObject.GetAllInChildren<Image>(), mark => mark != field.Caret && mark.Enabled);
        // The caret is behind the last character and the selection has no length.
        Assert.Equal((field.Text.Length, 0), field.Selection);
    });

    [Fact]
    public void ALetterThatOurFaceLacksComesAsHeavyAsTheRest() => World.Alone(() =>
    {
        var canvas = Play.NewCanvas();
        // The two letters have the same bowl and stand in separate halves of the screen, 180 units
        // either side of the middle, so each can be measured alone.
        canvas.Text(320, 340, "u").Plain(Color.White).At(-180, 0);
        canvas.Text(320, 340, "ü").Plain(Color.White).At(180, 0);
        Play.Step();
        using var image = Renderer.Capture();
        using var pixels = image.PeekPixels();
        float ours = StrokeOfTheBowl(pixels, 0), borrowed = StrokeOfTheBowl(pixels, Screen.Width / 2);
        Assert.InRange(borrowed / ours, 0.8f, 1.25f);
    });

    /// <summary>The stroke of the lowest shape in one half of the screen, taken as a "u": its ink over its two sides and its bottom.</summary>
    static float StrokeOfTheBowl(SkiaSharp.SKPixmap pixels, int left)
    {
        // The text is white on black, so the red channel alone tells how much of a pixel is
        // covered.
        float Ink(int x, int y) => pixels.GetPixelColor(x, y).Red / 255f;
        var columns = Enumerable.Range(left, Screen.Width / 2).ToArray();
        int bottom = Enumerable.Range(0, Screen.Height).Last(y => columns.Any(x => Ink(x, y) > 0.5f));
        int top = bottom;
        // Climbing from the lowest inked row stops at the first empty one, which leaves out the
        // dots of the "ü".
        while (columns.Any(x => Ink(x, top - 1) > 0.1f))
            top--;
        var inked = columns.Where(x => Enumerable.Range(top, bottom - top + 1).Any(y => Ink(x, y) > 0.5f)).ToArray();
        float ink = columns.Sum(x => Enumerable.Range(top, bottom - top + 1).Sum(y => Ink(x, y)));
        // This is an estimate that counts the corners twice: a "u" 100 high and 80 wide with a
        // stroke of 20 has 4800 of ink, and 4800 / 280 is about 17. Both letters are measured
        // alike, so their ratio still holds.
        return ink / (2 * (bottom - top + 1) + (inked[^1] - inked[0] + 1));
    }

    [Fact]
    public void TextThatAMaskHidesIsLeftOutAndDrawnOnceItComesIntoView() => World.Alone(() =>
    {
        var well = Play.NewCanvas().Node("Well").Sized(400, 200);
        well.Add<Mask>();
        var label = well.Text(40, 300, "███");
        // The mask reaches from -100 to 100. At -110 and 105 the middle of the text is outside but
        // part of it reaches in, so it must still be drawn.
        foreach (var (y, seen) in new[] { (-400f, false), (-110f, true), (0f, true), (400f, false), (105f, true) })
        {
            label.At(0, y);
            Play.Step();
            using var frame = SkiaSharp.SKBitmap.FromImage(Renderer.Capture());
            // The samples, 4 pixels apart in 100 columns and 50 rows, cover just the mask's area:
            // x from 160 to 556 and y from 540 to 736.
            bool shows = Enumerable.Range(0, 100 * 50).Any(i => frame.GetPixel(160 + i % 100 * 4, 540 + i / 100 * 4) != SkiaSharp.SKColors.Black);
            Assert.True(shows == seen, $"At {y} the text {(shows ? "shows" : "does not show")}.");
        }
    });
}
