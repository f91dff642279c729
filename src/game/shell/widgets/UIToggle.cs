/*
 * Switches two scene objects between three looks: SetCheck activates one and deactivates the
 * other, and Hide turns both off, all through Show.
 */
namespace Zorvel;

/// <summary>A mark that is either complete or in progress.</summary>
public class UIToggle : Component
{
    public SceneObject? m_objComplete, m_objInProgress;

    public void SetCheck(bool complete) => Show(complete, !complete);

    public void Hide() => Show(false, false);

    public void Complete() { }

    void Show(bool complete, bool inProgress)
    {
        IUITools.SetActive(m_objComplete, complete);
        IUITools.SetActive(m_objInProgress, inProgress);
    }
}
