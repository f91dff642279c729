/*
 * Adds to the score side what the local player needs: sending emoticons, the shuffle notice and
 * the combo message. An emoticon picked in the profile goes through OnSendEmoticon to the handler
 * given to SetEvent, and is then shown on this side too.
 */
namespace Zorvel;

/// <summary>The local player's side of the score duel.</summary>
public partial class PlayerObjectScoreMy : PlayerObjectScore
{
    public UIShuffleMessage m_UIShuffleMsg = null!;
    public Label m_textShuffleMsg = null!;
    public UIGameComboMessage? m_UIComboMessage;
    Action<int>? EventSendEmoticon;

    /// <summary>
    /// With no profile, or one of another type, the cast gives null: the handler is kept, but no
    /// profile is connected to it.
    /// </summary>
    public virtual void SetEvent(Action<int>? sendEmoticon)
    {
        EventSendEmoticon = sendEmoticon;
        (m_UIGameProfile as UIScoreGameMyProfile)?.SetEvent(OnSendEmoticon);
    }

    public override void SetInfo(GamePlayer player, GDUserInfo? user)
    {
        base.SetInfo(player, user);
        SetBoosters(player, user, otherPlayer: false);
    }

    public void OnSendEmoticon(int index)
    {
        EventSendEmoticon?.Invoke(index);
        OnShowEmoticon(index);
    }

    public void OnShuffle(Action startShuffle) => m_UIShuffleMsg.OnStart(startShuffle);

    public void OnShowComboMessage(int comboCount) => BoardMessages.ShowCombo(m_UIComboMessage, comboCount);

    public void SetShowComboMessageDoneEvent(Action? done) => m_UIComboMessage?.SetEvent(done);

    /// <summary>
    /// Comparing null with true gives false, so a side without a combo view counts as showing none.
    /// </summary>
    public bool IsShowComboMessage() => m_UIComboMessage?.SceneObject.ActiveSelf == true;

    public void OnWarningEnergy()
    {
    }

    protected override void OnCreate() => BoardMessages.Prepare(m_UIShuffleMsg, m_textShuffleMsg, m_UIComboMessage);
}
