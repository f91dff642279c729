using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>The pieces and motions that every presentation of a reward shares.</summary>
public static class RewardLook
{
    public static readonly Vector2 CardSize = new(171, 232);

    public static string CardBack(ItemBoosterGradeType grade) => "bg_item_card_" + (int)grade;

    public static void ShowGrade(Image[] cards, rtDataItemBooster row)
    {
        foreach (var card in cards)
            IUITools.SetSpriteAtlas(card, CardBack(row.m_eBoosterGrade));
    }

    /// <summary>Where a card lies among <paramref name="count"/>, in centred rows of three.</summary>
    public static Vector3 GridPlace(int card, int count, float rowGap)
    {
        const int PerRow = 3;
        int row = card / PerRow;
        return new(
            KestavMath.GetPosForCenterSort(Math.Min(PerRow, count - PerRow * row), card % PerRow, 186),
            KestavMath.GetPosForCenterSort((count + PerRow - 1) / PerRow, row, rowGap));
    }

    /// <summary>A card's back, to be given its grade later.</summary>
    public static Image GradeCard(this Component parent, float scale = 1) =>
        parent.Image("bg_item_card_1", CardSize.X * scale, CardSize.Y * scale);

    /// <summary>Rays, glow and twinkles, to stand behind a prize that has the screen to itself.</summary>
    public static void Spotlight(this Component parent, float side = 760)
    {
        parent.Shine(side, Palette.Amber);
        parent.Sparkles(side * 0.75f, side * 0.75f, 7);
    }

    /// <summary>The prize spins up from nothing.</summary>
    public static Clip Reveal(this Clip clip, Component prize) => clip
        .Scale(prize, (0, 0), (0.4f, 1, Ease.OutBack)).Rotate(prize, (0, -25), (0.5f, 0, Ease.OutBack))
        .Event(0, () => Kit.Sound("sfx_ui_card"));

    public static Clip Sway(this Clip clip, Component prize) => clip
        .Scale(prize, (0, 1), (1.2f, 1.03f, Ease.InOut), (2.4f, 1, Ease.InOut))
        .Rotate(prize, (0, 0), (0.6f, 1.2f, Ease.Out), (1.8f, -1.2f, Ease.InOut), (2.4f, 0, Ease.In)).Looping();

    public static Clip Dismiss(this Clip clip, Component prize) => clip.Scale(prize, (0, 1), (0.2f, 0, Ease.InBack));

    /// <summary>A heap or an icon in the spotlight, over the returned label.</summary>
    internal static Label Pile(Component view, string sprite, float side)
    {
        view.Spotlight();
        view.Image(sprite).Sized(side).At(0, 20);
        return view.Text(84, 620).Golden().At(0, -210);
    }
}
