/*
 * Records as its base class does, into files named with "/bot_".
 */
using static kestavData.CommDefine;

namespace Zorvel;

public class GameSocketRecordingMakeBot(string senderLoginId) : GameSocketRecording(senderLoginId)
{
    public override string GetRecordFileName(GameModeType mode) => MakeFileName("/bot_", mode);
}
