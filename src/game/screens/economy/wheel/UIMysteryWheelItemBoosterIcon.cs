/*
 * Lays a booster's picture over a card chosen by its grade.
 */
using zorvelData;

namespace Zorvel;

/// <summary>A booster on the card of its grade.</summary>
public sealed class UIMysteryWheelItemBoosterIcon : UIMysteryWheelItemIcon
{
    public Image m_imgCard = null!;

    public static UIMysteryWheelItemBoosterIcon AddTo(Component parent, float width, float height)
    {
        var icon = AddTo<UIMysteryWheelItemBoosterIcon>(parent, width * 0.82f);
        icon.m_imgCard = icon.Image(null, width, height);
        // The base AddTo has already made the picture, so the card, added after it, must move to
        // the front of the order to be drawn behind.
        icon.m_imgCard.Transform.SetAsFirstSibling();
        return icon;
    }

    public void SetInfo(rtDataItemBooster booster)
    {
        SetInfo(booster.m_strIconCard, "");
        IUITools.SetSpriteAtlas(m_imgCard, RewardLook.CardBack(booster.m_eBoosterGrade));
    }
}
