namespace Zorvel;

public static partial class Kit
{
    /// <summary>A short warning that springs up over whatever is there.</summary>
    public static Image Toast(this Component parent, out Label text, float width = 580)
    {
        var toast = parent.Card(Tone.Red, width, 96).PoppingIn();
        toast.Image("icon_warning").Sized(64).At(Anchor.Left, 52, 3);
        text = toast.Text(29, width - 124).Outlined(Tone.Red).At(36, 3);
        return toast;
    }
}
