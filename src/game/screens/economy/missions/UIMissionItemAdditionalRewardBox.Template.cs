/*
 * Builds a reward box as a button with three looks, waiting, ready and taken, and the five clips
 * that switch between them. Three clips hold a state and two play a change into one. AddTo ends by
 * handing the looks and the player to the component, which picks clips by name.
 */
namespace Zorvel;

partial class UIMissionItemAdditionalRewardBox
{
    public static UIMissionItemAdditionalRewardBox AddTo(Transform parent, int index, string sprite, Action onClick)
    {
        var button = parent.Pressable($"Box{index}", onClick, 136, 136);
        var face = button.Face!;
        var waiting = face.Image(sprite).Sized(136);
        waiting.Image("icon_lock").Sized(48).At(44, -38);

        var ready = face.Node("Complete").Hidden();
        ready.Shine(230);
        var chest = ready.Image(sprite).Sized(144);
        ready.Sparkles(140, 120, 3);

        var taken = face.Node("Rewarded").Hidden();
        taken.Image(sprite + "_open").Sized(164).At(0, 6).Tinted(Palette.Lilac);
        var tick = taken.Image("icon_check").Sized(76).At(4, 24);
        var burst = face.Burst("fx_star", 12, 110, 32, Palette.Gold, Color.White).Hidden();

        // Turns on the given look and turns off the other two at time 0, so a clip is right
        // whichever one was cut short before it.
        Clip Showing(string name, Component look) => button.Clip(name)
            .Active(waiting, (0, look == waiting)).Active(ready, (0, look == ready)).Active(taken, (0, look == taken));
        // Adds a pop and a burst of stars for 0.7 seconds. These clips must not loop, because
        // coFinishChange waits for them to end.
        Clip Changing(string name, Component look, Component part) => Showing(name, look)
            .Scale(part, (0, 0.2f), (0.35f, 1, Ease.OutBack)).Active(burst, (0, true), (0.7f, false));

        Showing(InProgressClip, waiting);
        // The chest moves for 0.6 seconds and rests until 1.4, then starts again.
        Showing(CompleteClip, ready).Scale(chest, (0, 1), (0.15f, 1.12f, Ease.Out), (0.6f, 1, Ease.InOut))
            .Rotate(chest, (0, 0), (0.1f, 8), (0.25f, -8), (0.4f, 5), (0.55f, 0)).Lasting(1.4f).Looping();
        // Puts the tick back to full size, in case the change clip stopped while it was still
        // small.
        Showing(RewardedClip, taken).Scale(tick, (0, 1));
        Changing(ToCompleteClip, ready, chest);
        Changing(ToRewardedClip, taken, tick);

        var box = button.Add<UIMissionItemAdditionalRewardBox>();
        (box.m_nIndex, box.m_rectTran, box.m_ani) = (index, button.Transform, button.Get<ClipPlayer>()!);
        (box.m_objInProgress, box.m_objComplete, box.m_objRewarded) = (waiting.SceneObject, ready.SceneObject, taken.SceneObject);
        return box;
    }
}
