/*
 * Configures the account library from one of three built-in environments, a named settings asset
 * or a settings object. The first two overloads only find the settings and pass them to the last,
 * which sets up logging and then WebNetwork.
 */
namespace yarvLib;

public enum YarvProcessType { GPT_Dev = 0, GPT_Alpha = 1, GPT_Prod = 2 }

/// <summary>The entry to the account platform's client library.</summary>
public class Yarv : Util.Singleton<Yarv>
{
    public readonly YarvData m_YarvData = new();

    public void Init(YarvProcessType environment)
    {
        // A value outside the three cases initialises nothing and raises no error.
        switch (environment)
        {
            case YarvProcessType.GPT_Dev: Init(environment, YarvSettings.Dev); break;
            case YarvProcessType.GPT_Alpha: Init(environment, YarvSettings.Alpha); break;
            case YarvProcessType.GPT_Prod: Init(environment, YarvSettings.Prod); break;
        }
    }

    public void Init(YarvProcessType environment, string assetName)
    {
        if (Resources.Load<YarvSettings>(assetName) is { } settings)
            Init(environment, settings);
    }

    public void Init(YarvProcessType environment, YarvSettings settings)
    {
        // Set before the first Log call, so the lines below already follow the new settings.
        YarvLog.m_bShowLog = settings.showYarvLog;
        YarvLog.Log("Auth Address : " + settings.authAddress);
        YarvLog.Log("Purchase Address : " + settings.purchaseAddress);
        YarvLog.Log("App ID : " + settings.appID);
        Network.WebNetwork.Instance.Init(settings);
    }
}
