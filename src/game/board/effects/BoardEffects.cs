namespace Zorvel;

/// <summary>The views and pooled effects that blocks and obstacles share.</summary>
static class BoardEffects
{
    public const string Layer = "Effect";

    public static SceneObject CreateView(string template, Transform parent) =>
        GameResourceManager.Instance.GetBlockPrefab(template)!.Instantiate(parent);

    /// <param name="scale">The size the effect has on the screen. What its parent already contributes is not applied twice.</param>
    public static ManagedParticleRes? Play(string name, Transform parent, Vector3 position, float scale)
    {
        var effect = CanvasEffectPoolManager.AddEffectParticle(name, parent, Layer);
        if (effect == null)
            return null;
        float inherited = parent.WorldScale.X * Canvas.UnitsPerWorldUnit;
        effect.Transform.Position = position;
        effect.Transform.LocalScale = Vector3.One * (inherited > 0 ? scale / inherited : 1);
        return effect;
    }

    /// <summary>Gives back a looping effect and forgets it.</summary>
    public static void Release(ref ManagedParticleRes? effect)
    {
        if (effect != null)
            CanvasEffectPoolManager.Instance.SubResource(effect.SceneObject);
        effect = null;
    }

    public static void SetRoundBadge(Image? badge, ScoreGameRoundWinType result)
    {
        if (badge == null)
            return;
        badge.Sprite = result switch
        {
            ScoreGameRoundWinType.SGRWT_Win => Kestav.GetSpriteAtlas("board_round_win"),
            ScoreGameRoundWinType.SGRWT_Lose => Kestav.GetSpriteAtlas("board_round_lose"),
            ScoreGameRoundWinType.SGRWT_Draw => Kestav.GetSpriteAtlas("board_round_draw"),
            _ => null,
        };
    }
}
