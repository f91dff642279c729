namespace Zorvel;

/// <summary>Asks once for permission and gives the profile a user id and a token. No notification ever arrives.</summary>
public sealed class SimulatedPush : IPush
{
    const string PermissionKey = "Push.Permission", SwitchKey = "Push.Subscribed", UserIdKey = "Push.UserId", TokenKey = "Push.Token";

    PushSubscription reported = new(null, null, false);
    bool started, asking;

    public event Action<PushPermission, PushPermission>? PermissionChanged;

    public event Action<PushSubscription, PushSubscription>? SubscriptionChanged;

    public static PushPermission Permission
    {
        get => (PushPermission)Preferences.GetInt(PermissionKey);
        set => Preferences.SetInt(PermissionKey, (int)value);
    }

    PushPermission IPush.Permission => Permission;

    public void Init(PushOptions options)
    {
        started = true;
        if (options.AutoPrompt)
            PromptForPermission(_ => { });
        Report();
    }

    public void PromptForPermission(Action<bool> answered)
    {
        if (Permission != PushPermission.NotDetermined || asking)
        {
            MainThread.Post(() => answered(Permission == PushPermission.Authorized));
            return;
        }

        asking = true;
        PushPromptSheet.Show(allowed =>
        {
            asking = false;
            Permission = allowed ? PushPermission.Authorized : PushPermission.Denied;
            PermissionChanged?.Invoke(PushPermission.NotDetermined, Permission);
            answered(allowed);
            if (allowed)
                Report();
        });
    }

    public void SetSubscription(bool subscribed)
    {
        Preferences.SetInt(SwitchKey, subscribed ? 1 : 0);
        if (started)
            Report();
    }

    static string StoredId(string key)
    {
        if (!Preferences.HasKey(key))
            Preferences.SetString(key, Guid.NewGuid().ToString());
        return Preferences.GetString(key);
    }

    void Report() => MainThread.Post(() =>
    {
        var before = reported;
        bool subscribed = Permission == PushPermission.Authorized && Preferences.GetInt(SwitchKey, 1) == 1;
        reported = new PushSubscription(StoredId(UserIdKey), StoredId(TokenKey), subscribed);
        SubscriptionChanged?.Invoke(before, reported);
    });
}
