namespace Zorvel;

/// <summary>The opponent's side of the score duel, drawn smaller than the player's own.</summary>
public partial class PlayerObjectScoreThey : PlayerObjectScore
{
    Vector3? m_vScale;

    public override void SetInfo(GamePlayer player, GDUserInfo? user)
    {
        base.SetInfo(player, user);
        SetBoosters(player, user, otherPlayer: true);
    }

    public void OnUpdateScale() => m_vScale = Transform.WorldScale * Canvas.UnitsPerWorldUnit;

    /// <summary>The size of this view beside the player's own. The controller may ask before the view has been created.</summary>
    public float GetScale()
    {
        if (m_vScale == null)
            OnUpdateScale();
        return m_vScale!.Value.X;
    }

    public int GetRandomUsableBoosterIndex() => m_BoosterGameControl.GetRandomUsableBoosterIndex();

    protected override void OnCreate() => OnUpdateScale();
}
