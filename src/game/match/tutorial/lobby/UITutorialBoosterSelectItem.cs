/*
 * Lays a silent button, 24 units larger than the card each way, over a booster card. A tap selects
 * the card and then runs the callback that the lesson has set, if there is one.
 */
namespace Zorvel;

/// <summary>A booster's card under the lesson's own button.</summary>
public class UITutorialBoosterSelectItem : UIBoosterSelectItem
{
    Action? EventClickItem;

    public static SceneObject BuildForLesson()
    {
        var card = Build<UITutorialBoosterSelectItem>();
        card.Pressable("Lesson", card.OnClickTutorialItem, RewardLook.CardSize.X + 24, RewardLook.CardSize.Y + 24).Silent();
        return card.SceneObject;
    }

    public void SetEvent(Action? evtClickItem) => EventClickItem = evtClickItem;

    public void OnClickTutorialItem()
    {
        SetChosen(true);
        EventClickItem?.Invoke();
    }

    /// <summary>
    /// Goes through the card's normal click, but only when the state has to change, so choosing a
    /// chosen card does nothing.
    /// </summary>
    public void SetChosen(bool chosen)
    {
        if (m_bSelected != chosen)
            OnClickSelect();
    }
}
