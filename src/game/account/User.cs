/*
 * Builds the requests that act on an account already signed in, so each takes an access token, and
 * sends them through AccountCall. Logout and withdrawal hand the reply string to the caller,
 * linking and unlinking an identity yield user info, and the two email code calls report bare
 * success. Nothing is kept here between calls, so the caller must supply the same device and email
 * again when checking a code.
 */
using yarvLib.Network;
using static yarvLib.GlobalFunction;

namespace yarvLib;

/// <summary>
/// The calls about the account. Each returns false, and sends nothing, while another request of the library is in flight.
/// </summary>
public static class User
{
    public static bool sendLogout(string accessToken, Action<string>? success, Action<YarvDataFail>? fail) =>
        new AccountCall(Method.POST, "/user/logout", accessToken).Send(success, fail);

    public static bool sendWithdraw(string accessToken, Action<string>? success, Action<YarvDataFail>? fail) =>
        new AccountCall(Method.POST, "/user/withdraw", accessToken).Send(success, fail);

    public static bool sendConnectAuthentication(
        string accessToken, IDType idType, string deviceId, DeviceType deviceType, string identifier, string email,
        Action<YarvDataUserInfo>? success, Action<YarvDataFail>? fail) =>
        Link(Method.POST, accessToken, idType, deviceId, deviceType, identifier, email).Send(AccountCall.Data.m_UserInfo, success, fail);

    /// <summary>
    /// Differs from connecting only in the HTTP method; both send the full set of fields through
    /// Link, so a field changed there changes for both.
    /// </summary>
    public static bool sendDisconnectAuthentication(
        string accessToken, IDType idType, string deviceId, DeviceType deviceType, string identifier, string email,
        Action<YarvDataUserInfo>? success, Action<YarvDataFail>? fail) =>
        Link(Method.DELETE, accessToken, idType, deviceId, deviceType, identifier, email).Send(AccountCall.Data.m_UserInfo, success, fail);

    /// <summary>
    /// The lambda drops the reply, because the caller's callback takes no argument, and it
    /// tolerates a null callback.
    /// </summary>
    public static bool sendEmailOTPForVerifyEmail(
        string accessToken, string deviceId, string email, Action? success, Action<YarvDataFail>? fail) =>
        new AccountCall(Method.POST, "/user/authentication/otp", accessToken, ("deviceId", deviceId), ("email", email))
            .Send(_ => success?.Invoke(), fail);

    public static bool sendCheckOTPForVerifyEmail(
        string accessToken, string deviceId, string email, string otp, Action? success, Action<YarvDataFail>? fail) =>
        new AccountCall(Method.POST, "/user/authentication/check", accessToken, ("deviceId", deviceId), ("email", email), ("otp", otp))
            .Send(_ => success?.Invoke(), fail);

    /// <summary>
    /// The identity type goes out as "authType" here but as "idType" in
    /// Authentication.sendAuthorization, so the field names can't be shared between the two.
    /// </summary>
    static AccountCall Link(
        Method method, string accessToken, IDType idType, string deviceId, DeviceType deviceType, string identifier, string email) =>
        new(
            method, "/user/authentication", accessToken, ("authType", GetIDTypeToString(idType)), ("identifier", identifier),
            ("deviceId", deviceId), ("deviceType", GetDeviceTypeToString(deviceType)), ("email", email));
}
