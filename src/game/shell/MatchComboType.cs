namespace Zorvel;

/// <summary>The praise for a chain of matches, by its length.</summary>
public enum MatchComboType : byte
{
    MCT_One = 1,
    MCT_Two = 2,
    MCT_Good = 3,
    MCT_Nice = 4,
    MCT_Wonderful = 5,
    MCT_Excellent = 6,
    MCT_Awesome = 7,
    MCT_Fantastic = 8,
    MCT_Amazing = 9,
    MCT_Perfect = 10,
    MCT_Super = 11,
}
