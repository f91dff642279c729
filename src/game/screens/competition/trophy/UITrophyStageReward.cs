/*
 * Shows one reward as an icon and an amount, using one of two images that share a spot: a larger
 * one for boosters and a smaller one for other items. AddIcon must have run on the template before
 * the other methods can work, as it creates both images and the sparks.
 */
using zorvelData;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>A reward's icon with its amount.</summary>
public class UITrophyStageReward : Component
{
    public Image m_imgRewardIcon = null!, m_imgRewardBoosterIcon = null!;
    public Label m_textAmount = null!;

    ParticleEmitter sparks = null!;

    public void SetInfo(rtDataItem? item)
    {
        bool booster = item?.m_eItemType == ItemType.IT_Booster;
        // Without an item both images are hidden.
        IUITools.SetActive(m_imgRewardIcon, item != null && !booster);
        IUITools.SetActive(m_imgRewardBoosterIcon, booster);
        IUITools.SetSpriteAtlas(booster ? m_imgRewardBoosterIcon : m_imgRewardIcon, item?.m_strIconName);
    }

    public void SetAmount(int amount) => m_textAmount.Text = $"x{amount}";

    /// <summary>
    /// Serves boosters too, since both images are created on the same spot.
    /// </summary>
    public Vector3 GetImagePosition() => m_imgRewardIcon.Transform.Position;

    public void Celebrate()
    {
        sparks.Play();
        Kit.Sound("sfx_ui_unlock");
    }

    /// <summary>For templates.</summary>
    internal void AddIcon(Transform spot, float side)
    {
        (m_imgRewardIcon, m_imgRewardBoosterIcon) = (spot.Image().Sized(side * 0.86f), spot.Image().Sized(side));
        sparks = spot.Burst("fx_star", 16, 130, 38, Palette.Confetti).Above(2);
        // Keeps the sparks for Celebrate, so that merely showing a reward doesn't set them off.
        sparks.PlayOnActivation = false;
    }
}
