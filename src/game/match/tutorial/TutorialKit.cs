namespace Zorvel;

/// <summary>The pieces that every lesson is made of: the guide, the hand and the spotlight.</summary>
static class TutorialKit
{
    /// <summary>Covers the screen from wherever on it, also under a parent that is scaled down.</summary>
    const float Everywhere = 6000;

    const float TypingSeconds = 0.7f;

    /// <summary>The guide and a speech bubble, as wide as the screen and 230 high.</summary>
    public static Transform Guide(this Component parent, string pose, out Label speech)
    {
        var guide = parent.Node("Guide");
        var bubble = guide.Image("bubble").Sized(470, 200).At(101, 0).PoppingIn();
        bubble.Image("bubble_tail").Turned(-90).At(Anchor.Left, -9, -10);
        speech = bubble.PaperText(30, 414).Wrapped(156).At(0, 3);
        guide.Image(pose).Sized(232).At(-246, -4).Floating(8, 1.8f);
        return guide;
    }

    /// <summary>A hand whose fingertip is the node's position.</summary>
    public static Transform Hand(this Component parent, float turn = 0)
    {
        var hand = parent.Node("Hand").Turned(turn);
        hand.Image("tutorial_hand").At(26, -55);
        return hand;
    }

    /// <summary>A hand that keeps tapping the node's position.</summary>
    public static Transform TappingHand(this Component parent, float turn = 0)
    {
        var spot = parent.Node("Pointer");
        var ripple = spot.Image("ring").Sized(130);
        var hand = spot.Node().Turned(turn).Hand();
        spot.AutoClip().Move(hand, (0, 14, -30), (0.35f, 0, 0, Ease.In), (0.5f, 0, 0), (1, 14, -30, Ease.InOut))
            .Scale(hand, (0.25f, 1), (0.4f, 0.9f), (0.7f, 1))
            .Scale(ripple, (0.35f, 0.2f), (0.9f, 1, Ease.OutCubic)).Alpha(ripple, (0.34f, 0), (0.36f, 1), (0.9f, 0)).Looping();
        return spot;
    }

    /// <summary>A hand that shows one drag each time its clip is played.</summary>
    public static ClipPlayer DraggingHand(this Component parent, Vector2 from, Vector2 to)
    {
        var hand = parent.Hand(turn: 38);
        hand.AutoClip().Move(hand, (0.4f, from.X, from.Y), (1, to.X, to.Y, Ease.InOut))
            .Scale(hand, (0, 1.2f), (0.3f, 1, Ease.Out), (1.2f, 1), (1.5f, 1.15f))
            .Alpha(hand, (0, 0), (0.15f, 1), (1.3f, 1), (1.5f, 0));
        return hand.Get<ClipPlayer>()!;
    }

    /// <summary>Darkens the screen and stops the pointer.</summary>
    public static Image Shade(this Component parent)
    {
        var shade = parent.Image().Named("Shade").Sized(Everywhere).Tinted(Palette.Dim.WithAlpha(0.68f)).Blocking();
        shade.Solid = true;
        return shade;
    }

    /// <summary>A shade with a framed hole, through which the pointer passes.</summary>
    public static Transform Spotlight(this Component parent, float width, float height)
    {
        var light = parent.Node("Spotlight").Sized(width, height);
        var hole = light.Node("Hole").Stretch().Add<Mask>();
        hole.CornerRadius = 26;
        hole.Shade().OutsideMask = true;
        light.Highlight().Stretch(-6);
        return light;
    }

    public static Image Highlight(this Component parent)
    {
        var frame = parent.Image("outline").Tinted(Palette.Gold);
        frame.AutoClip().Alpha(frame, (0, 1), (0.6f, 0.72f, Ease.InOut), (1.2f, 1, Ease.InOut)).Looping();
        return frame;
    }

    /// <summary>Makes the whole screen a button, and says so below the guide's bubble.</summary>
    public static void TapToContinue(this Transform guide, Action onTap)
    {
        guide.Image("panel").Sized(260, 60).At(101, -138).Pulsing(1.05f).Text(24, 230).Says("$strKey_Tutorial_Tap_To_Continue");
        guide.Pressable("Continue", onTap, Everywhere, Everywhere);
    }

    /// <summary>Has the guide type out a dialog's messages.</summary>
    public static Transform Narrate(this UITutorialViewDialog dialog, string pose, params string[] messages)
    {
        var guide = dialog.Guide(pose, out var speech);
        var typewriter = speech.Add<UITextAnimator>();
        (typewriter.m_Text, typewriter.m_fTime) = (speech, TypingSeconds);
        (dialog.m_UITextAnimator, dialog.m_arrDialogMsg) = (typewriter, messages);
        dialog.m_objSkipArrowAnimation = guide.Image("tutorial_next").At(292, -92).Floating(8, 0.8f).SceneObject;
        guide.TapToContinue(dialog.OnClickScreen);
        return guide;
    }
}
