/*
 * Messages for the opponent's board, without sound: waiting stays up in two lines, and other types
 * pass in one line.
 */
namespace Zorvel;

public class UIScoreGameEnemyRoundMessage : RoundMessageView
{
    public override void SetInfo(int nRoundIndex, RoundMegType eType, Action? evtDone) =>
        Show(eType, evtDone, UIFunction.GetEnemyRoundMessageTextName(eType), UIFunction.GetEnemyRoundResultMessageTextName(eType),
            eType == RoundMegType.RMT_WaitOpponent ? TwoLineEnemy : OneLine);
}
