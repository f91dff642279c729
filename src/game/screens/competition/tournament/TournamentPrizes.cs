using zorvelData;

namespace Zorvel;

static class TournamentPrizes
{
    public const string CountPrefix = "X";

    /// <summary>Shows each place's booster on its card, the winner's first. A card whose place has no row is left as it is.</summary>
    public static void Show<TCard>(rtDataTournament tournament, TCard[] cards, Action<TCard, int>? shown = null)
        where TCard : UIItemGetResultBooster
    {
        foreach (var reward in GlobalFunction.GetTournamentRankingRewardData(tournament.Index))
        {
            if (cards.ElementAtOrDefault(reward.m_nStartRanking - 1) is not { } card)
                continue;
            if (ZorvelDataManager.GetItem(reward.m_nItemIndex1) is rtDataItemBooster booster)
                card.SetInfo(booster, reward.m_nItemCount1, CountPrefix);
            shown?.Invoke(card, reward.m_nStartRanking);
        }
    }
}
