/*
 * Moves a reel's symbols by velocity and force, one step per frame. Spin starts the run, and
 * OnFrame works through the states Spin, Update, Expectation and Stop in that order. Roll moves
 * the symbols and feeds a new one at the top whenever they have fallen by one pitch. In Stop the
 * last feeds show the target, then a spring pulls the top symbol to its slot and Reel.OnSpinFinish
 * reports the end.
 */
namespace Zorvel;

/// <summary>Drives a <see cref="Reel"/>: it speeds up, runs, slows to a crawl, is fed the chosen symbols and settles on a spring.</summary>
public class ReelMovementController : Component
{
    public const int SPIN = 0, SKIP = 1, EXPECTATION = 2, STOP = 3;

    const float CrawlSpeed = 100, RestSpeed = 0.01f;
    const int FinalFeeds = 3;

    public enum State { None, Spin, Update, Expectation, Stop }

    public Reel m_Reel = null!;
    public State m_eState;
    float m_fAccelerateDuration;
    public float m_fAccelerateDurationConstant;
    float m_fUpdateMovementDuration;
    public float m_fUpdateMovementDurationConstant;
    public float m_fMass, m_fDampingCoefficient, m_fExpectationDampingCoefficient, m_fSpringLength, m_fSpringCoefficient;
    public Vector3 m_v3InitialForce, m_v3InitialVelocity;
    Vector3 m_v3Acceleration, m_v3Velocity;

    /// <summary>How far the symbols have yet to fall before the next one is fed.</summary>
    float m_fDisplacement;
    Vector3 m_v3Movement;
    /// <summary>
    /// The first is the number of feeds left before the spring takes over. They go in from the
    /// bottom up: after Reel.Spin(4) on a longer strip the target is 3, so they show 5, 4 and 3,
    /// and 4 ends in the middle.
    /// </summary>
    int m_nSrcPatchCount, m_nStopPatchCount;
    float m_fDeltaTime;

    public void Spin()
    {
        if (m_eState != State.None)
            return;
        Initialize();
        m_eState = State.Spin;
    }

    public void Initialize()
    {
        (m_fAccelerateDuration, m_fUpdateMovementDuration) = (m_fAccelerateDurationConstant, m_fUpdateMovementDurationConstant);
        (m_v3Velocity, m_v3Acceleration, m_fDisplacement) = (m_v3InitialVelocity, Vector3.Zero, m_Reel.Pitch.Y);
        (m_nSrcPatchCount, m_nStopPatchCount) = (FinalFeeds, 0);
    }

    /// <summary>
    /// Forces add up until the next Move, which applies them once and clears them; the change in
    /// speed is per frame, not per second.
    /// </summary>
    public void AddForce(Vector3 force) => m_v3Acceleration += force / m_fMass;

    public void Stop() => m_nSrcPatchCount = m_Reel.TotalRow;

    /// <summary>Counts one feed, and returns the strip position that it shows.</summary>
    public int UpdatePatchCount() => m_eState == State.Stop && --m_nStopPatchCount < 0
        ? m_Reel.CalcIndex(m_Reel.m_nNextReelSetIndex + --m_nSrcPatchCount)
        : m_Reel.m_nReelSetIndex = m_Reel.CalcIndex(m_Reel.m_nReelSetIndex - 1);

    public void UpdateDisplacement()
    {
        // With 1 left and a move of -3, the displacement is -2: the new symbol goes 2 below the
        // top slot, and 48 remain at a pitch of 50. The loop covers a step longer than one pitch.
        for (m_fDisplacement += m_v3Movement.Y; m_fDisplacement < 0; m_fDisplacement += m_Reel.Pitch.Y)
            m_Reel.Feed(UpdatePatchCount(), m_fDisplacement);
    }

    // A spin that was cut short must not run on into the next one.
    protected override void OnDeactivated() => m_eState = State.None;

    protected override void OnFrame()
    {
        // A long frame counts as one fixed step, in the movement and in the timers, so it cannot
        // throw the reel ahead.
        m_fDeltaTime = MathF.Min(Time.Delta, Time.FixedDelta);
        switch (m_eState)
        {
            case State.Spin:
                AddForce(m_v3InitialForce);
                Roll(damping: 0);
                if ((m_fAccelerateDuration -= m_fDeltaTime) < 0)
                    m_eState = State.Update;
                break;
            case State.Update:
                Roll(damping: 0);
                if ((m_fUpdateMovementDuration -= m_fDeltaTime) < 0)
                    m_eState = State.Expectation;
                break;
            case State.Expectation:
                Roll(m_fExpectationDampingCoefficient);
                // Move's floor makes this exact: -104 damped by 0.05 is -98.8, pushed back to
                // -100, and a speed of 100 passes.
                if (m_v3Velocity.Length <= CrawlSpeed)
                    m_eState = State.Stop;
                break;
            case State.Stop:
                Decelerate();
                break;
        }
    }

    void Decelerate()
    {
        if (m_nSrcPatchCount > 0)
        {
            Roll(damping: 0);
            return;
        }

        var toSlot = m_Reel.StartPosition - m_Reel.m_listSymbols[0].Transform.LocalPosition;
        // With the top symbol 2 below its slot, a coefficient of 9 and a mass of 1, the pull is
        // 18: in Move, -100 becomes (-100 + 18) * 0.68 = -55.76.
        AddForce(toSlot.Normalized * ((toSlot.Length - m_fSpringLength) * m_fSpringCoefficient));
        Move(m_fDampingCoefficient);
        if (m_v3Velocity.Length > RestSpeed)
            return;
        m_eState = State.None;
        m_Reel.OnSpinFinish();
    }

    void Roll(float damping)
    {
        Move(damping);
        UpdateDisplacement();
    }

    void Move(float damping)
    {
        (m_v3Velocity, m_v3Acceleration) = ((m_v3Velocity + m_v3Acceleration) * (1 - damping), Vector3.Zero);
        if (m_eState == State.Expectation)
            m_v3Velocity.Y = MathF.Min(m_v3Velocity.Y, -CrawlSpeed);
        m_v3Movement = m_v3Velocity * m_fDeltaTime;
        foreach (var symbol in m_Reel.m_listSymbols)
            symbol.Transform.LocalPosition += m_v3Movement;
    }
}
