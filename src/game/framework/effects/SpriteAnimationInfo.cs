namespace kestavLib;

/// <summary>A named run of at least one sprite.</summary>
public class SpriteAnimationInfo : EngineObject
{
    public string m_AniamtaionName = "";
    public Sprite?[] m_Sprites = [];

    /// <summary>Seconds a frame.</summary>
    public float m_fAniSpeed = 0.1f;
    public bool m_bLoop;
}
