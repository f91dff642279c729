namespace Zorvel;

/// <summary>The rows, places and lists that the rankings share.</summary>
public static class RankLook
{
    public const float RowHeight = 100;

    const float Rim = 8;

    /// <summary>A list row. Places 1 to 3 are taller, on their metal and with their medal; 0 is any other row.</summary>
    public static SceneObject Row<T>(float width, string valueIcon, int place = 0) where T : UIRankCard, new()
    {
        float height = RowHeight - 8 + (place > 0 ? UILeaderboardRankList.TopRowExtra : 0);
        var card = Kit.Root("Row", width, height).Add<T>();
        var face = Touchable(card, "Rank", width, height);
        card.m_imgBackground = face.Image(place > 0 ? "rank_row_" + place : "rank_row", width, height);
        card.m_objMine = face.Image("rank_row_mine", width, height).Hidden().SceneObject;
        if (place > 0)
            face.Image("icon_medal_" + place).Sized(92).At(Anchor.Left, 60, 2);
        else
            card.m_textRank = face.PaperText(36, 84).At(Anchor.Left, 60, 2);
        FillRow(card, face, valueIcon, onPaper: place == 0);
        return card.SceneObject;
    }

    /// <summary>The player's own row. The card's rank label and <paramref name="noEntry"/> share one spot.</summary>
    public static T OwnRow<T>(this Component parent, float width, string valueIcon, out Label noEntry) where T : UIRankCard, new()
    {
        var card = parent.Node("Own").Sized(width, 108).Add<T>();
        var face = Touchable(card, "MyRank", width, 108);
        card.m_imgBackground = face.Card(Tone.Blue, width, 108);
        card.m_textRank = face.Text(42, 88).At(Anchor.Left, 60, 3);
        noEntry = face.Text(22, 96).Wrapped(64).At(Anchor.Left, 62, 3);
        FillRow(card, face, valueIcon, onPaper: false);
        return card;
    }

    /// <summary>Three places on a podium whose foot is at the parent's position, the winner first and in the middle.</summary>
    public static T[] Podium<T>(this Component parent, string steps, float rise) where T : UIRankCard, new()
    {
        parent.Image(steps).Pivoted(Anchor.Bottom);
        return [Place<T>(parent, 1, 0, 112 + 2 * rise), Place<T>(parent, 2, -208, 112 + rise), Place<T>(parent, 3, 208, 112)];
    }

    /// <summary>A list in a dark well, with rows of <paramref name="rowHeight"/>. Place the well, which is the list's parent.</summary>
    public static T RankWell<T>(
        this Component parent, Vector2 size, Func<SceneObject> row, float rowHeight = RowHeight, float headroom = 0)
        where T : UIListBase, new()
    {
        var well = parent.Well(size.X, size.Y, dark: true);
        well.Add<Mask>().CornerRadius = 22;

        // The well cuts the rows, so that the last one may reach into the margin under the view.
        var list = well.List<T>(new(size.X, size.Y - Rim - 2 * headroom), row, new(size.X, rowHeight)).At(0, Rim / 2 + headroom);
        list.Get<Mask>()!.DestroyNow();
        list.m_Grid.At(0, -(rowHeight / 2 + Rim + headroom));
        list.m_nStartOffset = -(int)(Rim + headroom);
        return list;
    }

    /// <summary>A <see cref="RankWell"/> whose first three rows wear medals.</summary>
    public static TList MedalWell<TList, TItem>(this Component parent, Vector2 size, string valueIcon)
        where TList : UILeaderboardRankList, new() where TItem : UIRankCard, new()
    {
        const int Extra = UILeaderboardRankList.TopRowExtra;
        Func<SceneObject> RowOf(int place) => () => Row<TItem>(size.X - 20, valueIcon, place);
        var list = parent.RankWell<TList>(size, RowOf(0), headroom: Extra / 2);
        list.m_arrTopItemPrefab = [.. Enumerable.Range(1, UILeaderboardRankList.TopRows).Select(RowOf).Select(SceneObject.Template)];
        list.m_nStartOffset -= UILeaderboardRankList.TopRows * Extra;
        return list;
    }

    /// <summary>Makes the card a button, and returns the face on which its look goes.</summary>
    public static Transform Touchable(UIRankCard card, string name, float width, float height) =>
        card.Pressable(name, card.OnClickProfile, width, height).Face!;

    /// <summary>A photo with the flag on its corner.</summary>
    public static UIBaseProfile Photo(Component parent, float side)
    {
        var profile = parent.Portrait(out var photo, side).Add<UIBaseProfile>();
        (profile.m_imgProfile, profile.m_imgCountry) = (photo, profile.Image().Sized(22 + side * 0.2f).At(side * 0.44f, side * -0.32f));
        return profile;
    }

    static void FillRow(UIRankCard card, Transform face, string valueIcon, bool onPaper)
    {
        var size = card.Transform.Size;
        card.m_UIProfile = Photo(face, MathF.Min(size.Y - 18, 88)).At(Anchor.Left, 160, 2);
        var name = onPaper ? face.PaperText(30, size.X - 410) : face.Text(32, size.X - 410);
        card.m_UIProfile.m_textNickname = name.AlignLeft().At(Anchor.Left, 228, 2);
        face.Pill(out card.m_textValue, 140, 48, valueIcon).At(Anchor.Right, -88, 2);
    }

    static T Place<T>(Component parent, int place, float x, float stepTop) where T : UIRankCard, new()
    {
        float side = place == 1 ? 124 : 104;
        var card = parent.Node("Place").At(x, stepTop).Add<T>();
        var face = Touchable(card, "Place" + place, 196, 240);
        card.m_UIProfile = Photo(face, side).At(0, side / 2 - 8);
        face.Image("icon_crown_rank_" + place).Sized(side * 0.62f).At(-side * 0.42f, side + 2).Turned(22).Floating(5, 2 + place * 0.3f);
        card.m_UIProfile.m_textNickname = face.Text(26, 180).At(0, -38);
        face.Pill(out card.m_textValue, 132, 38, "icon_trophy").At(6, -78);
        return card;
    }
}
