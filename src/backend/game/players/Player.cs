using System.Text.Json.Serialization;

namespace Zorvel.Backend.Game;

/// <summary>All that the server knows of one player. Stored as JSON: a renamed property needs a migration.</summary>
public sealed class Player
{
    [JsonIgnore]
    public long Id { get; set; }

    public string LoginId { get; set; } = "";
    public bool IsRival { get; set; }
    public long LastRecordId { get; set; }

    public string Nickname { get; set; } = "";
    public string Country { get; set; } = "";
    public int Gender { get; set; }
    public int Age { get; set; }
    public string Bio { get; set; } = "";
    public List<Photo> Photos { get; set; } = [];
    public PushAddress? Push { get; set; }

    public TutorialSteps Tutorial { get; set; }
    public int Trophies { get; set; }
    public int Stars { get; set; }
    public int TrophyRewardedIndex { get; set; }
    public int BestScore { get; set; }
    public int Matches { get; set; }
    public int Wins { get; set; }
    public int RateUsStep { get; set; }
    public long NewsReadId { get; set; }

    public List<OwnedItem> Items { get; set; } = [];
    public List<MiniWorld> MiniWorlds { get; set; } = [];
    public List<PendingGift> Gifts { get; set; } = [];
    public MissionState Missions { get; set; } = new();

    /// <summary>How many daily bonuses were ever claimed.</summary>
    public int DailyBonuses { get; set; }
    public DateTimeOffset DailyBonusDay { get; set; }
    public DailyCount FreeBonuses { get; set; }
    public DateTimeOffset NextFreeBonusAt { get; set; }
    public DailyCount AdTickets { get; set; }
    public DateTimeOffset TicketRefillDay { get; set; }

    /// <summary>The two slots of the latest request for a match; 0 is an empty one.</summary>
    public int[] Boosters { get; set; } = [0, 0];
    public DateTimeOffset QueuedAt { get; set; }

    /// <summary>The duel entered since that request, if any.</summary>
    public string? MatchId { get; set; }
    public TutorialMatch? TutorialMatch { get; set; }

    /// <summary>The tournament in which a run is paid for and not yet started, or 0.</summary>
    public long PaidTournament { get; set; }
    public SlimeRun? SlimeRun { get; set; }

    /// <summary>No request says which language the game shows; the country is the best guess.</summary>
    [JsonIgnore]
    public bool ReadsKorean => Country == "kr";

    public long NewRecordId() => ++LastRecordId;

    public OwnedItem? Item(int index) => Items.Find(item => item.Index == index);

    public long CountOf(int index) => Item(index)?.Count ?? 0;
}
