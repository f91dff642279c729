using Zorvel;

namespace yarvLib;

/// <summary>One environment of the account platform. All three are the game's own backend; the two for development also log.</summary>
public sealed class YarvSettings : EngineObject
{
    public const string Dev = "YarvSettingsDev", Alpha = "YarvSettingsAlpha", Prod = "YarvSettingsProd";

    public string appID = "";
    public string secret = "";

    /// <summary>
    /// Unless set, the backend's as it stands when a request goes out: a window finds its backend after the game has started,
    /// and finds it again, perhaps elsewhere, should it go.
    /// </summary>
    public string authAddress { get => field.Length > 0 ? field : Endpoints.Account; set; } = "";

    public string purchaseAddress { get => field.Length > 0 ? field : Endpoints.Store; set; } = "";
    public bool showYarvLog;

    [Template(Prod)]
    static YarvSettings Production() => FromSettings(showLog: false);

    [Template(Dev), Template(Alpha)]
    static YarvSettings Development() => FromSettings(showLog: true);

    static YarvSettings FromSettings(bool showLog) => new()
    {
        appID = Application.Settings("Account:ClientId") ?? "",
        secret = Application.Settings("Account:ClientSecret") ?? "",
        showYarvLog = showLog,
    };
}
