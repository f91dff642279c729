namespace kestavLib;

public enum AndroidKeyReult { AKR_None, AKR_Home, AKR_Back, AKR_Menu }

public static class AndroidKeyChecker
{
    /// <summary>The hardware key that went down in this frame. Escape is the back key.</summary>
    public static AndroidKeyReult CheckKey() =>
        Input.GetKeyDown(KeyCode.Home) ? AndroidKeyReult.AKR_Home
        : Input.GetKeyDown(KeyCode.Escape) ? AndroidKeyReult.AKR_Back
        : Input.GetKeyDown(KeyCode.Menu) ? AndroidKeyReult.AKR_Menu
        : AndroidKeyReult.AKR_None;
}
