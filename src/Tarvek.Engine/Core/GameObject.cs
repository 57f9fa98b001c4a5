namespace Tarvek.Engine;

/// <summary>
/// A node of the scene: a name, a tag, a layer, an active flag, a transform and an ordered list of components.
/// Destroying is deferred to the end of the frame, but the object counts as gone from the call on.
/// </summary>
public sealed partial class GameObject
{
    internal readonly List<Component> components = new();
    private bool activeSelf = true;
    internal int rootIndex = -1;
    /// <summary>The roles of every component this object ever had (removed ones are not taken out; the walk checks).</summary>
    internal SceneRole sceneRoles;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Runtime = Runtime.Current ?? throw new InvalidOperationException("No engine runtime is running.");
        Name = name;
        Transform = new Transform(this);
        Runtime.AddRoot(this);
        ActiveInHierarchy = true;
        if (parent != null) Transform.SetParent(parent, false);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy
    {
        get => activeInHierarchy;
        private set
        {
            activeInHierarchy = value;
            for (int i = 0; i < components.Count; i++) components[i].objectActive = value;
        }
    }

    /// <summary>True from the moment <see cref="Destroy(GameObject)"/> was called on this object or an ancestor.</summary>
    public bool IsDestroyed
    {
        get => destroyed;
        internal set
        {
            destroyed = value;
            for (int i = 0; i < components.Count; i++)
            {
                components[i].objectDestroyed = value;
                if (value) components[i].MarkGone();
            }
        }
    }

    private bool activeInHierarchy, destroyed;
    /// <summary>Marked to outlive scene loads (on the root of its hierarchy).</summary>
    public bool SurvivesSceneLoad { get; internal set; }
    internal Runtime Runtime { get; }
    public int ComponentCount => components.Count;
    public Component GetComponentAt(int index) => components[index];

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component built by the caller, so designer fields can be set before its Awake.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (component.GameObject != null) throw new InvalidOperationException("Component already belongs to an object.");
        component.Attach(this);
        components.Add(component);
        sceneRoles |= component.sceneRole;
        if (component.sceneRole != SceneRole.None) Runtime.Drawables.MarkChanged(this);
        Runtime.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsRemoved) return t;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].IsRemoved) results.Add(t);
    }

    /// <summary>First component of type T on this object or its descendants, depth first.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        GetComponents(results);
        for (int i = 0; i < Transform.ChildCount; i++)
            Transform.GetChild(i).GameObject.GetComponentsInChildren(results, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Calls every live component of this object that implements the message interface.</summary>
    public void Send<TMessage>(Action<TMessage> call) where TMessage : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (IsDestroyed) return;
            if (components[i] is TMessage m && !components[i].IsRemoved) call(m);
        }
    }

    /// <summary>As <see cref="Send{TMessage}(Action{TMessage})"/> with an argument, so callers can pass a static lambda.</summary>
    public void Send<TMessage, TArg>(TArg arg, Action<TMessage, TArg> call) where TMessage : class
    {
        for (int i = 0; i < components.Count; i++)
        {
            if (IsDestroyed) return;
            if (components[i] is TMessage m && !components[i].IsRemoved) call(m, arg);
        }
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActiveInHierarchy();
    }

    internal void OnParentChanged() => RefreshActiveInHierarchy();

    private void RefreshActiveInHierarchy()
    {
        var parent = Transform.Parent;
        bool now = activeSelf && (parent == null || parent.GameObject.ActiveInHierarchy);
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        Runtime.Drawables.MarkActivation(this, now);
        if (now) Runtime.OnObjectActivated(this);
        else Runtime.OnObjectDeactivated(this);
        for (int i = 0; i < Transform.ChildCount; i++) Transform.GetChild(i).GameObject.RefreshActiveInHierarchy();
    }

    /// <summary>Depth-first search of this object and its descendants (inactive included) for an exact name.</summary>
    public GameObject? FindInHierarchy(string name)
    {
        if (Name == name) return this;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var found = Transform.GetChild(i).GameObject.FindInHierarchy(name);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Finds a live object by exact name among all scene hierarchies, roots first in creation order.</summary>
    public static GameObject? Find(string name) => Runtime.Current?.FindByName(name);

    public static void Destroy(GameObject? obj)
    {
        if (obj == null || obj.IsDestroyed) return;
        obj.Runtime.QueueDestroy(obj);
    }

    /// <summary>Destroys after a delay of scaled time.</summary>
    public static void Destroy(GameObject? obj, float delay)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delay <= 0) Destroy(obj);
        else obj.Runtime.QueueTimedDestroy(obj, delay);
    }

    public static void Destroy(Component? component)
    {
        if (component == null || component.IsRemoved || component.GameObject == null) return;
        component.GameObject.Runtime.QueueRemoveComponent(component);
    }

    /// <summary>Marks a root object (or the root of the given object) to survive scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject obj)
    {
        var t = obj.Transform;
        while (t.Parent != null) t = t.Parent;
        t.GameObject.SurvivesSceneLoad = true;
    }

    public static GameObject Instantiate(Template template, Transform? parent = null) => template.Instantiate(parent);

    public override string ToString() => $"GameObject '{Name}'";
}

public static class AliveExtensions
{
    /// <summary>Null-safe: the object exists and has not been destroyed.</summary>
    public static bool IsAlive(this GameObject? obj) => obj != null && !obj.IsDestroyed;

    /// <summary>Null-safe: the component exists, was not removed, and its object has not been destroyed.</summary>
    public static bool IsAlive(this Component? component) =>
        component != null && !component.IsRemoved && component.GameObject != null && !component.objectDestroyed;

    public static bool IsAlive(this Transform? transform) => transform != null && !transform.GameObject.IsDestroyed;
}
