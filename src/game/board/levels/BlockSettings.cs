namespace Zorvel;

/// <summary>How the blocks of a level fall, in board units and seconds.</summary>
public sealed class BlockSettings : EngineObject
{
    public const string StandardName = "block_settings";

    public float m_fMoveMaxSpeed = 1000;
    public float m_fMoveMaxSpeedTime = 0.5f;
    public float m_fSpringForce = 30;
    public float m_fSpringTime = 1;

    // A block starts only once the one below has moved off, so the acceleration sets the pace of a whole cascade.
    [Template(LevelManager.Folder + StandardName)]
    static BlockSettings Standard() => new() { m_fMoveMaxSpeed = 1500, m_fMoveMaxSpeedTime = 0.22f };
}
