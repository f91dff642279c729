namespace Zorvel.Backend.Game;

/// <summary>A computer opponent as it first appears in a new database.</summary>
public sealed record Rival(
    string Id, string Nickname, string Country, int Gender, int Age, int Trophies, int BestScore, string Bio, string Portrait);
