namespace Zorvel;

/// <summary>Waits for an effect's impact or end. An effect that brings neither is cut short, so it cannot hold up a match.</summary>
sealed class EffectWait : IWait
{
    const float Patience = 5;

    readonly EffectAniObject effect;
    readonly int use;
    readonly float deadline = Time.Now + Patience;
    bool struck;

    EffectWait(EffectAniObject effect) => (this.effect, use) = (effect, effect.Use);

    public bool IsDone
    {
        get
        {
            if (struck || effect.Use != use || !effect.IsRunning)
                return true;
            if (Time.Now < deadline)
                return false;
            effect.OnEnd();
            return true;
        }
    }

    public static EffectWait ForEnd(EffectAniObject effect) => new(effect);

    public static EffectWait ForImpact(EffectAniObject effect)
    {
        var wait = new EffectWait(effect);
        effect.SetEvent(() => wait.struck = true);
        return wait;
    }
}
