/*
 * Stands in for a social network, with a fixed list of identities and a login that lives in
 * Preferences. Logging in shows SocialLoginSheet and stores the chosen id and permissions, and
 * CurrentAccessToken is rebuilt from those on each read. GraphGet answers profile questions from
 * the list and fetches pictures over HTTP. Init has to complete first, because until then no token
 * is reported.
 */
using System.Text.Json.Nodes;

namespace Zorvel;

/// <summary>One of the made-up people whom anyone may log in as.</summary>
public sealed record SocialIdentity(string Id, string Name, string Portrait)
{
    public static readonly IReadOnlyList<SocialIdentity> All =
    [
        new("10001", "Fern", "character_fox"),
        new("10002", "Bruno", "character_bear"),
        new("10003", "Pip", "character_penguin"),
        new("10004", "Olive", "character_owl"),
    ];
}

/// <summary>A social network of made-up identities, with no password. The profile stays logged in across restarts.</summary>
public sealed class SimulatedSocialLogin : ISocialLogin
{
    const string UserKey = "Social.UserId", PermissionsKey = "Social.Permissions";

    Action<bool>? visibilityChanged;

    public bool IsInitialized { get; private set; }

    public SocialAccessToken? CurrentAccessToken => IsInitialized && Preferences.GetString(UserKey) is { Length: > 0 } id
        ? new SocialAccessToken(id, Preferences.GetString(PermissionsKey).Split(','))
        : null;

    /// <summary>
    /// Both fields are set inside the posted action and before completed runs, so the callback can
    /// already read the stored login.
    /// </summary>
    public void Init(Action completed, Action<bool> visibilityChanged) => MainThread.Post(() =>
    {
        (IsInitialized, this.visibilityChanged) = (true, visibilityChanged);
        completed();
    });

    /// <summary>A real network counts launches; this one has nobody to tell.</summary>
    public void ActivateApp()
    {
    }

    public void RetrieveLoginStatus(Action<SocialLoginStatus> retrieved) =>
        MainThread.Post(() => retrieved(new SocialLoginStatus(CurrentAccessToken)));

    /// <summary>
    /// The completed callback carries no result, so the caller learns the outcome from
    /// CurrentAccessToken. After a cancel nothing is written, and an earlier login stays in force.
    /// </summary>
    public void LogInWithReadPermissions(IReadOnlyList<string> permissions, Action completed)
    {
        visibilityChanged?.Invoke(false);
        SocialLoginSheet.Show(identity =>
        {
            if (identity != null)
            {
                Preferences.SetString(PermissionsKey, string.Join(',', permissions));
                Preferences.SetString(UserKey, identity.Id);
            }

            // The game is told that it is visible again before completed is posted.
            visibilityChanged?.Invoke(true);
            MainThread.Post(completed);
        });
    }

    public void GraphGet(string path, Action<GraphReply?> answered)
    {
        // "/me/picture" becomes "me" and "picture", while "10002" is a single step that asks for
        // id and name. When nobody is logged in, "me" gives a null id, which matches no identity
        // and ends in the error reply.
        string[] steps = path.Trim('/').Split('/');
        string? id = steps[0] == "me" ? CurrentAccessToken?.UserId : steps[0];
        if (SocialIdentity.All.FirstOrDefault(identity => identity.Id == id) is not { } person)
            MainThread.Post(() => answered(new GraphReply(Error: "There is no such user.")));
        else if (steps is [_, "picture"])
            FetchPicture(person, answered);
        else
            MainThread.Post(() => answered(new GraphReply(new JsonObject { ["id"] = person.Id, ["name"] = person.Name }.ToJsonString())));
    }

    /// <summary>
    /// The permissions stay behind, but they are not read without an id, and the next login
    /// overwrites them.
    /// </summary>
    public void LogOut() => Preferences.DeleteKey(UserKey);

    /// <summary>No link ever starts the game here, so there is none to forget.</summary>
    public void ClearAppLink()
    {
    }

    static void FetchPicture(SocialIdentity person, Action<GraphReply?> answered) =>
        PlatformServices.Http.Send(new HttpRequest("GET", $"{Endpoints.Content}/profile/{person.Portrait}_thumb.png"), reply =>
            answered(reply.Failed ? new GraphReply(Error: reply.Error) : new GraphReply(Picture: Texture.Decode(reply.Body))));
}
