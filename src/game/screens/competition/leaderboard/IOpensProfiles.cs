namespace Zorvel;

/// <summary>A view whose rank cards lead to profiles.</summary>
public interface IOpensProfiles
{
    Action? EventOpenMyProfile { get; set; }

    /// <summary>Takes a login id, and the way to show the touched card afresh.</summary>
    Action<string, Action>? EventOpenOtherProfile { get; set; }
}
