/*
 * Builds the emoticon bubble, at scale 0 until UIEmoticon grows it, and a template for each face.
 * SetInfo asks the effect pool for a face by its two-digit number, so the number format has to be
 * the same here.
 */
namespace Zorvel;

partial class UIEmoticon
{
    /// <param name="tailDegrees">Where the bubble's tail points: 0 is down, and the angle runs anticlockwise.</param>
    public static UIEmoticon Build(Component parent, float tailDegrees)
    {
        var view = parent.Node("Emoticon").Above(MatchLayers.Emoticon).Scaled(0).Add<UIEmoticon>();
        view.Image("bubble").Sized(124, 128).At(0, -2);
        // The tail hangs 69 below the turned node, so turning swings it around the bubble: 180
        // puts it on top and -90 on the left.
        view.Node().Turned(tailDegrees).Image("bubble_tail").Sized(36, 26).At(0, -69);
        return view;
    }

    [TemplateFamily]
    static IEnumerable<(string, Func<SceneObject>)> Faces() =>
        Enumerable.Range(1, Count).Select(number => ($"Emoticon/Emoticon_{number:00}", (Func<SceneObject>)(() => Face(number))));

    static SceneObject Face(int number)
    {
        var effect = Kit.Root($"Emoticon_{number:00}");
        var face = effect.PoppingIn().Image($"emoticon_{number:00}").Sized(108);
        var clip = face.AutoClip().Looping();
        // Every motion ends on the value it starts with, so the loop has no jump.
        _ = number switch
        {
            2 or 10 => clip.Rotate(face, (0, -10), (0.2f, 10, Ease.InOut), (0.4f, -10, Ease.InOut)),
            3 or 5 => clip.Scale(face, (0, 1), (0.12f, 1.14f, Ease.Out), (0.5f, 1, Ease.InOut)),
            6 or 7 or 9 => clip.MoveX(face, (0, -3), (0.07f, 3), (0.14f, -3)),
            _ => clip.MoveY(face, (0, -3), (0.25f, 7, Ease.Out), (0.5f, -3, Ease.In)),
        };
        return effect.SceneObject;
    }
}
