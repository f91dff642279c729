using static kestavLib.KestavDataManager;

namespace Zorvel;

/// <summary>The popups of the current scene, and the shortcuts to the ones that every screen uses.</summary>
public class GamePopupManager : PopupManager<GamePopupManager>
{
    const string ErrorKeyPrefix = "$strKey_NetworkError_Msg_";

    /// <summary>Opens a popup on top; null when it has no template.</summary>
    public static T? Open<T>(GAME_UI_ID id) where T : UIPopup => Instance.OpenPopup((int)id) as T;

    public static bool IsOpened(GAME_UI_ID id) => Instance.IsOpenedPopup((int)id);

    /// <summary>For a routine to yield.</summary>
    public static IWait WhileOpen(GAME_UI_ID id) => Wait.While(() => IsOpened(id));

    public static IWait WhileMessageBoxOpen() => Wait.While(() => Instance.IsOpenedPopup((int)UI_ID.UI_MESSAGEBOX));

    public static UILoading? ShowLoading() => Instance.OpenLoading();

    /// <summary>Shows the indicator if the request was queued. Give the request <see cref="HideLoading"/> as its done callback.</summary>
    public static ServerCall ShowLoadingFor(ServerCall call)
    {
        if (call)
            ShowLoading();
        return call;
    }

    public static void HideLoading() => Instance.CloseLoading();

    public static bool IsOpenedLoading() => Instance.IsOpenedPopup((int)UI_ID.UI_LOADING);

    public static void ShowBlock() => Instance.OpenBlock();

    public static void HideBlock() => Instance.CloseBlock();

    public static void ShowComingSoon() => Instance.OpenPopup((int)GAME_UI_ID.UI_COMING_SOON);

    public static bool IsOpenedAllPopup() => Instance.IsOpenedPopup() || GlobalPopupManager.Instance.IsOpenedPopup();

    /// <summary>A box with one button. With no listener OK closes it; a listener closes it itself.</summary>
    public static UIMessageBoxGame OnMessageBox(
        string title, string text, string okLabel = "", Action<UIMessageBox>? ok = null, MessageBoxType type = MessageBoxType.MBT_Normal) =>
        OnMessageBox(title, text, okLabel, "", ok, null, type, MessageBoxButtonType.MBBT_OK);

    public static UIMessageBoxGame OnMessageBox(
        string title, string text, string okLabel, string cancelLabel, Action<UIMessageBox>? ok, Action<UIMessageBox>? cancel,
        MessageBoxType type, MessageBoxButtonType buttons)
    {
        var box = Instance.OpenPopup((int)UI_ID.UI_MESSAGEBOX) as UIMessageBoxGame
            ?? throw new InvalidOperationException("The message box has no template.");
        box.SetMessage(title, text, okLabel, cancelLabel, ok, cancel, type, buttons);
        return box;
    }

    public static UIMessageBoxGame OnNetworkErrorMessage(string transportError) =>
        OnNetworkErrorMessage((int)iWebErrorCodeType.ECT_WEB_NETWORK_ERROR, transportError);

    public static UIMessageBoxGame OnNetworkErrorMessage(int code, string transportError, Action<UIMessageBox>? ok = null)
    {
        bool endsSession = (WebErrorCodeType)code is WebErrorCodeType.ECT_WEB_MAINTENANCE or WebErrorCodeType.ECT_WEB_ACCOUNT_JWT_INVALID;
        var box = OnMessageBox("", ErrorText(code, transportError), "", endsSession ? GotoTitle : ok, MessageBoxType.MBT_Error);
        box.SetDisableAndroidBackKey(endsSession);
        return box;
    }

    public static void OpenQuitPrompt()
    {
        if (Instance.GetPopup((int)UI_ID.UI_MESSAGEBOX) is { } box && box.IsOpened() && box.IsDisableAndroidBackKey())
            return;
        OnMessageBox(
            ToLocalize("$strKey_UI_Notice"), ToLocalize("$strKey_Message_Game_Quit"), "", "", ApplicationQuit, null,
            MessageBoxType.MBT_Normal, MessageBoxButtonType.MBBT_YesNo).SetDisableAndroidBackKey(true);
    }

    public static void ApplicationQuit(UIMessageBox box) => Application.Quit();

    internal static void GotoTitle(UIMessageBox box) => ZorvelSystem.Instance.OnGotoTitle(box);

    /// <summary>
    /// The desktop's transport speaks English, where a phone's would speak the player's language: its few causes have texts
    /// of their own. Any other cause is shown as it came.
    /// </summary>
    static string TransportWords(string transportError)
    {
        string? key = transportError switch
        {
            "No connection" => "$strKey_NetworkError_Transport_NoConnection",
            "Timed out" => "$strKey_NetworkError_Transport_TimedOut",
            "Reply too large" => "$strKey_NetworkError_Transport_TooLarge",
            ServerTrust.NotTrusted => "$strKey_NetworkError_Transport_NotTrusted",
            _ => null,
        };
        return key != null && TryLocalize(key, out string? words) ? words : transportError;
    }

    static string ErrorText(int code, string transportError)
    {
        var text = GlobalFunction.strLocal.Clear();
        if (code == (int)iWebErrorCodeType.ECT_WEB_NETWORK_ERROR)
            return text.Append(ToLocalize(ErrorKeyPrefix + "Error")).Append('(').Append(TransportWords(transportError)).Append(')').ToString();
        string key = ErrorKeyPrefix + WebNetwork.Instance.GetErrorCodeTypeString(code);
        return TryLocalize(key, out string? known)
            ? known
            : text.Append(ToLocalize(ErrorKeyPrefix + "Unknown")).Append($"({code})").ToString();
    }
}
