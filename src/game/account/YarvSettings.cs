using Zorvel;

namespace yarvLib;

/// <summary>One environment of the account platform. All three are the game's own backend; the two for development also log.</summary>
public sealed class YarvSettings : EngineObject
{
    public const string Dev = "YarvSettingsDev", Alpha = "YarvSettingsAlpha", Prod = "YarvSettingsProd";

    public string appID = "";
    public string secret = "";
    public string authAddress = "";
    public string purchaseAddress = "";
    public bool showYarvLog;

    [Template(Prod)]
    static YarvSettings Production() => FromSettings(showLog: false);

    [Template(Dev), Template(Alpha)]
    static YarvSettings Development() => FromSettings(showLog: true);

    static YarvSettings FromSettings(bool showLog) => new()
    {
        appID = Application.Settings("Account:ClientId") ?? "",
        secret = Application.Settings("Account:ClientSecret") ?? "",
        authAddress = Endpoints.Account,
        purchaseAddress = Endpoints.Store,
        showYarvLog = showLog,
    };
}
