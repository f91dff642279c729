/*
 * Checks what loading does with good and bad input: resource names, the saved preferences and PNG
 * data. Bad input must give null or the caller's default and not an exception.
 */
namespace Zorvel.Tests.Engine.Resources;

public class StorageTests
{
    [Fact]
    public void OnlyPackagedNamesCanBeLoaded() => World.Alone(() =>
    {
        Assert.NotNull(Zorvel.Engine.Resources.Load<DataAsset>("TemplateData"));
        // The last path would lead back to an existing asset if it were resolved as a folder path,
        // yet it must give null as well.
        Assert.All(["../game/TemplateData", "/TemplateData", "index", "Sound/../TemplateData"], path => Assert.Null(Zorvel.Engine.Resources.Load<DataAsset>(path)));
        Assert.Contains("Sound/BGM/bgm_lobby", Zorvel.Engine.Resources.List<AudioClip>("Sound"));
    });

    [Theory]
    [InlineData("{\"volume\":")]
    [InlineData("[1]")]
    [InlineData("{\"volume\":{}}")]
    public void PreferencesSurviveARestartAndDamageGivesDefaults(string damage) => World.Alone(() =>
    {
        Preferences.SetFloat("volume", 0.25f);
        Preferences.Reload();
        // The default of 1 differs from the stored 0.25, so the result tells a value read back
        // from a lost one.
        Assert.Equal(0.25f, Preferences.GetFloat("volume", 1));

        File.WriteAllText(Path.Combine(Application.DataFolder, "preferences.json"), damage);
        Preferences.Reload();
        Assert.Equal(1, Preferences.GetFloat("volume", 1));
    });

    [Fact]
    public void APictureKeepsRowZeroAtTheBottomAndACutFileIsRefused()
    {
        var texture = new Texture(64, 64);
        texture.SetPixel(0, 0, Color.Hex(0xff0000));
        byte[] png = texture.EncodePng();
        // PNG rows run from the top, so the texture's row 0 is row 63 of the decoded picture.
        Assert.Equal(SkiaSharp.SKColors.Red, SkiaSharp.SKBitmap.Decode(png).GetPixel(0, 63));
        Assert.Equal(Color.Hex(0xff0000), Texture.Decode(png)!.GetPixel(0, 0));
        Assert.Null(Texture.Decode(png[..(png.Length / 2)]));
        Assert.Null(Texture.Decode([]));
    }
}
