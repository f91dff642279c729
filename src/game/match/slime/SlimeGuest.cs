/*
 * Shows the current slime and lets it react to a weight counter that the caller supplies. Build
 * nests a breathing node around a jaw node, so the endless breathing and the short munch each
 * scale their own node and do not overwrite each other. OnActivated picks the pictures, and
 * OnFrame reads the counter to set the body's size and to start munches.
 */
using zorvelData;

namespace Zorvel;

/// <summary>The match's slime as a picture. It munches and swells while a weight counts up.</summary>
public sealed class SlimeGuest : Component
{
    const string Munch = "Munch";
    const float MostGrowth = 0.22f, WeightOfHalfGrowth = 3000;

    Image body = null!;
    ClipPlayer player = null!;
    UICountAnimation weight = null!;
    Image? cravedBlock;
    Label? cravedPoints;

    /// <summary>The slime sits on its position.</summary>
    public static SlimeGuest Build(Component parent, UICountAnimation weight, float side)
    {
        var guest = parent.Node("Slime").Add<SlimeGuest>();
        var breath = guest.Node("Breath");
        // The cycle ends at the scale it began with, so the loop shows no jump.
        breath.AutoClip().Scale(breath, (0, 1, 1), (0.8f, 1.03f, 0.96f, Ease.InOut), (1.6f, 1, 1, Ease.InOut)).Looping();
        var jaw = breath.Node("Jaw");
        (guest.weight, guest.player, guest.body) = (weight, jaw.Add<ClipPlayer>(), jaw.Image().Sized(side).Pivoted(new(0.5f, 0.1f)));
        // The sound sits at time 0 of the clip, so each munch plays it once as it starts.
        guest.player.Add(Munch).Scale(jaw, (0, 1, 1), (0.08f, 1.1f, 0.88f, Ease.Out), (0.24f, 1, 1, Ease.OutBack))
            .Event(0, () => Kit.Sound("sfx_point"));
        return guest;
    }

    public static UICountAnimation Weight(Component parent, float width)
    {
        var weight = parent.Card(Tone.Green, width, 100).Add<UICountAnimation>();
        weight.Text(22, width - 40).Outlined(Tone.Green).At(0, -25).Says("$strKey_ZadIvuDodoz_Weight");
        (weight.m_textCount, weight.m_strFormat) = (weight.Text(42, width - 36).Outlined(Tone.Green).At(0, 20), "{0} g");
        return weight;
    }

    /// <summary>A thought bubble with the block that is worth the most.</summary>
    public void AddCraving(float x, float y)
    {
        // Call this before activation: OnActivated is what fills in the block and its points, and
        // it skips them while cravedBlock is null.
        var bubble = this.Image("feast_thought").At(x, y).Floating(7);
        cravedBlock = bubble.Image().Sized(72).At(-24, 14);
        cravedPoints = bubble.PaperText(34, 70).At(44, 14);
    }

    protected override void OnActivated()
    {
        var state = PlayerGameInfo.Instance;
        if (SlimeMenu.Current is not { } slime)
            return;
        IUITools.SetSpriteAtlas(body, slime.m_strIconName, false);
        int Points(rtDataBlock block) => GlobalFunction.GetSlimeSymbolScore(slime, block.m_byBlockLinkType);
        // An empty block list gives no favourite and leaves the bubble unfilled. Among equals
        // MaxBy returns the first, so with 10, 30 and 30 points the second block is shown.
        if (cravedBlock == null || SlimeMenu.Blocks(state.GetSelectLevelInfo().m_arrBlockIndex).MaxBy(Points) is not { } favourite)
            return;
        IUITools.SetSpriteAtlas(cravedBlock, favourite.m_strResource, false);
        IUITools.SetLabelText(cravedPoints, $"+{Points(favourite)}");
    }

    protected override void OnFrame()
    {
        float eaten = (float)weight.GetCurCount();
        // Growth flattens out with weight: scale 1 at 0, 1.11 at 3000 and 1.165 at 9000, staying
        // below 1.22 however much is eaten.
        body.Scaled(1 + MostGrowth * eaten / (eaten + WeightOfHalfGrowth));
        // A running munch is left to finish its 0.24 seconds before the next starts, so a count
        // lasting 1.2 seconds gives about five.
        if (weight.IsDoingAni() && !player.IsPlaying)
            player.Play(Munch);
    }
}
