namespace Zorvel.Backend.Game;

/// <summary>The result codes that this server gives. The client picks its message by the number.</summary>
public enum ErrorCode
{
    Unknown = 1,
    BadInput = 8,
    Database = 9,
    NoAccount = 1000,
    AccountMismatch = 1005,
    InvalidToken = 1006,
    NicknameTaken = 1030,
    PhotoNotSaved = 1040,
    GiftCollected = 1050,
    InvalidMatch = 2000,
    InvalidItem = 5000,
    NotEnough = 5001,
    InvalidBooster = 5004,
    NoBoosterLeft = 5005,
    AlreadyEquipped = 5006,
    DailyBonusClaimed = 5300,
    NoTrophyRewardDue = 5400,
    InvalidMiniWorld = 5500,
    MiniWorldRewarded = 5501,
    PartsMissing = 5502,
    TournamentNotOpen = 5600,
    TournamentPlaysUsed = 5601,
    TournamentRewarded = 5602,
    TutorialDone = 6000,
    MissionIncomplete = 6200,
    MissionRewarded = 6201,
    InvalidMission = 6203,
    BadReceipt = 7001,
    FreeBonusesUsed = 7002,
    FreeBonusNotYet = 7003,
    AdTicketUsed = 7004,
    Maintenance = 9000,
}

/// <summary>Ends a request with a result code and undoes everything it did.</summary>
public sealed class Refusal(ErrorCode code) : Exception(code.ToString())
{
    public ErrorCode Code => code;

    public static void Unless([System.Diagnostics.CodeAnalysis.DoesNotReturnIf(false)] bool allowed, ErrorCode code)
    {
        if (!allowed)
            throw new Refusal(code);
    }
}
