/*
 * Sets and reads properties of UI elements; the setters take a null target and then do nothing.
 * Overloads pass their work along: arrays go item by item, a Component hands on its SceneObject,
 * and a StringBuilder with a sprite name becomes a string. SetActive, SetEnable, SetFillAmount and
 * the label setters for builders and numbers skip a write that would change nothing, while
 * sprites, colours and plain string labels are handed over unchecked. The private extension
 * methods at the end need a target that is not null, so callers reach them through a
 * null-conditional call.
 */
using System.Globalization;
using System.Text;

namespace kestavLib;

/// <summary>UI setters that ignore a missing target and cost nothing when nothing changes.</summary>
public static class IUITools
{
    public static void SetActive(SceneObject? _obj, bool _bActive)
    {
        // The call is skipped only when both flags already match. An object with ActiveSelf true
        // but ActiveInHierarchy false still gets SetActive(true).
        if (_obj != null && (_obj.ActiveInHierarchy != _bActive || _obj.ActiveSelf != _bActive))
            _obj.SetActive(_bActive);
    }

    public static void SetActive(Component? _comp, bool _bActive) => SetActive(_comp == null ? null : _comp.SceneObject, _bActive);

    public static void SetActive(SceneObject?[]? _arrObj, bool _bActive)
    {
        // A null array counts as empty, and null entries are ignored by the overload called here.
        foreach (var target in _arrObj ?? [])
            SetActive(target, _bActive);
    }

    public static void SetActive(Component?[]? _arrComp, bool _bActive)
    {
        foreach (var target in _arrComp ?? [])
            SetActive(target, _bActive);
    }

    /// <summary>
    /// Reads ActiveSelf alone, whereas SetActive also compares ActiveInHierarchy.
    /// </summary>
    public static bool GetActive(SceneObject? _obj) => _obj != null && _obj.ActiveSelf;

    public static bool GetActive(Component? _comp) => _comp != null && GetActive(_comp.SceneObject);

    public static void SetEnable(Component? _comp, bool _bEnable)
    {
        if (_comp != null && _comp.Enabled != _bEnable)
            _comp.Enabled = _bEnable;
    }

    public static bool GetEnable(Component? _comp) => _comp != null && _comp.Enabled;

    /// <summary>
    /// The sprite is looked up only when the image exists, since a null-conditional call does not
    /// evaluate its arguments on null.
    /// </summary>
    public static void SetSprite(Image? _img, string? _strName, bool _bSnap = false) => _img?.Show(Kestav.GetSprite(_strName), _bSnap);

    /// <summary>
    /// The builder must not be null, even when the image is: ToString runs before the image is
    /// checked.
    /// </summary>
    public static void SetSprite(Image? _img, StringBuilder _strName, bool _bSnap = false) => SetSprite(_img, _strName.ToString(), _bSnap);

    public static void SetSprite(Image? _img, string? _strName, int _nWidth, int _nHeight) =>
        _img?.Show(Kestav.GetSprite(_strName), _nWidth, _nHeight);

    public static void SetSprite(Image? _img, StringBuilder _strName, int _nWidth, int _nHeight) =>
        SetSprite(_img, _strName.ToString(), _nWidth, _nHeight);

    public static void SetSprite(Image? _img, Texture? _texture, bool _bSnap = false) =>
        SetSprite(_img, _texture, Vector2.Zero, Canvas.UnitsPerWorldUnit, _bSnap);

    /// <summary>
    /// A null texture sets a null sprite. Otherwise each call builds a new sprite over the whole
    /// texture, with nothing kept for reuse.
    /// </summary>
    public static void SetSprite(Image? _img, Texture? _texture, Vector2 _vPivot, float _fPixelsPerUnit, bool _bSnap = false) =>
        _img?.Show(_texture == null ? null : new(_texture, new(0, 0, _texture.Width, _texture.Height), _vPivot, _fPixelsPerUnit), _bSnap);

    public static void SetSpriteAtlas(Image? _img, string? _strName, bool _bSnap = false) =>
        _img?.Show(Kestav.GetSpriteAtlas(_strName), _bSnap);

    public static void SetSpriteAtlas(Image? _img, StringBuilder _strName, bool _bSnap = false) =>
        SetSpriteAtlas(_img, _strName.ToString(), _bSnap);

    public static void SetSpriteAtlas(Image? _img, string? _strName, int _nWidth, int _nHeight) =>
        _img?.Show(Kestav.GetSpriteAtlas(_strName), _nWidth, _nHeight);

    public static void SetSpriteAtlas(Image? _img, StringBuilder _strName, int _nWidth, int _nHeight) =>
        SetSpriteAtlas(_img, _strName.ToString(), _nWidth, _nHeight);

    /// <summary>
    /// Divides as floats, so 30 of 120 gives 0.25. The caller must pass a maximum other than zero.
    /// </summary>
    public static void SetFillAmount(Image? _img, float _fCur, float _fMax) => SetFillAmount(_img, _fCur / _fMax);

    public static void SetFillAmount(Image? _img, float _fAmount)
    {
        if (_img != null && _img.FillAmount != _fAmount)
            _img.FillAmount = _fAmount;
    }

    public static void FillAmount(Image? _img, float _fCur, float _fMax) => SetFillAmount(_img, _fCur, _fMax);

    public static void FillAmount(Image? _img, float _fAmount) => SetFillAmount(_img, _fAmount);

    public static float GetFillAmount(Image? _img) => _img == null ? 0 : _img.FillAmount;

    /// <summary>The written escapes for a line break and a tab become those characters.</summary>
    public static void SetLabelText(Label? _label, string? _strText) => _label?.Text = _strText?.Replace(@"\n", "\n").Replace(@"\t", "\t");

    /// <summary>The escapes are replaced in the builder itself.</summary>
    public static void SetLabelText(Label? _label, StringBuilder? _strText)
    {
        // With no label the builder stays untouched. Otherwise its contents are compared with the
        // label after the escapes are replaced, and a string is made only when they differ. A null
        // builder makes the comparison null, which is not true, so the label's text is set to
        // null.
        if (_label != null && _strText?.Replace(@"\n", "\n").Replace(@"\t", "\t").Equals(_label.Text.AsSpan()) != true)
            _label.Text = _strText?.ToString();
    }

    public static void SetLabelText(Label? _label, int _nValue) => _label?.ShowNumber(_nValue);

    public static void SetLabelText(Label? _label, long _lValue) => _label?.ShowNumber(_lValue);

    public static void SetLabelText(Label? _label, ulong _ulValue) => _label?.ShowNumber(_ulValue);

    public static void SetLabelText(Label? _label, float _fValue) => _label?.ShowNumber(_fValue);

    public static void SetLabelText(Label? _label, double _dValue) => _label?.ShowNumber(_dValue);

    public static void SetColor(Graphic? _graphic, int _r, int _g, int _b, int _a) =>
        SetColor(_graphic, KestavMath.ToColor(_r, _g, _b, _a));

    public static void SetColor(Graphic? _graphic, Color _color) => _graphic?.Color = _color;

    public static void SetAlpha(Graphic? _graphic, float _fAlpha) => _graphic?.Color = _graphic.Color.WithAlpha(_fAlpha);

    /// <summary>
    /// Needs a graphic that is not null; the overload that also takes a group checks this before it
    /// calls here.
    /// </summary>
    public static float GetAlpha(Graphic _graphic) => _graphic.Color.A;

    /// <summary>On the group when there is one, else on the graphic.</summary>
    internal static void SetAlpha(CanvasGroup? group, Graphic? graphic, float alpha)
    {
        // The group wins: when both are given, the graphic keeps its own alpha. When both are
        // null, nothing happens.
        if (group != null)
            group.Alpha = alpha;
        else
            SetAlpha(graphic, alpha);
    }

    /// <summary>
    /// Looks in the same order as the setter, and gives 1 when there is neither a group nor a
    /// graphic.
    /// </summary>
    internal static float GetAlpha(CanvasGroup? group, Graphic? graphic) =>
        group != null ? group.Alpha : graphic != null ? GetAlpha(graphic) : 1;

    static void Show(this Image image, Sprite? sprite, bool snap)
    {
        image.Sprite = sprite;
        // Comes after the assignment, so that the native size is taken with the new sprite in
        // place.
        if (snap)
            image.SetNativeSize();
    }

    static void Show(this Image image, Sprite? sprite, int width, int height) =>
        (image.Sprite, image.Transform.Size) = (sprite, new(width, height));

    /// <summary>
    /// Formats on the stack and makes a string only when the text differs, so a counter refreshed
    /// each frame with the same value allocates no string. The invariant culture keeps 1234.5
    /// written with a point, whatever the user's region.
    /// </summary>
    static void ShowNumber<T>(this Label label, T value) where T : ISpanFormattable
    {
        // Room for the five number types passed in: a long or ulong takes at most 20 characters,
        // and a double in its default format stays below 32. A type with longer text would need a
        // larger buffer.
        Span<char> text = stackalloc char[32];
        value.TryFormat(text, out int length, default, CultureInfo.InvariantCulture);
        if (!text[..length].SequenceEqual(label.Text))
            label.Text = new(text[..length]);
    }
}
