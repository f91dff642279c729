using System.Globalization;

namespace Zorvel.Engine;

/// <summary>Edits a text through a <see cref="Engine.Label"/>. A tap gives it the keyboard.</summary>
public sealed class TextField : Component, IPressHandler
{
    const float BlinkPeriod = 1;

    string text = "";
    [NotCopied] string composition = "";
    [NotCopied] int caret;
    [NotCopied] float blinkStart;

    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field gives the keyboard up.</summary>
    public event Action<string>? EndEdit;

    public static TextField? Focused { get; private set; }

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    public bool IntegerOnly { get; set; }

    public bool MultiLine { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => ReferenceEquals(Focused, this);

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => text; set => Change(value ?? "", value?.Length ?? 0); }

    public void Focus()
    {
        if (IsFocused || !Interactable || !IsRunning)
            return;
        Focused?.Blur();
        Focused = this;
        Change(text, text.Length);
    }

    /// <summary>Gives the keyboard up, keeping what was still being composed.</summary>
    public void Blur()
    {
        if (!IsFocused)
            return;
        Insert(composition);
        Focused = null;
        Show();
        EndEdit?.Invoke(text);
    }

    public void OnTap(PointerEvent pointer)
    {
        if (!CanvasGroup.Allows(Transform))
            return;
        Focus();
        if (!IsFocused || composition.Length > 0)
            return;
        var point = Label.Transform.ScreenToLocal(pointer.Position);
        int[] stops = [.. StringInfo.ParseCombiningCharacters(text), text.Length];
        Change(text, stops.MinBy(stop => ((Label.CaretPosition(stop) - point) * new Vector2(1, 100)).LengthSquared));
    }

    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer) { }

    internal void Insert(string typed)
    {
        composition = "";
        string result = text;
        int at = caret;
        foreach (var rune in typed.EnumerateRunes())
        {
            string character = rune.ToString();
            if (CharacterLimit > 0 && result.Length + character.Length > CharacterLimit)
                break;
            if (!Accepts(rune, result, at))
                continue;
            result = result.Insert(at, character);
            at += character.Length;
        }

        Change(result, at);
    }

    internal void Compose(string draft)
    {
        composition = IntegerOnly ? "" : draft;
        Show();
    }

    internal void Press(KeyCode key)
    {
        if (composition.Length > 0 && key != KeyCode.Escape)
            return;
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(start => start < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        switch (key)
        {
            case KeyCode.Backspace: Change(text.Remove(before, caret - before), before); break;
            case KeyCode.Delete: Change(text.Remove(caret, after - caret), caret); break;
            case KeyCode.Left: Change(text, before); break;
            case KeyCode.Right: Change(text, after); break;
            case KeyCode.Home: Change(text, 0); break;
            case KeyCode.End: Change(text, text.Length); break;
            case KeyCode.Paste: Insert(Application.Clipboard); break;
            case KeyCode.Enter when MultiLine: Insert("\n"); break;
            case KeyCode.Enter or KeyCode.Escape: Blur(); break;
        }
    }

    protected override void OnActivated() => Show();

    protected override void OnDeactivated() => Blur();

    protected override void OnLateFrame()
    {
        if (IsFocused)
            Caret?.Enabled = Scalar.Repeat(Time.UnscaledNow - blinkStart, BlinkPeriod) < BlinkPeriod * 0.6f;
    }

    bool Accepts(System.Text.Rune rune, string current, int at)
    {
        if (!IntegerOnly)
            return rune.Value == '\n' ? MultiLine : !System.Text.Rune.IsControl(rune);
        return !(at == 0 && current.StartsWith('-')) && (rune.Value is >= '0' and <= '9' || (rune.Value == '-' && at == 0));
    }

    void Change(string value, int newCaret)
    {
        bool changed = value != text;
        (text, caret, blinkStart) = (value, newCaret, Time.UnscaledNow);
        Show();
        if (changed)
            ValueChanged?.Invoke(text);
    }

    void Show()
    {
        if (Label == null)
            return;
        Label.Text = text.Insert(caret, composition);
        Placeholder?.Enabled = Label.Text.Length == 0;
        Caret?.Enabled = IsFocused;
        if (IsFocused)
            Caret?.Transform.LocalPosition = Label.CaretPosition(caret + composition.Length);
    }
}
