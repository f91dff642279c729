/*
 * Steps through an array of views, with one active at a time. The server's reply to the enter
 * request stores the match info and starts Init, which wires the views and shows the first. Each
 * view reports its end through OnPlayTutorialNext, which hides it and shows the next; after the
 * last one, nothing more is shown.
 */
namespace Zorvel;

/// <summary>Shows the first match's steps one after another, once the server has opened the match.</summary>
public class UITutorialInGamePlay : Component
{
    public TutorialGame1Manager m_TutorialGameManager = null!;
    public UITutorialViewBase[] m_arrUITutorialView = [];
    public int m_nCurUITutorialViewIndex;

    public void Init()
    {
        foreach (var view in m_arrUITutorialView)
        {
            // Must come before the view is shown, since a view reads its manager when it is
            // created.
            view.SetTutorialGameManager(m_TutorialGameManager);
            view.SetEvent(OnPlayTutorialNext);
        }

        Show(0);
    }

    public void OnPlayTutorialNext()
    {
        m_arrUITutorialView[m_nCurUITutorialViewIndex].SceneObject.SetActive(false);
        if (m_nCurUITutorialViewIndex + 1 < m_arrUITutorialView.Length)
            Show(m_nCurUITutorialViewIndex + 1);
    }

    protected override void OnFirstFrame() =>
        m_TutorialGameManager.GoToTitleUnlessAnswered(WebNetwork.Instance.sendTutorialFirstEnter(OnEntered));

    void OnEntered(string reply)
    {
        if (IsGone)
            return;
        PlayerGameInfo.Instance.SetGameMatchInfo(reply);
        Init();
    }

    void Show(int index)
    {
        var view = m_arrUITutorialView[m_nCurUITutorialViewIndex = index];
        view.SceneObject.SetActive(true);
        view.Play();
    }
}
