using System.Collections;
using kestavLib;
using yarvLib;
using zorvelData;

namespace Zorvel.Testing;

public static partial class Play
{
    public static TestNetwork Network { get; } = new();

    public static TestDesktop Desktop { get; } = new();

    /// <summary>The logged-in player as the backend knows them.</summary>
    public static ServerPlayer Me => World.Server.Player(PlayerGameInfo.Instance.GetMyLoginId());

    /// <summary>What the title does before it talks to anyone.</summary>
    public static void Prepare()
    {
        Yarv.Instance.Init(YarvProcessType.GPT_Prod);
        GameResourceManager.Instance.Init();
        Kestav.Init(GameResourceManager.Instance);
        AudioManager.Instance.Init();
        ZorvelDataManager.LoadLocalData();
        PlayerGameInfo.Instance.Init(force: true);
        PlayerGameInfo.Instance.m_bTitleLoaded = true;
        WebNetwork.Instance.Init("", 1500);
    }

    /// <summary>Logs in as a guest and loads the game's information and the shop, without showing the title.</summary>
    public static void LogIn()
    {
        Prepare();
        var (server, player) = (WebNetwork.Instance, PlayerGameInfo.Instance);
        player.SetDeviceUID(Device.UniqueId);
        player.SetDeviceType(DeviceType.ANDROID);
        Run(server.coSendGetServerTime(TimeManager.Instance.SetTime));
        Authentication.sendAuthorization(
            Device.UniqueId, IDType.GUEST, DeviceType.ANDROID, "", "", auth => server.SetAccessToken(auth.m_AccessToken), null);
        Until(() => !yarvLib.Network.WebNetwork.Instance.IsSending());
        Succeed(server.sendLogin(Device.Region, Device.UniqueId, player.SetMyInfo));
        Run(server.coSendGetGameInfo(ZorvelDataManager.SetGameInfo));
        Succeed(server.sendShopInfo(GlobalFunction.GetShopMarketId(), reply =>
        {
            ZorvelDataManager.SetShopInfo(reply);
            player.UpdateGameInfo(reply);
        }));
        Shop.Instance.Init();
        Ads.Instance.Init();
        Step(2);
    }

    /// <summary>Waits until a request has settled.</summary>
    public static ServerCall Settle(ServerCall call)
    {
        Until(() => call.IsDone, what: "the request has settled");
        return call;
    }

    public static void Succeed(ServerCall call)
    {
        if (!Settle(call).Succeeded)
            throw new InvalidOperationException($"{Network.GamePaths[^1]}: {call.Outcome} with code {call.Code}.\n{World.Problems}");
    }

    /// <summary>Runs a routine to its end.</summary>
    public static void Run(IEnumerator steps, float seconds = 30)
    {
        var routine = WebNetwork.Instance.StartRoutine(steps);
        Until(() => routine.IsDone, seconds, "the routine has ended");
    }

    /// <summary>Pays for a product and tells the game server nothing, which leaves the purchase pending.</summary>
    public static (string PurchaseData, string Signature) PayInStore(string productId)
    {
        (string, string)? receipt = null;
        InAppPurchase.Instance.OnBuyProduct(productId, (_, data, signature, _) => receipt = (data, signature));
        Click("Pay");
        Until(() => receipt != null && !IsShown<PurchaseSheet>());
        return receipt!.Value;
    }

    static void InstallPlatform()
    {
        (PlatformServices.Http, PlatformServices.Links, PlatformServices.Gallery) = (Network, Desktop, Desktop);
        (Application.ReadClipboard, Application.WriteClipboard) = (() => Desktop.Clipboard, text => Desktop.Clipboard = text);
        Ended += Network.Dispose;

        // The prompt would cover the title of every new profile; a test of it sets the permission back.
        if (SimulatedPush.Permission == PushPermission.NotDetermined)
            SimulatedPush.Permission = PushPermission.Authorized;
    }
}
