/*
 * Plays the end of the match in steps. OnCreate makes the three rows once; SetInfo hides them,
 * resets the weight and starts coResult, which counts the weight up and then shows two rankings in
 * turn. OK and the back key share OnClickOK, which calls the handler given to SetEvent.
 */
using System.Collections;

namespace Zorvel;

/// <summary>Weighs the slime, then shows the ranking as it was and as it is now. It stays up until the lobby closes it.</summary>
public partial class UIZadIvuDodozGameResult : UIPopup
{
    const int RowCount = 3;
    const float RowGap = 90, CountSeconds = 1.5f;

    static readonly Color ownRow = Color.FromBytes(255, 210, 0);

    public UICountAnimation m_UICountAnimationWeight = null!;
    public Transform m_tranRank = null!;
    public SceneObject m_prefabRank = null!;
    public readonly List<UILeaderboardZadIvuDodozListItem> m_listRankList = [];
    bool m_bGoToLobby;
    Action? EventGoToLobby;

    public override int GetPopupID() => (int)GLOBAL_UI_ID.UI_NOM_NOM_SLIME_GAME_RESULT;

    public override void OnUpdateUI() { }

    public void SetEvent(Action? evtGoToLobby) => EventGoToLobby = evtGoToLobby;

    public void SetInfo(WebNetwork.RDZadIvuDodozGameResult result)
    {
        m_bGoToLobby = false;
        m_listRankList.ForEach(row => row.Hidden());
        m_UICountAnimationWeight.SetInfo(0, CountAniType.CAT_Up, CountSeconds);
        // A sequence from an earlier result would otherwise go on and write its own ranks into
        // these rows.
        StopAllRoutines();
        StartRoutine(coResult(result));
    }

    public void OnClickOK()
    {
        // Lets one press through per SetInfo, so a second tap cannot ask for the lobby twice.
        if (m_bGoToLobby)
            return;
        m_bGoToLobby = true;
        EventGoToLobby?.Invoke();
    }

    public override void OnUpdateAndroidKey(AndroidKeyReult _eKey)
    {
        if (_eKey == AndroidKeyReult.AKR_Back && !m_bDisableAndroidKey)
            OnClickOK();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        for (int i = 0; i < RowCount; i++)
            m_listRankList.Add(m_prefabRank.Instantiate(m_tranRank).Get<UILeaderboardZadIvuDodozListItem>()!.At(0, RowGap * (1 - i)));
    }

    IEnumerator coResult(WebNetwork.RDZadIvuDodozGameResult result)
    {
        // The count starts at 1.5 seconds and runs for 1.5, so it has ended when the stored
        // ranking appears at 3.5; the new one follows at 5.5.
        yield return Wait.Seconds(1.5f);
        m_UICountAnimationWeight.OnUpdateCount(result.m_nSlimeScore, Celebrate);
        yield return Wait.Seconds(2);
        ShowRanks(PlayerGameInfo.Instance.GetZadIvuDodozGameMatchRank());
        yield return Wait.Seconds(2);
        ShowRanks(result.m_RankInfo);
    }

    void ShowRanks(GDRankZadIvuDodozInfoManager ranking)
    {
        // Zip stops at the shorter list: with two ranks, the third row is not touched.
        foreach (var (row, rank) in m_listRankList.Zip(ranking.m_listRankScoreInfo))
        {
            // Shown afresh, so that it springs up again.
            row.Hidden().SceneObject.SetActive(true);
            row.SetInfo(rank);
            if (rank.m_LoginId == PlayerGameInfo.Instance.GetMyLoginId())
                row.SetBackgroundColor(ownRow);
        }
    }
}
