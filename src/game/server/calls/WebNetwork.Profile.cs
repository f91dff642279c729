/*
 * Sends the requests that read or change a player's profile, its images and the news list. Each
 * method copies its arguments into a new ND_ record and returns the call started by Send, with the
 * reply text going to success undecoded. Uploading is the one request here that carries files
 * beside its record. No method updates local state, so a caller that shows profile data has to
 * refresh it from its own callback.
 */
namespace Zorvel;

public partial class WebNetwork
{
    /// <summary>
    /// All five values go into the record on every call, so the method has no way to mark one as
    /// unchanged. Age and gender are neighbouring ints, and swapping them still compiles.
    /// </summary>
    public ServerCall sendEditProfile(
        string? nickname, int age, int gender, string? country, string? bio,
        Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(
            new ND_ProfileEdit { m_strNickname = nickname, m_nAge = age, m_nGender = gender, m_strCountry = country, m_strBio = bio },
            "profile/edit", success, fail, done);

    public ServerCall sendEditCollectionImage(
        ulong itemId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_EditCollectionImage { m_ulItemId = itemId }, "/profile/collection/edit", success, fail, done);

    /// <summary>
    /// The slot is sent as m_nSortNum, the same field that sendUploadProfileImage fills, so both
    /// calls must count slots the same way.
    /// </summary>
    public ServerCall sendDeleteProfileImage(
        int slot, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ProfileImageDelete { m_nSortNum = slot }, "profile/delete", success, fail, done);

    public ServerCall sendGetUserProfileInfo(
        string? loginId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ProfileGetUserInfo { m_UserLoginId = loginId }, "profile/user", success, fail, done);

    public ServerCall sendNews(Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_News(), "news/list", success, fail, done);

    public ServerCall sendNewsRead(ulong newsId, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_NewsRead { m_ulId = newsId }, "news/read", success, fail, done);

    /// <summary>
    /// The record holds only the slot; the files go to Send as a separate last argument. A null
    /// list is passed on as it is, without a check here.
    /// </summary>
    public ServerCall sendUploadProfileImage(
        int slot, List<WebFileData>? files, Action<string>? success = null, Action<int, string>? fail = null, Action? done = null) =>
        Send(new ND_ProfileImageUpload { m_nSortNum = slot }, "profile/upload", success, fail, done, files);
}
