/*
 * Cycles a sprite renderer through atlas names without end. Play starts the inherited clock, and
 * OnFrame shows the next name whenever it advances.
 */
namespace Zorvel;

/// <summary>Loops through a list of atlas sprites.</summary>
public sealed class AniMinime : FrameAnimation
{
    public string[] m_arrAniName = [];
    public float m_fAniSpeed = 0.1f;

    public void Play(float speedRate = 1)
    {
        // An empty list must not start the clock, since Advance divides by its length.
        if (m_arrAniName.Length == 0)
            return;
        Rewind(speedRate);
        SetSprite(m_arrAniName[0]);
    }

    public void SetSprite(string name)
    {
        if (m_render != null)
            m_render.Sprite = GameResourceManager.Instance.GetSpriteAtlas(name);
    }

    protected override void OnFrame()
    {
        if (Advance(m_fAniSpeed, m_arrAniName.Length))
            SetSprite(m_arrAniName[m_nIndex]);
    }
}
