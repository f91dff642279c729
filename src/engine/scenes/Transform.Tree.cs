namespace Zorvel.Engine;

public sealed partial class Transform
{
    [NotCopied] internal readonly List<Transform> ChildList = [];

    [field: NotCopied]
    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    /// <summary>The place among the parent's children. Later ones are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null)
                return;
            Parent.ChildList.Remove(this);
            Parent.ChildList.Insert(Math.Clamp(value, 0, Parent.ChildCount), this);
            Parent.SceneObject.Layout?.Arrange();
        }
    }

    public Transform GetChild(int index) => ChildList[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>A direct child by name, or a descendant by a path of names joined with '/'.</summary>
    public Transform? Find(string path)
    {
        Transform? found = this;
        foreach (string name in path.Split('/'))
            found = found?.ChildList.Find(child => child.Name == name);
        return found;
    }

    /// <summary>True for the object itself too.</summary>
    public bool IsChildOf(Transform ancestor) => ReferenceEquals(this, ancestor) || Parent?.IsChildOf(ancestor) == true;

    /// <summary>Moves the object under a parent, last among its children; with no parent, to the top of the scene.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent is { IsGone: true })
            parent = null;
        if (IsGone || parent?.IsChildOf(this) == true || (ReferenceEquals(parent, Parent) && (parent is not null || SceneObject.IsSceneRoot)))
            return;

        var (position, rotation, scale) = keepWorldPlacement ? (Position, Rotation, WorldScale) : default;
        Unlink();
        Parent = parent;
        parent?.ChildList.Add(this);
        SceneObject.SetSceneRoot(parent is null);
        ForgetMatrices();
        if (keepWorldPlacement)
            (Position, Rotation, LocalScale) = (position, rotation, Divide(scale, parent?.WorldScale ?? Vector3.One, localScale));
        parent?.SceneObject.Layout?.Arrange();
        SceneObject.RefreshActivity();
    }

    internal void Unlink()
    {
        var former = Parent;
        Parent = null;
        former?.ChildList.Remove(this);
        former?.SceneObject.Layout?.Arrange();
    }
}
