/*
 * Moves a row of three banners to the left and puts one that leaves back at the right end, so the
 * row does not run out. In OnFrame each banner moves itself, and one that reports having passed
 * its left limit goes one spacing beyond the banner furthest right.
 */
namespace Zorvel;

/// <summary>A strip of banners that passes by without end.</summary>
public class UIEvent : Component
{
    const float Spacing = 280;

    public UIEventItem[] m_arrEventItem = [];

    /// <summary>The position of the banner furthest right; zero when all are left of the middle.</summary>
    public Vector3 GetLastPosition()
    {
        var last = Vector3.Zero;
        foreach (var banner in m_arrEventItem)
        {
            if (banner.GetLocalPosition().X > last.X)
                last = banner.GetLocalPosition();
        }

        return last;
    }

    protected override void OnFrame()
    {
        foreach (var banner in m_arrEventItem)
        {
            // From 0, 280 and 560, the first leaves just past -300, when the others are near -20
            // and 260, and returns near 540.
            if (banner.OnUpdate())
                banner.SetLocalPosition(GetLastPosition() + Vector3.Right * Spacing);
        }
    }

    [Template("UI/Prefab/UI_Event")]
    static SceneObject Build()
    {
        var strip = Kit.Root("Events", 320, 140).Add<UIEvent>();
        strip.Add<Mask>().CornerRadius = 24;
        (Tone Tone, string Picture)[] events = [(Tone.Blue, "box_magic"), (Tone.Red, "shop_gold_4"), (Tone.Green, "reward_ticket")];
        strip.m_arrEventItem = [.. events.Select((look, i) =>
        {
            var banner = strip.Card(look.Tone, 268, 132).At(i * Spacing, 0);
            banner.Image("icon_gift").Sized(84).At(-64, 2);
            banner.Image(look.Picture).Sized(116).At(52, 2);
            // The item reads its position in OnCreate, so the card is placed before this.
            return banner.Add<UIEventItem>();
        })];
        return strip.SceneObject;
    }
}
