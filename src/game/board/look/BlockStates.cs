/*
 * Builds the named clips that a block's StateAnimator plays. AddAll registers them through two
 * helpers: Held starts a clip from the resting pose and adds no return, and Passing builds on Held
 * and goes back to Idle at the end. Lit adds the flash to either kind.
 */
namespace Zorvel;

/// <summary>The clips of a block's view. Any of them may cut another short, so each starts from the whole resting pose.</summary>
sealed class BlockStates(StateAnimator states, Transform body, Image flash, Image badge)
{
    const string Idle = "Block Idle";

    public void AddAll()
    {
        Held(Idle);
        AddMovement();
        AddEntrances();

        // The picture is hidden when the block breaks where it stands; then only its flash is seen.
        Lit(Held("Block Disappear"), 0.2f).Scale(body, (0, 1), (0.05f, 1.22f, Ease.Out), (0.2f, 0.35f, Ease.In));
        Held("Block Hint").Scale(body, (0, 1), (0.4f, 1.16f, Ease.InOut), (0.8f, 1, Ease.InOut)).Looping();

        // The body narrows to nothing in 0.1 seconds and the badge then widens in its place, like
        // a card turning over. The badge stays until "Block Round Disappear" turns it back.
        Held("Black Round Appear").Active(badge, (0, true))
            .Scale(body, (0, 1, 1), (0.1f, 0, 1, Ease.In))
            .Scale(badge, (0.1f, 0, 1), (0.3f, 1, 1, Ease.OutBack));
        Passing("Block Round Disappear", clip => clip.Active(badge, (0, true))
            .Scale(badge, (0, 1, 1), (0.1f, 0, 1, Ease.In))
            .Scale(body, (0.1f, 0, 1), (0.25f, 1, 1, Ease.OutBack)));
    }

    void AddMovement()
    {
        Passing("Block Click", clip => Lit(clip, 0.2f, 0.45f).Scale(body, (0, 1), (0.06f, 0.84f, Ease.Out), (0.24f, 1, Ease.OutBack)));
        Passing("Block Down", clip => clip.Scale(body, (0, 1, 1), (0.12f, 0.92f, 1.08f), (0.6f, 0.92f, 1.08f), (0.7f, 1, 1)));
        Passing("Block Bounce", clip => clip
            .Scale(body, (0, 1.04f, 0.96f), (0.04f, 1.16f, 0.8f, Ease.Out), (0.13f, 0.95f, 1.06f, Ease.InOut), (0.22f, 1, 1, Ease.InOut))
            .MoveY(body, (0, -2), (0.04f, -9, Ease.Out), (0.13f, 4, Ease.InOut), (0.22f, 0, Ease.InOut)));
    }

    /// <summary>A new line item stretches the way it will fire.</summary>
    void AddEntrances()
    {
        Entrance("Hori", 1.7f, 0.8f, 0);
        Entrance("Verti", 0.8f, 1.7f, 0);
        Entrance("Bomb", 1.5f, 1.5f, 40);
        Entrance("Mirrorball", 1.6f, 1.6f, 360);
    }

    /// <summary>
    /// The clip's name is put together from the kind, and the line items ask for "Special Block
    /// Appear Hori" and "Special Block Appear Verti" by full name, so both sides must change
    /// together.
    /// </summary>
    void Entrance(string kind, float width, float height, float turn) => Passing("Special Block Appear " + kind, clip => Lit(clip, 0.4f)
        .Scale(body, (0, 0.5f), (0.1f, width, height, Ease.Out), (0.38f, 1, 1, Ease.OutBack))
        .Rotate(body, (0, turn), (0.38f, 0, Ease.OutCubic)));

    /// <summary>
    /// The flash is at full strength at half time, faded out at the end and then hidden: 0.1 and
    /// 0.2 seconds for a length of 0.2.
    /// </summary>
    Clip Lit(Clip clip, float seconds, float strength = 1) => clip.Active(flash, (0, true), (seconds, false))
        .Tint(flash, (seconds / 2, Color.White.WithAlpha(strength)), (seconds, Color.White.WithAlpha(0)));

    /// <summary>
    /// Sets each animated property at time 0, so a clip that moves only some of them still undoes
    /// what an interrupted one left. A newly animated property needs its resting value here.
    /// </summary>
    Clip Held(string name) =>
        states.Add(name).Scale(body, (0, 1)).MoveY(body, (0, 0)).Rotate(body, (0, 0)).Active(flash, (0, false)).Active(badge, (0, false));

    void Passing(string name, Func<Clip, Clip> animate) => animate(Held(name)).AtEnd(() => states.Play(Idle));
}
