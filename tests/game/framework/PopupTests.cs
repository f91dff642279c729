/*
 * Exercises the popup stack: layering, closing, reopening, and the loading and block layers.
 * OpenPopups registers one template per id, initialises the popup resources, opens the popups in
 * order and lets their opening clips finish, so each test starts from a settled stack. TestPopups
 * passes the back key to the manager every frame, which is how Play.Back reaches the top popup.
 * Whether a popup can be clicked is judged by its Face button.
 */
namespace Zorvel.Tests.Game.Framework;

public class PopupTests
{
    /// <summary>
    /// Ids run upward from here. The one just below has no template and serves as the unknown id.
    /// </summary>
    const int FirstId = 9001;

    static TestPopups Stack => TestPopups.Instance;

    [Fact]
    public void PopupsStackAndEscapeClosesTheTopOneAfterItsClip() => World.Alone(() =>
    {
        var popups = OpenPopups(3);
        // Each further popup gains 5 in camera depth and sits 32 lower, so popups do not overlap
        // in either.
        Assert.Equal([100f, 105, 110], popups.Select(popup => popup.m_camera.Depth));
        Assert.Equal([-32f, -64, -96], popups.Select(popup => popup.GetPosition().Y));
        Assert.Equal([false, false, true], popups.Select(popup => Play.IsReachable(popup.Face)));

        Play.Back();
        // A popup that is closing still counts as opened until its clip ends, which the second
        // that follows allows for.
        Assert.True(popups[2].IsClosing() && popups[2].IsOpened());
        Play.Advance(1);
        Assert.Equal([true, true, false], popups.Select(popup => popup.IsOpened()));
        Assert.Same(popups[1], Stack.GetTopPopup());

        List<UIPopup> lastClosed = [];
        Stack.SetEvent(null, lastClosed.Add);
        Stack.AllCloseOpenPopup();
        // Two popups were open but only the bottom one is reported, since the event fires for the
        // close that empties the stack.
        Assert.Equal([popups[0]], lastClosed);
        Assert.Null(Stack.OpenPopup(FirstId - 1));
    });

    [Fact]
    public void AReopenedPopupStaysOpenAndCanCloseAgain() => World.Alone(() =>
    {
        var popup = OpenPopups(1)[0];
        popup.m_strOpenAniName = "";
        popup.Close();
        Play.Step(3);
        // The popup is reopened three frames into its close. Still being open a second later shows
        // that the abandoned close did not finish behind its back.
        Stack.OpenPopup(FirstId);
        Play.Advance(1);
        Assert.True(popup.IsOpened());

        popup.m_strCloseAniName = "";
        Stack.SetEvent(null, _ => Stack.OpenPopup(FirstId));
        popup.Close();
        // No frame runs between Close and this check, so the close event, and the reopening inside
        // it, happen within the Close call itself.
        Assert.True(popup.IsOpened());
        // With the event left in place, the automatic close below would reopen the popup again.
        Stack.SetEvent(null, null);
        popup.SetAutoClose(0.5f);
        Play.Advance(0.6f);
        Assert.False(Stack.IsOpenedPopup());
    });

    [Fact]
    public void LoadingBlocksAtOnceShowsLateAndSwallowsTheBackKey() => World.Alone(() =>
    {
        var below = OpenPopups(1)[0];
        var loading = Stack.OpenLoading()!;
        Assert.False(Play.IsReachable(below.Face));
        Play.Advance(2.8f);
        // Asking again at 2.8 s must not restart the delay: 0.3 s later, at 3.1 s from the first
        // request, the layer is fully visible.
        Assert.Equal(0, Stack.OpenLoading()!.m_canvasGroup.Alpha);
        Play.Advance(0.3f);
        Assert.Equal(1, loading.m_canvasGroup.Alpha);

        Play.Back();
        Assert.Same(loading, Stack.GetTopPopup());
        Stack.CloseLoading();
        Stack.OpenBlock();
        Play.Back();
        Assert.False(Play.IsReachable(below.Face));
        Stack.CloseBlock();
        // Both back presses were swallowed by the layers above, so the popup underneath is neither
        // closing nor blocked.
        Assert.True(Play.IsReachable(below.Face) && !below.IsClosing());
    });

    static TestPopup[] OpenPopups(int count)
    {
        var ids = Enumerable.Range(FirstId, count);
        foreach (int id in ids)
        {
            // The loop variable is new in each round, so every template keeps its own id even
            // though it is built later.
            Resources.Register($"UI/Popup/Test{id}", () => SceneObject.Template(() => Zorvel.Kit.Popup<TestPopup>(400, 400, (popup, _) =>
                (popup.Id, popup.Face) = (id, AddFace(popup.m_canvas.Transform)))));
        }

        Stage.InstallResources();
        GameResourceManager.Instance.InitUIPopup();
        TestPopup[] popups = [.. ids.Select(id => (TestPopup)Stack.OpenPopup(id)!)];
        Play.Advance(1);
        return popups;
    }

    static Button AddFace(Transform canvas)
    {
        var face = SceneObject.Create("Face", canvas);
        face.Add<Image>().Transform.Size = new(100, 100);
        return face.Add<Button>();
    }

    sealed class TestPopups : PopupManager<TestPopups>
    {
        /// <summary>
        /// Without this call no key would be read and Play.Back would leave the stack untouched.
        /// </summary>
        protected override void OnFrame() => this.OnUpdateAndroidKey(AndroidKeyChecker.CheckKey());
    }

    sealed class TestPopup : UIPopup
    {
        public int Id;
        public Button Face = null!;

        public override int GetPopupID() => Id;

        public override void SetLocalize() { }

        public override void OnUpdateUI() { }
    }
}
