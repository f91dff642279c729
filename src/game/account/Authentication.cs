/*
 * Builds the requests for signing in, renewing tokens and reading the user's details, and hands
 * each to AccountCall to send. All of them use one path: the HTTP method separates reading from
 * the two token requests, and the grantType field separates those two from each other. Callers get
 * the outcome through the success or fail callback, while the returned bool tells only whether the
 * request was started.
 */
using yarvLib.Network;
using static yarvLib.GlobalFunction;

namespace yarvLib;

/// <summary>
/// The calls that deal in tokens. Each returns false, and sends nothing, while another request of the library is in flight.
/// </summary>
public static class Authentication
{
    const string TokenPath = "/oauth/token";

    public static bool sendAuthorization(
        string deviceId, IDType idType, DeviceType deviceType, string identifier, string email,
        Action<YarvDataAuth>? success, Action<YarvDataFail>? fail) =>
        new AccountCall(
            Method.POST, TokenPath, null, ("grantType", "authorization_code"), ("deviceId", deviceId),
            ("idType", GetIDTypeToString(idType)), ("deviceType", GetDeviceTypeToString(deviceType)), ("identifier", identifier),
            ("email", email))
            .Send(AccountCall.Data.m_AuthInfo, success, fail);

    /// <summary>
    /// Passes null where sendGetUserInfo passes an access token, since the refresh token travels as
    /// a field; the answer goes through the same m_AuthInfo as a sign-in.
    /// </summary>
    public static bool sendAccessTokenRefresh(
        string deviceId, DeviceType deviceType, string refreshToken, Action<YarvDataAuth>? success, Action<YarvDataFail>? fail) =>
        new AccountCall(
            Method.POST, TokenPath, null, ("grantType", "refresh_token"), ("deviceId", deviceId),
            ("deviceType", GetDeviceTypeToString(deviceType)), ("refreshToken", refreshToken))
            .Send(AccountCall.Data.m_AuthInfo, success, fail);

    public static bool sendGetUserInfo(string accessToken, Action<YarvDataUserInfo>? success, Action<YarvDataFail>? fail) =>
        new AccountCall(Method.GET, TokenPath, accessToken).Send(AccountCall.Data.m_UserInfo, success, fail);
}
