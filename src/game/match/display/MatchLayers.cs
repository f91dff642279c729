namespace Zorvel;

/// <summary>The sorting orders of what lies over the boards. The boards' own effects take 1 to 9.</summary>
public static class MatchLayers
{
    public const int Combo = 10, Celebration = 11, Message = 12, Emoticon = 13, Picker = 14, Lesson = 15;
}
