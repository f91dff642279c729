using System.Text.RegularExpressions;
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>What a profile may hold. Each check answers with the key of its complaint, or with null.</summary>
public static partial class ProfileRules
{
    public const int MaxNicknameLength = 12, MaxAgeDigits = 2, MaxBioLength = 90;

    public static string? CheckIdentity(string nickname, GenderType gender) =>
        nickname == "" ? "$strKey_Nickname_Validation_Empty"
        : !NicknameRule().IsMatch(nickname) ? "$strKey_Nickname_Validation_Rule"
        : gender == GenderType.GT_None ? "$strKey_Nickname_Validation_Gender"
        : null;

    public static string? CheckBio(string bio) => bio.Length > MaxBioLength ? "$strKey_Profile_Edit_Bio_Validation_Rule" : null;

    /// <summary>Shows the complaint, if there is one; the field being typed in has the keyboard back when it closes.</summary>
    public static bool Refuses(string? complaint, TextField? typedIn = null)
    {
        if (complaint == null)
            return false;
        var box = ProfileLook.ShowError(complaint);
        if (typedIn != null)
            box.EventCancel = _ => typedIn.Focus();
        return true;
    }

    // \z, because $ would let a final line break through.
    [GeneratedRegex(@"^[a-zA-Z0-9\uac00-\ud7a3]{2,12}\z")]
    private static partial Regex NicknameRule();
}
