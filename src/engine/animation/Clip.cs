using System.Numerics;

namespace Zorvel.Engine;

/// <summary>
/// An animation, built in a template against the objects it moves. It lasts until its last key or event, or as long as
/// <see cref="Lasting"/> says if that is longer.
/// </summary>
public sealed class Clip(string name) : IOwnedData
{
    readonly List<Track> tracks = [];
    readonly List<Cue> cues = [];

    public string Name => name;

    public float Length { get; private set; }

    public bool Loop { get; private set; }

    internal List<Cue> Cues => cues;

    public Clip Looping()
    {
        Loop = true;
        return this;
    }

    public Clip Lasting(float seconds)
    {
        Length = MathF.Max(Length, seconds);
        return this;
    }

    /// <summary>The anchored position.</summary>
    public Clip Move(Component target, params Key[] keys) => Add(target, keys, (it, v) => it.Transform.AnchoredPosition = new(v.X, v.Y));

    public Clip MoveX(Component target, params Key[] keys) =>
        Add(target, keys, (it, v) => it.Transform.AnchoredPosition = it.Transform.AnchoredPosition with { X = v.X });

    public Clip MoveY(Component target, params Key[] keys) =>
        Add(target, keys, (it, v) => it.Transform.AnchoredPosition = it.Transform.AnchoredPosition with { Y = v.X });

    /// <summary>One value scales both axes; two squash and stretch.</summary>
    public Clip Scale(Component target, params Key[] keys) => Add(target, keys, (it, v) => it.Transform.LocalScale = new(v.X, v.Y, 1));

    public Clip Resize(Component target, params Key[] keys) => Add(target, keys, (it, v) => it.Transform.SizeDelta = new(v.X, v.Y));

    /// <summary>Degrees anticlockwise, with no wrapping between keys.</summary>
    public Clip Rotate(Component target, params Key[] keys) => Add(target, keys, (it, v) => it.Transform.LocalEulerAngles = new(0, 0, v.X));

    /// <summary>Fades the object with its children, through a canvas group that is added when there is none.</summary>
    public Clip Alpha(Component target, params Key[] keys) =>
        Add(target.SceneObject.GetOrAdd<CanvasGroup>(), keys, (it, v) => ((CanvasGroup)it).Alpha = v.X);

    public Clip Tint(Graphic target, params Key[] keys) => Add(target, keys, (it, v) => ((Graphic)it).Color = new(v.X, v.Y, v.Z, v.W));

    public Clip Fill(Image target, params Key[] keys) => Add(target, keys, (it, v) => ((Image)it).FillAmount = v.X);

    public Clip Active(Component target, params (float Time, bool Active)[] keys) =>
        Add(target, [.. keys.Select(key => (Key)(key.Time, key.Active ? 1f : 0f, Ease.Step))], (it, v) => it.SceneObject.SetActive(v.X > 0));

    public Clip Sprite(Image target, params (float Time, string Name)[] keys)
    {
        var sprites = keys.Select(key => Sprites.Get(key.Name)).ToArray();
        return Add(target, [.. keys.Select((key, i) => (Key)(key.Time, (float)i, Ease.Step))], (it, v) => ((Image)it).Sprite = sprites[(int)v.X]);
    }

    /// <summary>Called when the clip passes this time, however long the frame was.</summary>
    public Clip Event(float time, Action callback)
    {
        cues.Insert(cues.FindLastIndex(cue => cue.Time <= time) + 1, new Cue(time, callback));
        return Lasting(time);
    }

    /// <summary>An event at the clip's present end, so it comes last in the chain.</summary>
    public Clip AtEnd(Action callback) => Event(Length, callback);

    /// <summary>Puts every track at a time, raising no events.</summary>
    public void Sample(float time)
    {
        foreach (var track in tracks)
            track.Apply(track.Target, Key.Sample(track.Keys, time));
    }

    Clip Add(Component target, Key[] keys, Action<Component, Vector4> apply)
    {
        tracks.Add(new Track(target, keys, apply));
        return Lasting(keys[^1].Time);
    }

    internal sealed record Cue(float Time, Action Callback) : IOwnedData;

    sealed record Track(Component Target, Key[] Keys, Action<Component, Vector4> Apply) : IOwnedData;
}
