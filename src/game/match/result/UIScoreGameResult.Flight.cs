/*
 * Sends the won rewards flying from the result window and then fades and closes it. OnRewardEffect
 * launches the flights first, while the items and stars still stand in place, and then starts
 * coFadeOut, which waits for the last icon before it calls Close. Without a launcher the flights
 * are skipped, but the window still fades and closes.
 */
using System.Collections;
using static kestavData.CommDefine;

namespace Zorvel;

// Back in the lobby: the counters start from their old values, and the flying icons bring them up to date.
public partial class UIScoreGameResult
{
    const float FadeSeconds = 0.5f;

    public void OnRewardEffect(ShowGetItems? evtShowGetItems, Func<bool>? evtIsShowGetItems, UILobbyTopInfo? lobbyTopInfo)
    {
        if (evtShowGetItems != null)
            LaunchRewards(evtShowGetItems, lobbyTopInfo);
        StartRoutine(coFadeOut(evtIsShowGetItems));
    }

    /// <summary>
    /// 250 gold go 25 to an icon, and 7 gold go 1 to an icon; 12 trophies go 2 to an icon, while 4
    /// or fewer travel together.
    /// </summary>
    static int AmountPerIcon(GetItemType type, int count) => type switch
    {
        GetItemType.GIT_Gold => Math.Max(1, count / 10),
        GetItemType.GIT_Trophy => count > 4 ? count / 5 : count,
        _ => 1,
    };

    void LaunchRewards(ShowGetItems launch, UILobbyTopInfo? topBar)
    {
        void Fly(Transform from, GetItemType type, string icon, int count) =>
            launch(m_canvas.Transform, from.Position, m_tran.Position, type, icon, count, AmountPerIcon(type, count));

        foreach (var item in m_listResultItem.Where(item => item.GetRewardCount() > 0))
        {
            // The held amount already includes the reward: 500 held with 120 just won starts the
            // counter at 380.
            if (item.GetRewardGetItemType() == GetItemType.GIT_Gold)
                topBar?.SetInitGoldCount(PlayerGameInfo.Instance.GetItemCurrencyCount(CurrencyType.CT_Gold) - item.GetRewardCount());
            Fly(item.m_tran, item.GetRewardGetItemType(), item.GetRewardIconName(), item.GetRewardCount());
        }

        var stars = Array.FindAll(m_arrStar, star => star.ActiveSelf);
        topBar?.SetInitStartCount(PlayerGameInfo.Instance.GetMyStar() - stars.Length);
        foreach (var star in stars)
            Fly(star.Transform, GetItemType.GIT_Star, "icon_star", 1);
    }

    IEnumerator coFadeOut(Func<bool>? isFlying)
    {
        m_fader.Start(1, 0, FadeSeconds);
        while (m_fader.IsDoing())
        {
            yield return null;
            m_fader.Update(Time.Delta);
            m_canvasGroup.Alpha = m_fader.GetCurValue();
        }

        // With no check to call, the window closes as soon as the fade ends.
        while (isFlying?.Invoke() == true)
            yield return null;
        Close();
    }
}
