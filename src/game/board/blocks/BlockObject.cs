/*
 * Shows one block and moves it in two independent ways. OnMove and OnLocalMove start a timed move
 * of the block itself, in world or in anchored coordinates, and OnFrame advances it and writes the
 * position. Apart from that, OnFrame shifts the child m_tranSmooth to even out a fall that
 * advances only at fixed steps. Both kinds of timed move share one fader, so the latest start
 * decides in which space its values are written.
 */
using static kestavLib.KestavMath;

namespace Zorvel;

/// <summary>A block's view. Its anchored position is the block's place on the board, so clips move only its children.</summary>
public partial class BlockObject : Component
{
    public Image m_img = null!;
    public Image? m_imgAdd;
    public Image? m_imgWinLose;
    public StateAnimator? m_ani;

    /// <summary>A child that trails a falling block by part of a fixed step, so that the fall is even at any frame rate.</summary>
    public Transform? m_tranSmooth;

    /// <summary>How far the block fell in the last fixed step.</summary>
    public Vector2 m_vLastStep;
    public long m_lUID;
    public int m_nIndex;
    readonly FaderVector3 m_fader = new();
    /// <summary>
    /// The space of the fader's values. It has to change together with each start, or OnFrame would
    /// write world coordinates as anchored ones.
    /// </summary>
    ObjectMoveType m_eObjectMoveType;

    public virtual void OnMove(Vector3 start, Vector3 end, float time, EaseType ease, Action? arrived)
    {
        m_eObjectMoveType = ObjectMoveType.OMT_Move;
        // Placed at once, so the block does not show at its old place until the next frame.
        SetPosition(start);
        m_fader.Start(start, end, time, ease, arrived);
    }

    /// <summary>
    /// Starts from where the block stands now, in world coordinates.
    /// </summary>
    public virtual void OnMove(Vector3 end, float time, EaseType ease, Action? arrived) => OnMove(GetPosition(), end, time, ease, arrived);

    public virtual void OnLocalMove(Vector3 start, Vector3 end, float time, EaseType ease, Action? arrived)
    {
        m_eObjectMoveType = ObjectMoveType.OMT_LocalMove;
        SetLocalPosition(start);
        m_fader.Start(start, end, time, ease, arrived);
    }

    /// <summary>
    /// Starts from the present anchored position, which is relative to the parent.
    /// </summary>
    public virtual void OnLocalMove(Vector3 end, float time, EaseType ease, Action? arrived) =>
        OnLocalMove(GetLocalPosition(), end, time, ease, arrived);

    public virtual void SetPosition(Vector3 position) => Transform.Position = position;

    public virtual void SetLocalPosition(Vector3 position) => Transform.AnchoredPosition = position;

    public virtual void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    public virtual Vector3 GetPosition() => Transform.Position;

    public virtual Vector3 GetLocalPosition() => Transform.AnchoredPosition;

    public void Stop() => m_fader.ForceEnd();

    public void OnPlayAni(string state) => m_ani?.Play(state);

    /// <summary>
    /// False without an animator, so waiting for a state to end does not hang on a view that has
    /// none.
    /// </summary>
    public bool IsPlayAni(string state) => m_ani?.IsInState(state) == true;

    public bool IsDoingMove() => m_fader.IsDoing();

    public void SetActive(bool on) => SceneObject.SetActive(on);

    /// <summary>
    /// Hides only the main picture. The object stays active, so its children, animation and timed
    /// move go on, unlike with SetActive.
    /// </summary>
    public void SetEnable(bool on) => m_img.Enabled = on;

    public void SetBlockImage(string sprite)
    {
        // Both pictures take the same sprite, so they can't show different blocks.
        IUITools.SetSpriteAtlas(m_img, sprite, false);
        IUITools.SetSpriteAtlas(m_imgAdd, sprite, false);
    }

    public void SetMoveElapsedTime(float seconds) => m_fader.SetElapsedTime(seconds);

    public Transform GetTransform() => Transform;

    public Transform GetTransformParent() => Transform.Parent!;

    public void OnWinLoseEffect(ScoreGameRoundWinType result)
    {
        // The badge is set before the clip that reveals it.
        BoardEffects.SetRoundBadge(m_imgWinLose, result);
        OnPlayAni("Black Round Appear");
    }

    public void OnWinLoseDoneEffect() => OnPlayAni("Block Round Disappear");

    protected override void OnFrame()
    {
        // Right after a fixed step the fraction is 0 and the child sits a whole step back, where
        // the block was; as it nears 1 the child catches up. After a step of (0, -8), a fraction
        // of 0.25 gives -8 * -0.75 = 6, so the child is drawn 6 above the block.
        var trail = m_vLastStep * (Time.FixedStepFraction - 1);
        // Written only on a change, so a resting block does not touch its transform each frame.
        if (m_tranSmooth != null && m_tranSmooth.AnchoredPosition != trail)
            m_tranSmooth.AnchoredPosition = trail;
        if (!m_fader.IsDoing())
            return;
        // This may end the move. The value is still written afterwards, so the block lands on its
        // end position in the same frame.
        m_fader.Update(Time.Delta);
        if (m_eObjectMoveType == ObjectMoveType.OMT_Move)
            SetPosition(m_fader.GetCurValue());
        else
            SetLocalPosition(m_fader.GetCurValue());
    }
}
