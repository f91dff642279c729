using System.Collections;
using yarvLib;

namespace Zorvel;

/// <summary>
/// The game's one door to the game server. Of a send operation's callbacks, done runs first, when the transfer has ended;
/// success or fail runs in a later frame, and neither does when the connection failed. Giving fail suppresses the error box.
/// To act after all that, however it went, use the <see cref="ServerCall"/> that the operation returns.
/// </summary>
public partial class WebNetwork : iWebNetwork<WebNetwork>
{
    const int FirstServerCode = 1000;

    public readonly AEContextId m_AEContextId = new();
    public readonly ShopIAPReceipt m_ShopIAPReceipt = new();
    public readonly ShopBuyReceipt m_ShopBuyReceipt = new();
    public readonly GDEventRewardInfoManager m_EventRewardInfoManager = new();
    public readonly GDBuyItemManager m_BuyItemManager = new();
    public readonly GDtournamentRewardManager m_TournamentRewardManager = new();

    MessageBoxAnswer? outageAnswer;

    /// <summary>
    /// Read at each request, never kept: a window finds its backend after the game has started, and finds it again, perhaps at
    /// another address, should it go.
    /// </summary>
    static string m_strAddress => Endpoints.Game;

    /// <param name="address">Not used: the server's address is a setting.</param>
    public override void Init(string address, float refreshPeriod)
    {
        base.Init(m_strAddress, refreshPeriod);
        SetEvent(OnRefreshAccessToken);
        SetNetworkErrorEvent(OnNetworkErrorMessage, OnErrorMessage);
    }

    public override string GetErrorCodeTypeString(int code) =>
        code < FirstServerCode ? base.GetErrorCodeTypeString(code) : ((WebErrorCodeType)code).ToString();

    public string GetServerAddress() => m_strAddress;

    protected override string GetAddress() => m_strAddress;

    public void OnNetworkErrorMessage(string transportError) => outageAnswer = GamePopupManager.OnNetworkErrorMessage(transportError).Answer;

    /// <summary>The box of the last loss is up and still shows it: neither answered, nor closed, nor refilled.</summary>
    protected override bool IsOutageShown() => outageAnswer is { IsDone: false };

    /// <summary>The error box of a result code; a failure callback that only wants to undo something can end with it.</summary>
    public void OnErrorMessage(int code) => GamePopupManager.OnNetworkErrorMessage(code, "");

    public void OnRefreshAccessToken()
    {
        var player = PlayerGameInfo.Instance;
        Authentication.sendAccessTokenRefresh(
            player.GetDeviceUID(), player.GetDeviceType(), Yarv.Instance.m_YarvData.m_AuthInfo.m_RefreshToken,
            auth => SetAccessToken(auth.m_AccessToken), failure => Log.Warning("Access token refresh FAIL: " + failure));
    }

    static IEnumerator coSendUntilAnswered(Func<ServerCall> send)
    {
        while (true)
        {
            var call = send();
            yield return call;
            if (call.Outcome is CallOutcome.Succeeded or CallOutcome.Busy)
                yield break;
            yield return GamePopupManager.WhileMessageBoxOpen();
        }
    }

    ServerCall Send(
        iWebNetworkData record, string path, Action<string>? success, Action<int, string>? fail, Action? done,
        List<WebFileData>? files = null) =>
        IsDoingNetworkDataPacket(record.GetNetworkDataType()) ? ServerCall.Busy : sendWebPacket(record, path, files, success, fail, done);

    IEnumerator coSend(iWebNetworkData record, string path, Action<string>? success, Action<int, string>? fail, Action? done)
    {
        yield return Send(record, path, success, fail, done);
    }
}
