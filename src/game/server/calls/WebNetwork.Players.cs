/*
 * Sends the login, player, bot, push token and nickname requests, and fetches the server time and
 * game info. Most methods make one attempt through Send and return its ServerCall. The two
 * coroutines instead give coSendUntilAnswered a lambda, so each attempt builds a new record and a
 * new call; passing one finished call would leave nothing to repeat. They pass null for fail, so
 * their callers cannot react to a single failed attempt and must run the returned IEnumerator.
 */
using System.Collections;

namespace Zorvel;

public partial class WebNetwork
{
    public ServerCall sendLogin(
        string? country, string? deviceId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_Login { m_strContry = country, m_strDUID = deviceId }, "login", success, fail, done);

    public ServerCall sendGetMyInfo(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_GetMyInfo(), "my/info", success, fail, done);

    public ServerCall sendGetUserInfo(
        string? loginId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_GetUserInfo { m_UserLoginId = loginId }, "user/info", success, fail, done);

    /// <summary>
    /// The tutorial state is the only thing sent, so the reply can depend on the stage the caller
    /// names but on no login id given here.
    /// </summary>
    public ServerCall sendGetBotInfo(
        byte tutorialState, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_GetBotInfo { m_byTutorialState = tutorialState }, "bot/info", success, fail, done);

    /// <summary>
    /// Both values are strings, so the order matters: the push user id first, then the token.
    /// </summary>
    public ServerCall sendPushToken(
        string? pushUserId, string? pushToken, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_PushToken { m_strPushUserId = pushUserId, m_strPushToken = pushToken }, "push/one_signal", success, fail, done);

    /// <summary>Ends only after a success: a failure shows its error box, and the request goes again when that has closed.</summary>
    public IEnumerator coSendGetServerTime(Action<string>? success = null, Action? done = null) =>
        coSendUntilAnswered(() => Send(new ND_GetServerTime(), "data/getTime", success, null, done));

    /// <inheritdoc cref="coSendGetServerTime"/>
    public IEnumerator coSendGetGameInfo(Action<string>? success = null, Action? done = null) =>
        coSendUntilAnswered(() => Send(new ND_GetGameInfo(), "data/getGameInfo", success, null, done));

    /// <summary>Only the bio is sent: the server invents the nickname.</summary>
    public ServerCall sendAutoInputNickName(
        string? nickname, int characterIndex, byte gender, string? bio,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_InputNickName { m_strBioSample = bio }, "nickname/auto_input", success, fail, done);
}
