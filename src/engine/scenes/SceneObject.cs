namespace Zorvel.Engine;

/// <summary>
/// A node of a scene. One made with <c>new</c> is dormant: neither it nor its children run hooks until the tree enters a
/// scene, so a template can set every field first. <see cref="Create"/> makes one that is live at once.
/// </summary>
public sealed class SceneObject : EngineObject
{
    readonly List<Component> components = [];
    Func<SceneObject>? recipe;
    bool dying;

    public SceneObject(string name = "Object")
    {
        Name = name;
        Transform = Add<Transform>();
    }

    public Transform Transform { get; }

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>A tag for the game's own use; see <see cref="Layers"/>.</summary>
    public int Layer { get; set; }

    /// <summary>Above 0, this subtree is drawn and hit after everything of a lower order in its canvas.</summary>
    public int SortingOrder { get; set; }

    public bool IsPersistent { get; private set; }

    public IReadOnlyList<Component> Components => components;

    internal bool IsSceneRoot { get; private set; }

    internal Graphic? Graphic { get; private set; }

    internal CanvasGroup? Group { get; private set; }

    internal Mask? Mask { get; private set; }

    internal Canvas? Canvas { get; private set; }

    internal StackLayout? Layout { get; private set; }

    /// <summary>A new live object, under a parent or at the top of the scene.</summary>
    public static SceneObject Create(string name = "Object", Transform? parent = null) => new SceneObject(name).Enter(parent);

    /// <summary>A dormant tree to inspect and to instantiate; each instance runs <paramref name="build"/> again.</summary>
    public static SceneObject Template(Func<SceneObject> build)
    {
        var template = build();
        template.recipe = build;
        return template;
    }

    /// <summary>A dormant twin of a template, which can be renamed or destroyed without touching this one.</summary>
    public SceneObject CopyTemplate() => recipe != null ? Template(recipe) : TreeCopier.Copy(this);

    /// <summary>A new instance of a template, or a copy of any other tree. It keeps its local placement.</summary>
    public SceneObject Instantiate(Transform? parent = null)
    {
        var instance = recipe?.Invoke() ?? TreeCopier.Copy(this);
        instance.Name = Name;
        return instance.Enter(parent);
    }

    /// <summary>Puts a dormant tree under a parent, or at the top of the scene.</summary>
    public SceneObject Enter(Transform? parent = null)
    {
        Transform.SetParent(parent, keepWorldPlacement: false);
        return this;
    }

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsGone)
            return;
        ActiveSelf = active;
        Transform.Parent?.SceneObject.Layout?.Arrange();
        RefreshActivity();
    }

    /// <summary>Spares the object in scene loads. It moves to the top of the scene.</summary>
    public void MakePersistent()
    {
        Transform.SetParent(null);
        IsPersistent = true;
    }

    public T Add<T>() where T : Component, new() => Attach(new T());

    /// <summary>Adds a component whose fields are already set.</summary>
    public T Attach<T>(T component) where T : Component
    {
        component.SceneObject = this;
        component.IsGone = IsGone;
        components.Add(component);
        FindSpecialComponents();
        component.Refresh();
        return component;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    public T GetOrAdd<T>() where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>The first on this object or below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeHidden = false) where T : class => GetAllInChildren<T>(includeHidden).FirstOrDefault();

    public T[] GetAllInChildren<T>(bool includeHidden = false) where T : class
    {
        List<T> found = [];
        Collect(found, includeHidden);
        return [.. found];
    }

    /// <summary>The nearest on this object or above it.</summary>
    public T? GetInParent<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParent<T>();

    public override void Destroy() => Loop.DestroyAtEndOfFrame(this);

    public override void DestroyNow()
    {
        if (IsGone || dying)
            return;
        dying = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.Retire();
        foreach (var child in Transform.Children.ToArray())
            child.SceneObject.DestroyNow();

        Transform.Unlink();
        SetSceneRoot(false);
        IsGone = true;
        foreach (var component in components)
            component.IsGone = true;
    }

    internal void Collect<T>(List<T> found, bool includeHidden) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }

        foreach (var child in Transform.ChildList)
        {
            if (includeHidden || child.SceneObject.ActiveSelf)
                child.SceneObject.Collect(found, includeHidden);
        }
    }

    internal void Remove(Component component)
    {
        components.Remove(component);
        FindSpecialComponents();
    }

    internal void SetSceneRoot(bool root)
    {
        if (IsSceneRoot == root)
            return;
        IsSceneRoot = root;
        if (root)
            Scenes.Roots.Add(this);
        else
            Scenes.Roots.Remove(this);
    }

    /// <summary>Marks the whole subtree first, so that no hook sees it half active; then runs the hooks, parents first.</summary>
    internal void RefreshActivity()
    {
        var changed = ListPool<SceneObject>.Rent();
        MarkActivity(Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsSceneRoot, changed);
        foreach (var target in changed)
        {
            for (int i = 0; i < target.components.Count; i++)
                target.components[i].Refresh();
        }

        ListPool<SceneObject>.Return(changed);
    }

    void MarkActivity(bool parentActive, List<SceneObject> changed)
    {
        bool active = parentActive && ActiveSelf && !dying;
        if (active == ActiveInHierarchy)
            return;
        ActiveInHierarchy = active;
        changed.Add(this);
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkActivity(active, changed);
    }

    void FindSpecialComponents() =>
        (Graphic, Group, Mask, Canvas, Layout) = (Get<Graphic>(), Get<CanvasGroup>(), Get<Mask>(), Get<Canvas>(), Get<StackLayout>());
}
