/*
 * Holds the state that cell obstacles share and the way they leave their cell. Init clears that
 * state, SetData then takes the table row and draws its sprite, and SetBoard names the cell to
 * tell. Subclasses decide in OnHit and OnAroundHit what a hit does; when they are done they call
 * OnDead, which marks the obstacle dead and reports it to the cell. Pictures and round animations
 * are passed on to the ObstacleObject.
 */
using static kestavData.CommDefine;

namespace Zorvel;

/// <summary>Sits on a cell, locks its block and takes the hits aimed at it.</summary>
public abstract class Obstacle : Component
{
    public ManagedParticleRes? m_particleDead;
    protected rtDataObstacle m_dataObstacle = null!;
    protected bool m_bHit;
    protected bool m_bDead;
    Board? m_Board;
    float m_fEffectScale = 1;
    Action<string>? EventBlockSound;

    // Looked up on use: a board may be built before its scene is shown.
    ObstacleObject m_ObstacleObject => field ??= Get<ObstacleObject>()!;

    Image m_img => m_ObstacleObject.m_img;

    public abstract void OnHit(Hit hit);

    public abstract bool OnAroundHit(Hit hit);

    public abstract bool IsBlockLock();

    /// <summary>
    /// The cell is forgotten here, so SetBoard has to come after Init, or OnDead has nobody to
    /// tell. The sound handler, the effect scale and the data row are kept.
    /// </summary>
    public virtual void Init()
    {
        (m_bHit, m_bDead, m_Board, m_particleDead) = (false, false, null, null);
        OnShow();
    }

    public virtual ManagedParticleRes? DeadEffect()
    {
        // The effect hangs under the obstacle's parent, so moving or hiding the obstacle does not
        // carry it along.
        var effect = BoardEffects.Play(m_dataObstacle.m_strBreakEffect, Transform.Parent!, GetPosition(), m_fEffectScale);
        if (effect != null)
            EventBlockSound?.Invoke(m_dataObstacle.m_strBreakSound);
        return effect;
    }

    public virtual void SetPosition(Vector3 position) => Transform.Position = position;

    public virtual void SetLocalPosition(Vector3 position) => Transform.LocalPosition = position;

    public virtual void SetData(rtDataObstacle data)
    {
        m_dataObstacle = data;
        SetResource();
    }

    public virtual void SetResource() => SetBlockImage(m_dataObstacle.m_strResource);

    public virtual Vector3 GetPosition() => Transform.Position;

    public virtual Vector3 GetLocalPosition() => Transform.LocalPosition;

    public virtual void OnDead()
    {
        // Set before the cell is told, so a cell that asks IsDead already gets true.
        m_bDead = true;
        m_Board?.OnDelObstacle(this);
    }

    public void SetEvent(Action<string>? sound) => EventBlockSound = sound;

    public void SetBoard(Board? cell) => m_Board = cell;

    public void SetEffectScale(float scale) => m_fEffectScale = scale;

    public void SetBlockImage(string sprite)
    {
        IUITools.SetSpriteAtlas(m_img, sprite, false);
        // Without a sprite the image is switched off.
        m_img.Enabled = m_img.Sprite != null;
    }

    public void SetActive(bool on) => SceneObject.SetActive(on);

    public void OnShow() => m_img.Color = m_img.Color.WithAlpha(1);

    public void OnHide() => m_img.Color = m_img.Color.WithAlpha(0);

    public rtDataObstacle GetData() => m_dataObstacle;

    public ObstacleType GetObstacleType() => m_dataObstacle.m_eObstacleType;

    public int GetLayer() => m_dataObstacle.m_nLayer;

    public bool IsHit() => m_bHit;

    public bool IsDead() => m_bDead;

    public void OnWinLoseEffect(ScoreGameRoundWinType result) => m_ObstacleObject.OnWinLoseEffect(result);

    public void OnWinLoseDoneEffect() => m_ObstacleObject.OnWinLoseDoneEffect();
}
