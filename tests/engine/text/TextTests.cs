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
        Assert.InRange(label.ShownSize, onOneLine * 2, 40);
        Assert.True(label.TextSize.X <= 300 && label.TextSize.Y <= 120 + label.ShownSize * 0.25f);
        Assert.Equal(Long, label.Text);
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
        Zorvel.Engine.Input.QueueComposition("하");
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
