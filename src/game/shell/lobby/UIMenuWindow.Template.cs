namespace Zorvel;

partial class UIMenuWindow
{
    /// <summary>What the lobby's top bar and bottom menu cover of a window.</summary>
    public const float TopBarHeight = 120, BottomMenuHeight = 132;

    /// <summary>
    /// Adds a window the size of the screen. <paramref name="fill"/> gets the window, its content and its locked cover,
    /// which starts hidden.
    /// </summary>
    public static T AddTo<T>(Transform parent, UnderMenuType tab, Action<T, Transform, Transform> fill, string? backdrop = "backdrop")
        where T : UIMenuWindow, new()
    {
        var window = parent.Node(typeof(T).Name).Sized(Screen.Width, Screen.Height).Add<T>();
        window.Add<Mask>();
        if (backdrop != null)
            window.Image(backdrop, 0, 0).Stretch();
        var (open, locked) = (window.Node("Open").Stretch(), window.Node("Lock").Stretch().Hidden());
        (window.m_eMenuType, window.m_objOpen, window.m_objLock) = (tab, open.SceneObject, locked.SceneObject);
        fill(window, open, locked);
        return window;
    }

    /// <summary>The padlock plate at the foot of a locked cover, with the level label on it.</summary>
    public Transform AddLockPlate(Transform locked)
    {
        var plate = locked.Card(Tone.Violet, 520, 128).At(0, -384).Transform;
        plate.Image("icon_lock").Sized(132).Turned(10).At(Anchor.Left, 40, 6).Pulsing(1.05f, 2);
        m_textUnlockConditionLevel = plate.Text(42, 370).Golden().At(44, 4);
        return plate;
    }

    /// <summary>Adds the stars to reach as the plate's second line. Returns the label before the count.</summary>
    public Label AddStarGoal(Transform plate)
    {
        m_textUnlockConditionLevel!.At(44, 28).FontSize = 34;
        plate.Pill(out m_textUnlockConditionCount, 150, 42, "icon_star").At(130, -22);
        return plate.Text(26, 150).AlignRight().At(24, -22);
    }
}
