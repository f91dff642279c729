/*
 * Builds the lobby's trophy gauge as a button that opens the road. The labels stay empty until
 * SetInfo is called on the result.
 */
namespace Zorvel;

partial class UITrophyLobby
{
    public static UITrophyLobby AddTo(Component parent, Action openRoad)
    {
        var button = parent.Pressable("TrophyGauge", openRoad, 470, 130);
        var (gauge, face) = (button.Add<UITrophyLobby>(), button.Face!);
        face.Image("panel", 470, 130);
        gauge.m_textStageName = face.Text(34, 320).At(0, 28);
        gauge.m_textTrophyCount = face.Gauge(out gauge.m_imgGage, Tone.Gold, 344, 42).At(4, -24).Text(26, 240);
        face.Image("icon_gift").Sized(66).At(186, -20).Rocking(6, 2.4f);
        // Kept because GetTransformTrophyIcon hands it to callers.
        gauge.m_tranTrophyIcon = face.Image("icon_trophy").Sized(92).At(-178, -16).Transform;
        return gauge;
    }
}
