namespace Zorvel;

/// <summary>A ranked player, as a list row or a podium place. Touching it asks for that player's profile.</summary>
public abstract class UIRankCard : UIListItemBase
{
    public UIBaseProfile m_UIProfile = null!;

    /// <summary>Unset where a medal or a step tells the rank.</summary>
    public Label? m_textRank;

    /// <summary>The trophies or the score.</summary>
    public Label m_textValue = null!;
    public Image? m_imgBackground;

    /// <summary>Lit on the player's own row.</summary>
    public SceneObject? m_objMine;
    public Action<UIRankCard, string>? EventClickUserProfile;

    public abstract void OnClickProfile();
}

public abstract class UIRankCard<TRow> : UIRankCard where TRow : GDRankInfo
{
    protected static PlayerGameInfo Player => PlayerGameInfo.Instance;

    public TRow? Row { get; private set; }

    /// <summary>With no row the card is empty.</summary>
    public virtual void SetInfo(TRow? row)
    {
        Row = row;
        bool blank = row == null || Player.IsViolatedUser(row.m_LoginId);
        m_UIProfile.SetInfo(blank ? "" : row!.m_strProfile, row?.m_strNickname, row?.m_strCountry);
        IUITools.SetLabelText(m_textRank, row is { m_nRank: > 0 } ? $"{row.m_nRank}" : "");
        m_textValue.Text = row == null ? "" : $"{ValueOf(row)}";
        IUITools.SetActive(m_objMine, row?.m_LoginId == Player.GetMyLoginId());
    }

    public override void OnClickProfile()
    {
        if (Row != null)
            EventClickUserProfile?.Invoke(this, Row.m_LoginId);
    }

    public override void OnUpdateItem() => SetInfo(Row);

    protected abstract long ValueOf(TRow row);

    /// <summary>For the own row of a player who is not ranked, whose record may hold no card.</summary>
    protected void ShowOwnProfile() =>
        m_UIProfile.SetInfo(Player.GetMyProfileThumbnailName(), Player.GetMyNickname(), Player.GetMyCountry());
}
