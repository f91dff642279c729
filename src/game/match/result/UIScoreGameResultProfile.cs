namespace Zorvel;

public class UIScoreGameResultProfile : UIBaseProfile
{
    /// <summary>The card has no place for the score, which is only the last round's.</summary>
    public void SetInfo(string? strProfile, string? strNickname, string? strCountry, int nScore) =>
        SetInfo(strProfile, strNickname, strCountry);
}
