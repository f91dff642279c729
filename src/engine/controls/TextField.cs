/*
 * Keeps a text, a caret and a selection, and mirrors them in a label, a caret graphic and
 * highlight graphics. Typed and pasted text goes through Insert, which filters it; keys go through
 * Press. Both end in Change, which stores the new state, redraws through Show and then raises
 * ValueChanged if the text differs. A draft being composed stays apart in composition and is only
 * shown at the caret until Insert or Blur settles it. Focused is shared by all fields, so one at a
 * time has the keyboard.
 */
using System.Globalization;

namespace Zorvel.Engine;

/// <summary>Edits a text through a <see cref="Engine.Label"/>. A tap gives it the keyboard.</summary>
public sealed class TextField : Component, IPressHandler
{
    const float BlinkPeriod = 1;

    string text = "";
    [NotCopied] string composition = "";
    /// <summary>
    /// An index into text in UTF-16 units, from 0 to its length.
    /// </summary>
    [NotCopied] int caret;

    // The other end of the selection; at the caret when nothing is selected.
    [NotCopied] int anchor;
    [NotCopied] float blinkStart;
    [NotCopied] readonly List<Graphic> highlights = [];

    public event Action<string>? ValueChanged;

    /// <summary>Raised when the field gives the keyboard up.</summary>
    public event Action<string>? EndEdit;

    public static TextField? Focused { get; private set; }

    public Label Label { get; set; } = null!;

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>A child of the label.</summary>
    public Graphic? Caret { get; set; }

    /// <summary>A child of the label, laid over each line of the selection; copied for lines after the first.</summary>
    public Graphic? Highlight { get; set; }

    /// <summary>0 for none.</summary>
    public int CharacterLimit { get; set; }

    public bool IntegerOnly { get; set; }

    public bool MultiLine { get; set; }

    public bool Interactable { get; set; } = true;

    public bool IsFocused => ReferenceEquals(Focused, this);

    /// <summary>
    /// Goes straight to Change, so neither CharacterLimit nor the filter in Accepts applies to a
    /// text set from code. The caret moves to the end.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Text { get => text; set => Change(value ?? "", value?.Length ?? 0); }

    /// <summary>The selected part of the text, from its start; empty when nothing is selected.</summary>
    public (int Start, int Length) Selection => (Math.Min(anchor, caret), Math.Abs(anchor - caret));

    public string SelectedText => text.Substring(Selection.Start, Selection.Length);

    public void SelectAll() => Change(text, text.Length, 0);

    public void Focus()
    {
        if (IsFocused || !Interactable || !IsRunning)
            return;
        // The field before it finishes first, so its EndEdit is raised before this one takes over.
        Focused?.Blur();
        Focused = this;
        Change(text, text.Length);
    }

    /// <summary>Gives the keyboard up, keeping what was still being composed.</summary>
    public void Blur()
    {
        if (!IsFocused)
            return;
        // Insert applies the usual filter and limit to the draft and may raise ValueChanged, which
        // therefore comes before EndEdit.
        if (composition.Length > 0)
            Insert(composition);
        (anchor, Focused) = (caret, null);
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
        // Height counts a hundredfold, so the nearest line wins before the nearest place on it: 10
        // units off in height outweigh 900 sideways. The stops are starts of text elements, which
        // keeps the caret from landing inside a combined character.
        Change(text, stops.MinBy(stop => ((Label.CaretPosition(stop) - point) * new Vector2(1, 100)).LengthSquared));
    }

    public void OnPress(PointerEvent pointer) { }

    public void OnRelease(PointerEvent pointer) { }

    internal void Insert(string typed)
    {
        composition = "";
        var (start, length) = Selection;
        string result = text.Remove(start, length);
        int at = start;
        foreach (var rune in typed.EnumerateRunes())
        {
            string character = rune.ToString();
            // The limit counts UTF-16 units. With 4 of 5 used, an emoji of two units does not fit,
            // and the insertion ends there instead of splitting it. A character that is merely not
            // accepted is skipped.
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
        // What is being composed takes the place of the selection, as a typed character would.
        if (draft.Length > 0 && Selection.Length > 0 && !IntegerOnly)
            Insert("");
        composition = IntegerOnly ? "" : draft;
        Show();
    }

    internal void Press(KeyCode key, bool shift = false)
    {
        // While a draft is open, keys other than Escape do nothing here. Escape reaches Blur,
        // which keeps the draft.
        if (composition.Length > 0 && key != KeyCode.Escape)
            return;
        var (start, length) = Selection;
        // Steps go by text element, so a letter and its combining accent are crossed or deleted
        // together. At the start before is 0, and at the end after equals caret, so deleting there
        // removes nothing.
        int before = StringInfo.ParseCombiningCharacters(text).LastOrDefault(stop => stop < caret);
        int after = caret + StringInfo.GetNextTextElementLength(text, caret);
        // The order matters: the cases for a selection must come before the plain ones for the
        // same keys.
        switch (key)
        {
            case KeyCode.Backspace or KeyCode.Delete when length > 0: Change(text.Remove(start, length), start); break;
            case KeyCode.Backspace: Change(text.Remove(before, caret - before), before); break;
            case KeyCode.Delete: Change(text.Remove(caret, after - caret), caret); break;

            // Without Shift an arrow first lets the selection go, at the end it points to.
            case KeyCode.Left when length > 0 && !shift: Change(text, start); break;
            case KeyCode.Right when length > 0 && !shift: Change(text, start + length); break;
            case KeyCode.Left: Move(before, shift); break;
            case KeyCode.Right: Move(after, shift); break;
            case KeyCode.Home: Move(0, shift); break;
            case KeyCode.End: Move(text.Length, shift); break;
            case KeyCode.SelectAll: SelectAll(); break;
            case KeyCode.Copy when length > 0: Application.Clipboard = SelectedText; break;
            case KeyCode.Cut when length > 0:
                Application.Clipboard = SelectedText;
                Change(text.Remove(start, length), start);
                break;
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
        // A minus may only stand first, and nothing may go in front of one: at the start of "-5" a
        // 3 is refused, while at the start of "5" a minus is accepted.
        return !(at == 0 && current.StartsWith('-')) && (rune.Value is >= '0' and <= '9' || (rune.Value == '-' && at == 0));
    }

    void Move(int to, bool extend) => Change(text, to, extend ? anchor : to);

    void Change(string value, int newCaret) => Change(value, newCaret, newCaret);

    /// <summary>
    /// The caret must lie within the value, as Show inserts the draft there. State and display are
    /// updated before the event, so listeners see the new text. Restarting the blink keeps the
    /// caret visible after each change.
    /// </summary>
    void Change(string value, int newCaret, int newAnchor)
    {
        bool changed = value != text;
        (text, caret, anchor, blinkStart) = (value, newCaret, Math.Clamp(newAnchor, 0, value.Length), Time.UnscaledNow);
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
        ShowSelection();
    }

    void ShowSelection()
    {
        if (Highlight == null)
            return;
        var (start, length) = Selection;
        // No spans while unfocused or composing, which turns all the highlights off below.
        var spans = IsFocused && length > 0 && composition.Length == 0 ? Label.Spans(start, start + length) : [];
        // The first mark is Highlight itself, listed even without a selection so that it gets
        // disabled. Copies are kept for reuse when fewer lines are selected.
        while (highlights.Count < Math.Max(1, spans.Count))
            highlights.Add(highlights.Count == 0 ? Highlight : Highlight.SceneObject.Instantiate(Label.Transform).Get<Graphic>()!);
        float height = Label.ShownSize * Label.LineHeight;
        foreach (var (i, mark) in highlights.Index())
        {
            mark.Enabled = i < spans.Count;
            if (i >= spans.Count)
                continue;
            var (from, width) = spans[i];
            (mark.Transform.Size, mark.Transform.LocalPosition) = (new Vector2(width, height), from + new Vector2(width / 2, 0));
        }
    }
}
