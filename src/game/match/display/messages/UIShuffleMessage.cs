/*
 * OnStart shows the notice and plays its clip; OnFrame waits for the end, hides the notice and
 * reports completion once.
 */
namespace Zorvel;

/// <summary>Says that the board has no move left, before it is shuffled.</summary>
public partial class UIShuffleMessage : Component
{
    const string ShuffleClip = "Shuffle Animation";

    public ClipPlayer m_ani = null!;
    public Action? EventComplete;

    public void OnStart(Action? evtComplete)
    {
        EventComplete = evtComplete;
        SceneObject.SetActive(true);
        m_ani.Play(ShuffleClip);
    }

    protected override void OnFrame()
    {
        if (m_ani.IsPlaying || EventComplete is not { } complete)
            return;
        // Cleared and hidden before the call, so the callback may call OnStart again without its
        // new state being undone.
        EventComplete = null;
        SceneObject.SetActive(false);
        complete();
    }
}
