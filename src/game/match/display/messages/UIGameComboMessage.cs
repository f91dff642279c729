namespace Zorvel;

/// <summary>The word of praise after a chain of matches. Its clip plays whenever the view is shown.</summary>
public partial class UIGameComboMessage : Component
{
    static readonly string[] Sounds =
    [
        "sfx_good", "sfx_nice", "sfx_wonderful", "sfx_excellent", "sfx_awesome", "sfx_fantastic", "sfx_amazing", "sfx_perfect", "sfx_super",
    ];

    public Image m_imgComboMessage = null!;
    public ClipPlayer m_ani = null!;
    public Action? EventAniDone;

    public void SetEvent(Action? evtDone) => EventAniDone = evtDone;

    /// <summary>False when the chain is too short for praise.</summary>
    public bool SetInfo(MatchComboType eType)
    {
        string word = UIFunction.GetComboMessageTextName(eType);
        if (word.Length == 0)
            return false;
        Lettering.Show(m_imgComboMessage, word);
        Kit.Sound(Sounds[eType - MatchComboType.MCT_Good]);

        // A word that replaces one still showing gets its full time.
        m_ani.Play();
        return true;
    }

    protected override void OnFrame()
    {
        if (m_ani.IsPlaying)
            return;
        (var done, EventAniDone) = (EventAniDone, null);
        done?.Invoke();
        SceneObject.SetActive(false);
    }
}
