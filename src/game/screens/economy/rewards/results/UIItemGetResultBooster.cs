using zorvelData;
using static kestavLib.IUITools;

namespace Zorvel;

/// <summary>A booster's large card, with its name and a count.</summary>
public class UIItemGetResultBooster : Component
{
    public Image m_imgBoosterIcon = null!;
    public Image[] m_arrImgBoosterCard = [];
    public Image m_imgBoosterName = null!;
    public Label m_texBoosterCount = null!;

    /// <summary>The card is 342 x 464; scale it to suit.</summary>
    public static UIItemGetResultBooster AddTo(Component parent, bool spotlight = false) =>
        Dress(parent.Node("Booster").Add<UIItemGetResultBooster>(), spotlight);

    /// <summary>Builds the card under a view, which may be of a derived kind.</summary>
    public static T Dress<T>(T view, bool spotlight = false) where T : UIItemGetResultBooster
    {
        if (spotlight)
            view.Spotlight(860);
        view.m_arrImgBoosterCard = [view.GradeCard(2)];
        view.m_imgBoosterIcon = view.Image().Sized(256).At(0, 76);
        view.m_imgBoosterName = view.Image().At(0, -98).Scaled(1.12f);
        view.Pill(out view.m_texBoosterCount, 170, 60).At(0, -182);
        view.m_texBoosterCount.FontSize = 46;
        return view;
    }

    public virtual void SetInfo(ItemInfoBooster booster, long count, string prefix = "") =>
        SetInfo(booster.m_dataItemBooster, count, prefix);

    public virtual void SetInfo(rtDataItemBooster row, long count, string prefix = "")
    {
        SetSpriteAtlas(m_imgBoosterIcon, row.m_strIconCard);
        SetSpriteAtlas(m_imgBoosterName, LocalisedArt.Of(row.m_strTextItemName), true);
        SetLabelText(m_texBoosterCount, prefix + count);
        RewardLook.ShowGrade(m_arrImgBoosterCard, row);
    }
}
