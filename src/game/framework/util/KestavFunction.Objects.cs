/*
 * Copies, attaches and destroys scene objects, sets their layers and sibling order, and searches
 * the tree below a transform by name. Overloads that take a scene object or a layer name mostly
 * convert it and pass it on to the Transform version, which does the work. A null object to act on
 * is accepted: changes then do nothing, and searches find nothing.
 */
using System.Diagnostics.CodeAnalysis;

namespace kestavLib;

public static partial class KestavFunction
{
    [return: NotNullIfNotNull(nameof(_objTemplate))]
    public static SceneObject? CreateObject(SceneObject? _objTemplate, Transform? _tranParent = null)
    {
        if (_objTemplate == null)
            return null;
        var copy = _objTemplate.Instantiate(_tranParent);
        // The copy starts at the parent's origin, unrotated and at scale one, whatever placement
        // the template has.
        ResetPlacement(copy.Transform);
        return copy;
    }

    public static SceneObject CreateObject(Transform? _tranParent, string _strName = "Object") => SceneObject.Create(_strName, _tranParent);

    public static void AttachParentObject(Transform? _tranChild, Transform? _tranParent, bool _bInit = true)
    {
        if (_tranChild == null)
            return;
        // The two modes exclude each other: with _bInit the child's placement is reset under the
        // new parent, and without it the child keeps its place in the world.
        _tranChild.SetParent(_tranParent, keepWorldPlacement: !_bInit);
        if (_bInit)
            ResetPlacement(_tranChild);
    }

    public static void DeleteObject(SceneObject? _obj) => _obj?.Destroy();

    public static void DeleteObject(Transform? _tran) => DeleteObject(_tran?.SceneObject);

    public static void DeleteObjectChilds(SceneObject? _obj) => DeleteObjectChilds(_obj?.Transform);

    public static void DeleteObjectChilds(Transform? _tran)
    {
        // Runs from the last child to the first, so the indexes still to visit hold even if a
        // destroyed child leaves the list at once.
        for (int i = (_tran?.ChildCount ?? 0) - 1; i >= 0; i--)
            DeleteObject(_tran!.GetChild(i));
    }

    public static void ClearChild(SceneObject? _obj) => ClearChild(_obj?.Transform);

    public static void ClearChild(Transform? _tran)
    {
        foreach (var child in _tran?.Children ?? [])
            DeleteObject(child);
    }

    public static void ChangeLayers(SceneObject? _obj, string _strLayer) => ChangeLayers(_obj?.Transform, _strLayer);

    public static void ChangeLayers(SceneObject? _obj, int _nLayer) => ChangeLayers(_obj?.Transform, _nLayer);

    public static void ChangeLayers(Transform? _tran, string _strLayer) => ChangeLayers(_tran, Layers.FromName(_strLayer));

    /// <summary>
    /// Sets the transform's own object first and then recurses, so the whole subtree ends up on the
    /// layer.
    /// </summary>
    public static void ChangeLayers(Transform? _tran, int _nLayer)
    {
        if (_tran == null)
            return;
        _tran.SceneObject.Layer = _nLayer;
        for (int i = 0; i < _tran.ChildCount; i++)
            ChangeLayers(_tran.GetChild(i), _nLayer);
    }

    public static void SetAsFirstSibling(Component? _comp) => _comp?.Transform.SetAsFirstSibling();

    public static void SetAsLastSibling(Component? _comp) => _comp?.Transform.SetAsLastSibling();

    public static void SetSiblingIndex(Component? _comp, int _nIndex) => _comp?.Transform.SiblingIndex = _nIndex;

    /// <summary>
    /// A missing component gives -1, which a caller can tell from the first place, 0.
    /// </summary>
    public static int GetSiblingIndex(Component? _comp) => _comp == null ? -1 : _comp.Transform.SiblingIndex;

    /// <summary>Looks among the direct children first, then in each child's subtree. The name may be a path.</summary>
    public static Transform? FindChildTransform(Transform? _tranParent, string _strName) => _tranParent?.Find(_strName)
        ?? _tranParent?.Children.Select(child => FindChildTransform(child, _strName)).FirstOrDefault(found => found != null);

    /// <summary>
    /// Matches a part of the name in either case and returns the first hit in the order of
    /// Descendants, so a match deep under the first child comes before the second child.
    /// </summary>
    public static Transform? FindChildTransformIncludeName(Transform? _tranParent, string _strText) =>
        DescendantsNamedLike(_tranParent, _strText).FirstOrDefault();

    /// <summary>
    /// Needs the exact name, case included, and adds to the list without clearing it.
    /// </summary>
    public static void FindChildsTransform(Transform? _tranParent, string _strName, List<Transform> _listResult) =>
        _listResult.AddRange(Descendants(_tranParent).Where(found => found.Name == _strName));

    public static bool FindChildsTransformIncludeName(Transform? _tranParent, string _strText, List<Transform> _listResult)
    {
        // The list may already hold entries, so the result rests on growth: two entries before and
        // two after gives false.
        int before = _listResult.Count;
        _listResult.AddRange(DescendantsNamedLike(_tranParent, _strText));
        return _listResult.Count > before;
    }

    /// <summary>Direct children only.</summary>
    public static T? GetComponentInChildren<T>(Transform? _tran) where T : class =>
        _tran?.Children.Select(child => child.Get<T>()).FirstOrDefault(found => found != null);

    /// <summary>Ancestors only.</summary>
    public static T? GetComponentInParent<T>(Transform? _tran) where T : class => _tran?.Parent?.SceneObject.GetInParent<T>();

    /// <summary>
    /// Shared by copying and attaching, so both leave an object with the same placement.
    /// </summary>
    static void ResetPlacement(Transform target) =>
        (target.AnchoredPosition, target.LocalScale, target.LocalEulerAngles) = (Vector2.Zero, Vector3.One, Vector3.Zero);

    /// <summary>
    /// Depth first, with a child ahead of its own children: A with a child A1, then B, gives A, A1,
    /// B. The parent itself is left out. The sequence is lazy, so a search for the first match
    /// stops there.
    /// </summary>
    static IEnumerable<Transform> Descendants(Transform? parent) =>
        parent?.Children.SelectMany(child => Descendants(child).Prepend(child)) ?? [];

    /// <summary>
    /// An empty text is contained in every name, so without this check it would match the whole
    /// subtree instead of nothing.
    /// </summary>
    static IEnumerable<Transform> DescendantsNamedLike(Transform? parent, string text) =>
        string.IsNullOrEmpty(text) ? [] : Descendants(parent).Where(found => found.Name.Contains(text, StringComparison.OrdinalIgnoreCase));
}
