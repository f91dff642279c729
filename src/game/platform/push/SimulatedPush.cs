namespace Zorvel;

/// <summary>
/// Asks for permission, and again when the player wants notifications after a refusal, and gives the profile a user id and a token.
/// No notification ever arrives.
/// </summary>
public sealed class SimulatedPush : IPush
{
    const string PermissionKey = "Push.Permission", SwitchKey = "Push.Subscribed", UserIdKey = "Push.UserId", TokenKey = "Push.Token";

    PushSubscription reported = new(null, null, false);
    bool started, asking, reporting;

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

    public void PromptForPermission(Action<bool> answered) => Ask(PushPermission.NotDetermined, answered);

    /// <summary>A phone would send the player to its own settings for the game; this device asks as it did at first.</summary>
    public void AskAgain(Action<bool> answered) => Ask(PushPermission.Denied, answered);

    /// <summary>Shows the question when the permission is <paramref name="askable"/>, and otherwise answers with what is allowed.</summary>
    void Ask(PushPermission askable, Action<bool> answered)
    {
        var before = Permission;
        if (before != askable || asking)
        {
            MainThread.Post(() => answered(Permission == PushPermission.Authorized));
            return;
        }

        asking = true;
        PushPromptSheet.Show(allowed =>
        {
            asking = false;
            Permission = allowed ? PushPermission.Authorized : PushPermission.Denied;
            if (Permission != before)
                PermissionChanged?.Invoke(before, Permission);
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

    /// <summary>Reports in the next frame what the device then holds, once however often it was asked in this one.</summary>
    void Report()
    {
        if (reporting)
            return;
        reporting = true;
        MainThread.Post(() =>
        {
            reporting = false;
            var before = reported;
            bool subscribed = Permission == PushPermission.Authorized && Preferences.GetInt(SwitchKey, 1) == 1;
            reported = new PushSubscription(StoredId(UserIdKey), StoredId(TokenKey), subscribed);
            SubscriptionChanged?.Invoke(before, reported);
        });
    }
}
