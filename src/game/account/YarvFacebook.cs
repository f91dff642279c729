/*
 * Starts the platform's social login and turns its replies into one stored UserInfo. Init starts
 * the service, after which OnInitialized asks for the login status; OnLogin uses a token that is
 * already there or opens the login prompt. These routes meet in FetchOwnUser, which reads "/me",
 * then the picture, and passes the user to the completion callback. They share the pending
 * callbacks and latestFetch, so a newer OnLogin replaces the callbacks of an earlier one.
 */
using Zorvel;

namespace yarvLib;

/// <summary>Logs in to the social network and delivers the player's user there, with name and picture.</summary>
public class YarvFacebook : Util.Singleton<YarvFacebook>
{
    UserInfo? m_UserInfo;
    SocialAccessToken? m_AccessToken;
    bool m_bInitialized;
    Action<bool>? EventInitializeComplete;
    Action<UserInfo?>? EventLoginComplete;
    Action? EventLoginCancel;

    // Starting up and logging in both fetch the user. Only the latest fetch counts, so that one login completes once.
    int latestFetch;

    static ISocialLogin Social => PlatformServices.Social;

    public void Init(Action<bool>? completed)
    {
        EventInitializeComplete = completed;
        if (!Social.IsInitialized)
        {
            Social.Init(OnInitialized, _ => { });
            return;
        }

        // A service that is already running is only activated, and the callback runs before Init
        // returns; otherwise it waits for OnInitialized.
        Social.ActivateApp();
        completed?.Invoke(true);
    }

    /// <param name="completed">Receives null when the user could not be fetched.</param>
    /// <returns>False before <see cref="Init"/> has completed; neither callback runs then.</returns>
    public bool OnLogin(Action<UserInfo?>? completed, Action? cancelled)
    {
        (EventLoginComplete, EventLoginCancel) = (completed, cancelled);
        // An existing token needs no prompt, so this case comes first.
        if (Social.CurrentAccessToken != null)
            FetchLoggedInUser();
        else if (m_bInitialized)
            Social.LogInWithReadPermissions(["public_profile", "email"], OnLoginReply);
        else
            return false;
        return true;
    }

    public void OnLogout()
    {
        Social.LogOut();
        Social.ClearAppLink();
        m_UserInfo = null;
        // A reply still under way now fails its comparison and cannot put the user back after the
        // logout.
        latestFetch++;
    }

    /// <summary>
    /// Leaves m_UserInfo and latestFetch alone, so it does not disturb a login in progress. A user
    /// whose picture fails is still delivered, with a null sprite.
    /// </summary>
    public void GetUserInfo(string userId, Action<UserInfo?>? fetched) => Social.GraphGet($"/{userId}/", reply =>
    {
        if (ReadUser(reply) is { } user)
            FetchPicture(user, () => fetched?.Invoke(user));
        else
            fetched?.Invoke(null);
    });

    public string GetID() => m_UserInfo?.m_Id ?? "";

    public string GetNickname() => m_UserInfo?.m_strNickname ?? "";

    public Sprite? GetProfileSprite() => m_UserInfo?.m_spriteProfile;

    public bool IsInitialized() => m_bInitialized;

    /// <summary>
    /// Null stands for every kind of failure, including a text that StartDecode cannot read. The
    /// null case must come first because the others look inside the reply.
    /// </summary>
    static UserInfo? ReadUser(GraphReply? reply)
    {
        switch (reply)
        {
            case null:
                YarvLog.LogError("Null Response");
                return null;
            case { Error.Length: > 0 }:
                YarvLog.LogError("Error - Check log for details");
                YarvLog.LogError("Error Response:\n" + reply.Error);
                return null;
            case { Cancelled: true }:
                YarvLog.LogError("Cancelled - Check log for details");
                YarvLog.LogError("Cancelled Response:\n" + reply.Raw);
                return null;
            case { Raw: "" }:
                YarvLog.Log("Empty Response\n");
                return null;
            default:
                YarvLog.Log("Result :\n" + reply.Raw);
                var user = new UserInfo();
                return user.StartDecode(reply.Raw) ? user : null;
        }
    }

    /// <summary>
    /// The picture is optional: tried runs whether or not one came, or a login would hang on a
    /// missing picture.
    /// </summary>
    static void FetchPicture(UserInfo user, Action tried) => Social.GraphGet(user.m_Id + "/picture", reply =>
    {
        if (reply?.Picture is { } picture)
            user.m_spriteProfile = new Sprite(picture, new Rect(0, 0, picture.Width, picture.Height), Vector2.Zero);
        else
            YarvLog.LogError("Failed to get profile picture");
        tried();
    });

    void OnInitialized()
    {
        if (Social.IsInitialized)
        {
            Social.ActivateApp();
            m_bInitialized = true;
            YarvLog.Log("FACEBOOK Initialized");
            Social.RetrieveLoginStatus(OnLoginStatus);
        }
        else
        {
            YarvLog.LogError("Failed to Initialize the Facebook SDK");
        }

        // Reached on both branches: a failed start reports false, and a good one does not depend
        // on the login status.
        EventInitializeComplete?.Invoke(Social.IsInitialized);
    }

    /// <summary>
    /// Resumes an earlier session. Failures here are only logged and leave the login callbacks
    /// pending.
    /// </summary>
    void OnLoginStatus(SocialLoginStatus status)
    {
        if (!string.IsNullOrEmpty(status.Error))
        {
            YarvLog.LogError("Error: " + status.Error);
        }
        else if (status.Token == null)
        {
            YarvLog.LogError("Failure: Access Token could not be retrieved");
        }
        else
        {
            YarvLog.Log("Success: " + status.Token.UserId);
            FetchOwnUser();
        }
    }

    void OnLoginReply()
    {
        // The reply carries no result, so the presence of a token tells a login from a
        // cancellation.
        if (Social.CurrentAccessToken != null)
        {
            FetchLoggedInUser();
            return;
        }

        TakeCallbacks().Cancelled?.Invoke();
        YarvLog.LogError("User cancelled login");
    }

    void FetchLoggedInUser()
    {
        // Both callers have checked that the token is not null.
        m_AccessToken = Social.CurrentAccessToken!;
        YarvLog.Log(m_AccessToken.UserId);
        foreach (string permission in m_AccessToken.Permissions)
            YarvLog.Log(permission);
        FetchOwnUser();
    }

    void FetchOwnUser()
    {
        // If the start-up fetch is 1 and a login makes 2, the reply to 1 finds 1 != 2 and is
        // dropped, and only 2 completes.
        int fetch = ++latestFetch;
        Social.GraphGet("/me", reply =>
        {
            if (fetch != latestFetch)
                return;
            m_UserInfo = ReadUser(reply);
            if (m_UserInfo == null)
                Complete();
            else
                FetchPicture(m_UserInfo, Complete);
        });

        void Complete()
        {
            // Compared again because a logout or a newer fetch may have come while the picture was
            // loading.
            if (fetch == latestFetch)
                TakeCallbacks().Completed?.Invoke(m_UserInfo);
        }
    }

    (Action<UserInfo?>? Completed, Action? Cancelled) TakeCallbacks()
    {
        // Emptied before either is invoked, so a callback that starts another login does not have
        // its new callbacks wiped.
        var taken = (EventLoginComplete, EventLoginCancel);
        (EventLoginComplete, EventLoginCancel) = (null, null);
        return taken;
    }
}
