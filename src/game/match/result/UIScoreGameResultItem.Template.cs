/*
 * Builds a reward tile with two looks at one spot, a plain icon and a booster card, of which Show
 * lights one.
 */
namespace Zorvel;

partial class UIScoreGameResultItem
{
    public static SceneObject Build()
    {
        var item = Kit.Root("Reward", 172, 196).Add<UIScoreGameResultItem>();
        var tile = item.Image("panel").Stretch().PoppingIn(0.9f);
        item.m_imgIcon = tile.Image().Sized(132).At(0, 24);
        // The booster's icon hangs under the card, so switching m_objBooster switches both.
        item.m_imgBoosterCard = tile.Image().Sized(112, 126).At(0, 24);
        item.m_imgBoosterIcon = item.m_imgBoosterCard.Image().Sized(100).At(0, 3);
        (item.m_objBooster, item.m_textCount) = (item.m_imgBoosterCard.SceneObject, tile.Text(44, 150).At(0, -66));
        return item.SceneObject;
    }
}
