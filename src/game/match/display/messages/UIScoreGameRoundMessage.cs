/*
 * Messages with sound for the player's own board: SetInfo maps the type to a clip and a sound,
 * then lets Show display the texts.
 */
using static Zorvel.RoundMegType;

namespace Zorvel;

public class UIScoreGameRoundMessage : RoundMessageView
{
    public override void SetInfo(int nRoundIndex, RoundMegType eType, Action? evtDone)
    {
        (string clip, string? sound) = eType switch
        {
            RMT_Round1 => (TwoLine, "sfx_round1"),
            RMT_Round2 => (TwoLine, "sfx_round2"),
            RMT_Final => (TwoLine, "sfx_roundfinal"),
            RMT_Done => (OneLine, "sfx_rounddone"),
            RMT_WaitOpponent => (OneLineStop, null),
            RMT_TimeUp => (OneLine, "sfx_timesup"),
            _ => (TwoLine, "sfx_roundend"),
        };
        Show(eType, evtDone, UIFunction.GetRoundMessageTextName(nRoundIndex, eType), UIFunction.GetRoundResultMessageTextName(eType), clip);
        // Waiting is the one silent type. Types not named in the switch use the two-line clip and
        // sfx_roundend.
        if (sound != null)
            Kit.Sound(sound);
    }
}
