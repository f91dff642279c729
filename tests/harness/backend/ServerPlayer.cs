using kestavData;
using Zorvel.Backend.Game;
using zorvelData;

namespace Zorvel.Testing;

/// <summary>Reads and arranges one player behind the game's back. The game sees a change at its next login or "my/info".</summary>
public sealed class ServerPlayer(GameServer server, string loginId)
{
    public string LoginId => loginId;

    /// <summary>A copy of all that the server knows of the player now.</summary>
    public Player State => server.Run(Find);

    public long Gold => server.Run(game => Find(game).CountOf(game.Catalog.Gold));

    public long CountOf(int item) => State.CountOf(item);

    public MissionProgress Mission(int index) => server.Run(game => new MissionLog(game, Find(game)).Of(index));

    public ServerPlayer Edit(Action<Player> change) => Edit((_, player) => change(player));

    public ServerPlayer Edit(Action<GameContext, Player> change) => server.Run(game =>
    {
        change(game, Find(game));
        return this;
    });

    /// <summary>As after all three tutorials: a nickname, and stars enough for the wheel.</summary>
    public ServerPlayer SkipTutorials() => Edit(player =>
    {
        player.Tutorial = TutorialSteps.FirstMatch | TutorialSteps.SecondMatch | TutorialSteps.Wheel;
        player.Nickname = $"Player{player.Id}";
        player.Stars = Math.Max(player.Stars, 6);
    });

    /// <summary>Nothing waits on entering the lobby: no news, daily bonus, gift or trophy-road reward.</summary>
    public ServerPlayer QuietLobby() => Edit((game, player) =>
    {
        player.NewsReadId = game.Catalog.News.Max(item => item.Id);
        player.Gifts.Clear();
        (player.DailyBonusDay, player.DailyBonuses) = (game.Today, Math.Max(1, player.DailyBonuses));
        player.TrophyRewardedIndex = game.Catalog.Tables.Rows<rtDataTrophy>(rtDataEnum.TABLE.Trophy)
            .LastOrDefault(step => step.m_nTrophyCount < player.Trophies)?.Index ?? 0;
    });

    public ServerPlayer SetTrophies(int trophies) => Edit(player => player.Trophies = trophies);

    public ServerPlayer SetStars(int stars) => Edit(player => player.Stars = stars);

    public ServerPlayer SetGold(long gold) => Edit((game, player) => player.Item(game.Catalog.Gold)!.Count = gold);

    public ServerPlayer SetCount(int item, long count) => Edit((game, player) => new Inventory(game, player).Record(item).Count = count);

    /// <summary>Gives items as a reward would; a box is opened.</summary>
    public ServerPlayer Give(int item, int count = 1) => Edit((game, player) => new Inventory(game, player).Grant(item, count));

    // The tables' enumerations arrive as plain Enum, because a client's sandbox has copies of those types that are not ours.
    public ServerPlayer SendGift(int item, int count = 1, Enum? kind = null) => Edit(player => Gifts.Send(player, new Gift(
        "A gift", "Something for you.", (CommDefine.EventRewardType)Convert.ToByte(kind ?? CommDefine.EventRewardType.ERT_Free),
        new Amount(item, count))));

    /// <summary>Counts towards every mission of this condition, as play would.</summary>
    public ServerPlayer Progress(Enum condition, int amount) =>
        Edit((game, player) => new MissionLog(game, player).Advance((CommDefine.MissionConditionType)Convert.ToByte(condition), amount));

    Player Find(GameContext game) => game.Players.Find(loginId) ?? throw new InvalidOperationException($"{loginId} has not logged in.");
}
