/*
 * Turns the account enumerations into their names and back; the readers all go through Read.
 */
namespace yarvLib;

/// <summary>Between the enumerations and their words, which are compared exactly. An unknown word reads as None.</summary>
public static class GlobalFunction
{
    /// <summary>
    /// None and undefined values are sent as GUEST, whereas GetDeviceTypeToString gives an empty
    /// text for them.
    /// </summary>
    public static string GetIDTypeToString(IDType type) => (type == IDType.None ? null : Enum.GetName(type)) ?? nameof(IDType.GUEST);

    public static string GetDeviceTypeToString(DeviceType type) => (type == DeviceType.None ? null : Enum.GetName(type)) ?? "";

    public static IDType GetStringToIDType(string word) => Read<IDType>(word);

    public static DeviceType GetStringToDeviceType(string word) => Read<DeviceType>(word);

    public static UserState GetStringToUserStateTypeU(string word) => Read<UserState>(word);

    public static AuthState GetStringToAuthStateType(string word) => Read<AuthState>(word);

    /// <summary>
    /// Array.Find gives the zero value when nothing matches, so "guest" in lower case reads as
    /// None. An enumeration read here needs its None at 0.
    /// </summary>
    static T Read<T>(string word) where T : struct, Enum => Array.Find(Enum.GetValues<T>(), value => Enum.GetName(value) == word);
}
