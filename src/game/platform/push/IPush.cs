namespace Zorvel;

public enum PushPermission { NotDetermined, Denied, Authorized }

public sealed record PushOptions(
    string AppId, Action<string> NotificationOpened, bool AutoPrompt, bool OpenLinksInApp, bool ShowInForeground);

public sealed record PushSubscription(string? UserId, string? PushToken, bool Subscribed)
{
    /// <summary>Leaves the token out, so that it cannot slip into a log.</summary>
    public override string ToString() => $"(userId: {UserId}, subscribed: {Subscribed})";
}

/// <summary>The push-notification service. Its events come on the main thread, with the state before and the state after.</summary>
public interface IPush
{
    event Action<PushPermission, PushPermission>? PermissionChanged;

    event Action<PushSubscription, PushSubscription>? SubscriptionChanged;

    /// <summary>What the device allows. Only the device can undo a refusal.</summary>
    PushPermission Permission { get; }

    void Init(PushOptions options);

    /// <summary>Asks the player once, while the device has no answer yet; after that, answers at once with what it allows.</summary>
    void PromptForPermission(Action<bool> answered);

    /// <summary>
    /// Asks again after a refusal, where the player can take it back. Without a refusal to take back, answers at once with what the
    /// device allows.
    /// </summary>
    void AskAgain(Action<bool> answered);

    /// <summary>True lets the device receive notifications.</summary>
    void SetSubscription(bool subscribed);
}
