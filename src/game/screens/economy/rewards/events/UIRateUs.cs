namespace Zorvel;

/// <summary>Asks for a rating. Either answer goes to the server, which decides whether to ask again.</summary>
public partial class UIRateUs : UIPopup
{
    bool failed;

    public override int GetPopupID() => (int)GAME_UI_ID.UI_RATE_US;

    public override void OnUpdateUI() { }

    public override void Open()
    {
        failed = false;
        base.Open();
    }

    public void OnClickRateUs()
    {
        if (IsClosing())
            return;
        PlatformServices.Links.Open(Device.StorePage);
        SendRateInfoAndClose(true);
    }

    /// <summary>After a failure it just leaves, so that a player without a connection is not held here.</summary>
    public void OnClickClose()
    {
        if (failed || IsClosing())
            Close();
        else
            SendRateInfoAndClose(false);
    }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (_eKey == AndroidKeyReult.AKR_Back && !m_bDisableAndroidKey)
            OnClickClose();
    }

    public void SendRateInfoAndClose(bool rated)
    {
        var call = WebNetwork.Instance.sendRateUs(rated, OnAnswered, null, GamePopupManager.HideLoading);
        if (GamePopupManager.ShowLoadingFor(call))
            call.UnlessSucceeded(() => failed = true);
    }

    void OnAnswered(string reply)
    {
        PlayerGameInfo.Instance.UpdateGameInfo(reply);
        Close();
    }
}
