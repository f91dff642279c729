/*
 * Carries the analytics address, names and signing keys, filled from the application settings
 * under the "BiEvent:" prefix by the template that BiEventSender.Init loads.
 */
namespace VriskCode;

/// <summary>Where analytics events go, and the keys that sign them.</summary>
public sealed class BiEventSetting : EngineObject
{
    public const string Production = "BiEventSettingsProd";

    public string DATA_APP_NAME = "";
    public string DATA_APP_ENV = "";
    public string DATA_HOST = "";
    public string DATA_KEY_ID = "";
    public string DATA_SECRET_KEY = "";

    /// <summary>
    /// A missing setting becomes an empty string, which for the fields here makes
    /// BiEventSender.IsInitialized answer false.
    /// </summary>
    internal static string Read(string name) => Application.Settings("BiEvent:" + name) ?? "";

    [Template(Production)]
    static BiEventSetting FromSettings() => new()
    {
        DATA_APP_NAME = Read("AppName"),
        DATA_APP_ENV = Read("Environment"),
        DATA_HOST = Read("Host"),
        DATA_KEY_ID = Read("KeyId"),
        DATA_SECRET_KEY = Read("SecretKey"),
    };
}
