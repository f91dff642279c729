namespace Zorvel.Tests;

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
        Assert.InRange(label.ShownSize, onOneLine * 2, 40);
        Assert.True(label.TextSize.X <= 300 && label.TextSize.Y <= 120 + label.ShownSize * 0.25f);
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
            label.SetText(digits.Clear().Append("Time left ").Append(frame++ / 20 % 100).Append('s'));
            Assert.True(label.TextSize.X > 0);
        };
        Assert.Equal(0, Play.IdleBytesPerFrame(200));
        Assert.Matches("^Time left [0-9]+s$", label.Text);

        // A copy keeps its own characters when the original's buffer is written again; a string replaces them.
        label.Text = "x";
        label.SetText(digits.Clear().Append("Time left 5s"));
        var copy = label.SceneObject.Instantiate(label.Transform.Parent).Get<Label>()!;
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
        Play.Type("unfocused");
        Play.Click(field);
        Play.Type("ab");
        Play.Press(KeyCode.Left);
        Input.QueueComposition("하");
        Play.Step();
        Assert.Equal(("ab", "a하b"), (field.Text, field.Label.Text));

        Play.Type("한");
        Play.Press(KeyCode.Paste);
        Play.Press(KeyCode.Backspace);
        Play.Press(KeyCode.Enter);
        Assert.Equal("a한xyb", finished);

        (field.Text, field.IntegerOnly, field.CharacterLimit) = ("", true, 4);
        Play.Click(field);
        Play.Type("-1a-2345");
        Assert.Equal("-123", field.Text);
    });
}
