/*
 * Builds the box from nested nodes and supplies the tracks for its fall, idling, opening and exit.
 * AddTo hangs what must sink together under shelf, then stand, then chest, and keeps the cards'
 * node outside shelf so that it stays put. Drop, Beg and Open begin with Shut, which undoes what
 * an earlier clip may have left moved; DropAndOpen gets it through Drop. Open and DropAndOpen
 * share Burst, but reach it from a different pose and at a different time.
 */
namespace Zorvel;

// The box's look, and the tracks that a popup puts into its own clips. Where two tracks move one thing, the later holds.
partial class UIItemGetResultEventBox
{
    const float OpenY = -236, DropSeconds = 0.5f;

    Transform shelf = null!, stand = null!, chest = null!, light = null!, burst = null!;

    /// <summary>Takes the screen from y = -400 to 440.</summary>
    public static UIItemGetResultEventBox AddTo(Component parent)
    {
        var box = parent.Node("EventBox").Add<UIItemGetResultEventBox>();
        box.shelf = box.Node("Shelf");
        box.stand = box.shelf.Node("Stand");
        box.light = box.stand.Node("Light");
        box.light.Spotlight(700);
        // The box images sit 130 above the chest's own origin, so scaling and turning the chest
        // pivots low in the box, while -130 + 130 keeps the picture centred on stand.
        box.chest = box.stand.Node("Chest").At(0, -130);
        box.m_imgBox = box.chest.Image().Sized(380).At(0, 130);
        box.m_imgBoxCover = box.chest.Image().Sized(380).At(0, 130);
        box.m_tranStart = box.stand.Node("Mouth").At(0, 20);
        box.burst = box.m_tranStart.Node("Burst").Hidden();
        box.burst.Flash("fx_glow", 900, Color.White, 0.45f);
        box.burst.Flash("fx_ring", 760, Palette.Gold, 0.5f);
        box.burst.Burst("fx_star", 16, 320, 56, Palette.Gold, Color.White);
        box.burst.Confetti(44);
        box.m_tranGird = box.Node("Cards").At(0, 170);
        box.m_prefabItem = SceneObject.Template(UIItemGetResultItem.Build);
        return box;
    }

    /// <summary>The closed box falls in and squashes.</summary>
    public Clip Drop(Clip clip, Action sound) => Shut(clip)
        .MoveY(stand, (0, 760), (0.26f, 0, Ease.In), (0.36f, 26, Ease.Out), (0.46f, 0, Ease.In))
        .Scale(chest, (0, 0.86f, 1.14f), (0.25f, 0.86f, 1.14f), (0.3f, 1.2f, 0.78f), (DropSeconds, 1, 1, Ease.OutBack))
        .Scale(light, (0.2f, 0), (DropSeconds, 0.8f, Ease.Out)).Event(0.24f, sound);

    /// <summary>The closed box fidgets.</summary>
    public Clip Beg(Clip clip) => Shut(clip).Rotate(chest, Rattle(0.3f, 5)).Lasting(1.5f).Looping();

    /// <summary>The box rattles, throws its lid off and sinks, making room for the cards.</summary>
    public Clip Open(Clip clip, Action sound, Action cards)
    {
        // Holds the pose in which Drop ends: stand at 0, chest at full size, light at 0.8.
        var still = Shut(clip).MoveY(stand, (0, 0)).Scale(chest, (0, 1)).Scale(light, (0, 0.8f));
        return Burst(still, 0, sound, cards);
    }

    /// <summary>Falls in and opens by itself.</summary>
    public Clip DropAndOpen(Clip clip, Action appearSound, Action openSound, Action cards) =>
        Burst(Drop(clip, appearSound), DropSeconds, openSound, cards);

    /// <summary>The open box breathes.</summary>
    public Clip Rest(Clip clip) => clip.Scale(chest, (0, 1, 1), (0.9f, 1.02f, 0.97f, Ease.InOut), (1.8f, 1, 1, Ease.InOut)).Looping();

    public Clip Leave(Clip clip) => clip.Dismiss(chest).Scale(light, (0, 0.8f), (0.2f, 0));

    /// <summary>
    /// Seven keys 0.06 s apart make a rattle of 0.36 s. From 0.5 with 8 degrees it swings 0, 8, -8,
    /// 8, -8, 4.8, 0 and is still at 0.86.
    /// </summary>
    static Key[] Rattle(float from, float degrees) =>
        [.. new[] { 0, 1, -1, 1, -1, 0.6f, 0 }.Select((swing, i) => (Key)(from + i * 0.06f, swing * degrees, Ease.InOut))];

    /// <summary>
    /// Burst turns the effects on and leaves them on, so they are hidden here at time 0 of the next
    /// clip.
    /// </summary>
    Clip Shut(Clip clip) => clip.Move(m_imgBoxCover, (0, 0, 130)).Rotate(m_imgBoxCover, (0, 0)).Alpha(m_imgBoxCover, (0, 1))
        .Rotate(chest, (0, 0)).MoveY(shelf, (0, 0)).Event(0, () => burst.Hidden());

    Clip Burst(Clip clip, float from, Action sound, Action cards)
    {
        // The lid flies 0.45 s in, once the rattle has ended. From 0.5, that is at 0.95, with the
        // cards called at 1.15 and the clip ending at 1.65.
        float pop = from + 0.45f;
        return clip.Rotate(chest, Rattle(from, 8))
            .Move(m_imgBoxCover, (pop, 0, 130), (pop + 0.4f, 150, 620, Ease.Out)).Rotate(m_imgBoxCover, (pop, 0), (pop + 0.4f, -50))
            .Alpha(m_imgBoxCover, (pop + 0.15f, 1), (pop + 0.35f, 0))
            .MoveY(shelf, (pop, 0), (pop + 0.3f, OpenY, Ease.OutCubic))
            .Event(pop, sound).Event(pop, () => burst.SceneObject.SetActive(true)).Event(pop + 0.2f, cards).Lasting(pop + 0.7f);
    }
}
