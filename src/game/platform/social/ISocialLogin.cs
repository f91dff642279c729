namespace Zorvel;

public sealed record SocialAccessToken(string UserId, IReadOnlyList<string> Permissions);

/// <param name="Token">Null when nobody is logged in.</param>
public sealed record SocialLoginStatus(SocialAccessToken? Token, string? Error = null);

public sealed record GraphReply(string Raw = "", Texture? Picture = null, string? Error = null, bool Cancelled = false);

/// <summary>The social network's login. Its answers come on the main thread, in a later frame than the call.</summary>
public interface ISocialLogin
{
    bool IsInitialized { get; }

    /// <summary>Null when nobody is logged in.</summary>
    SocialAccessToken? CurrentAccessToken { get; }

    /// <param name="visibilityChanged">Told false when the network's dialog covers the game, and true when it has gone.</param>
    void Init(Action completed, Action<bool> visibilityChanged);

    void ActivateApp();

    void RetrieveLoginStatus(Action<SocialLoginStatus> retrieved);

    void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action completed);

    void GraphGet(string path, Action<GraphReply?> answered);

    void LogOut();

    void ClearAppLink();
}
