/*
 * Links the platform's push service to the game. Init starts the service, asks for permission and
 * subscribes the two change handlers. A permission change is only logged, while a subscription
 * change that carries a user id is also stored in PlayerGameInfo and sent to the server with its
 * push token.
 */
namespace Zorvel;

/// <summary>Starts the push service and tells the game server which push user the player is.</summary>
public class PushNotificationSystem : PersistentSingleton<PushNotificationSystem>
{
    readonly string PUSH_APP_ID = Application.Settings("Push:AppId") ?? "";
    bool observing;

    static IPush Push => PlatformServices.Push;

    public void Init()
    {
        Push.Init(new PushOptions(PUSH_APP_ID, OnNotificationOpened, AutoPrompt: false, OpenLinksInApp: false, ShowInForeground: true));
        Push.PromptForPermission(OnPromptResponse);

        // The title runs this again after every change of account.
        if (observing)
            return;
        // The handlers are added once for this instance. Added again on every Init, they would
        // send the push token several times for one change.
        observing = true;
        Push.PermissionChanged += OnPermissionChanged;
        Push.SubscriptionChanged += OnSubscriptionChanged;
    }

    /// <summary>Despite its name, true switches the notifications on.</summary>
    public void OnDisablePush(bool subscribed) => Push.SetSubscription(subscribed);

    public void OnNotificationOpened(string notification) => Log.Info("A notification was opened: " + notification);

    public void OnPromptResponse(bool accepted)
    {
    }

    public void OnPermissionChanged(PushPermission from, PushPermission to)
    {
        // Only a change from the undecided state logs one of these messages. A later one, such as
        // from Denied to Authorized, logs just the status.
        if (from == PushPermission.NotDetermined && to == PushPermission.Denied)
            Log.Info("Notifications not accepted. You can turn them on later under your device settings.");
        else if (from == PushPermission.NotDetermined && to == PushPermission.Authorized)
            Log.Info("Thanks for accepting notifications!");
        Log.Info("stateChanges.to.status: " + to);
    }

    public void OnSubscriptionChanged(PushSubscription from, PushSubscription to)
    {
        Log.Info($"stateChanges: {from} to {to}");
        Log.Info("stateChanges.to.userId: " + to.UserId);
        Log.Info("stateChanges.to.subscribed: " + to.Subscribed);
        // Without a user id there is nothing to register, so the stored id stays as it was and the
        // server is not told.
        if (string.IsNullOrEmpty(to.UserId))
            return;
        PlayerGameInfo.Instance.SetPushUserId(to.UserId);
        WebNetwork.Instance.sendPushToken(to.UserId, to.PushToken);
    }
}
