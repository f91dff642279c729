namespace Zorvel;

/// <summary>A named sequence of sprites for <see cref="Ani2d"/>.</summary>
public sealed class Ani2dInfo : EngineObject
{
    public string m_AniamtaionName = "";
    public Sprite?[] m_Sprites = [];
    public float m_fAniSpeed = 0.1f;
    public bool m_bLoop;
}
