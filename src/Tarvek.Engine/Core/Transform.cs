using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Position, rotation and scale of an object relative to its parent, with the world matrix cached
/// until something above or at this node changes.
/// </summary>
public sealed class Transform
{
    private readonly ChildList children = new();
    // Kept here so that the many transforms without children are marked dirty and counted without reading their list.
    private int childCount;
    // Where this transform stands in its parent's list of children.
    internal int slot = -1;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    // Invariant: a dirty node has only dirty descendants, so marking can stop at a dirty node.
    private bool dirty = true;

    internal Transform(GameObject owner) { GameObject = owner; }

    public GameObject GameObject { get; }
    public Transform? Parent { get; private set; }
    public int ChildCount => childCount;

    /// <summary>
    /// Makes room for <paramref name="extra"/> more children than there are now, so children that come and go later
    /// (markers over a hit enemy) do not grow the list in the middle of a frame.
    /// </summary>
    public void ReserveChildren(int extra) => children.EnsureCapacity(children.Count + extra);
    public Transform GetChild(int index) => children[index];
    /// <summary>
    /// Bumped whenever the world matrix may have changed; readers compare it to skip work, reading it after the matrix
    /// (docs/engine-invariants.md, "Transform caches").
    /// </summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>Rotation about the view axis in degrees, counter-clockwise as seen on screen.</summary>
    public float LocalEulerZ
    {
        get
        {
            var q = localRotation;
            return MathF.Atan2(2f * (q.W * q.Z + q.X * q.Y), 1f - 2f * (q.Y * q.Y + q.Z * q.Z)) * (180f / MathF.PI);
        }
        set => LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180f));
    }

    public Matrix4x4 LocalToWorld => WorldMatrix;

    /// <summary>The world matrix without copying it out, for code that reads it for many objects a frame.</summary>
    internal ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (dirty)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation)
                            * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = Parent == null ? local : local * Parent.WorldMatrix;
                dirty = false;
            }
            return ref localToWorld;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent == null ? value : Parent.InverseTransformPoint(value);
    }

    public Quaternion Rotation
    {
        get => Parent == null ? localRotation : localRotation * Parent.Rotation;
        set => LocalRotation = Parent == null ? value : value * Quaternion.Inverse(Parent.Rotation);
    }

    /// <summary>World rotation about the view axis in degrees.</summary>
    public float EulerZ
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return MathF.Atan2(m.M12, m.M11) * (180f / MathF.PI);
        }
        set => Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, value * (MathF.PI / 180f));
    }

    /// <summary>Approximate world scale (exact without skew).</summary>
    public Vector3 LossyScale
    {
        get
        {
            ref readonly var m = ref WorldMatrix;
            return new Vector3(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length(),
                new Vector3(m.M31, m.M32, m.M33).Length());
        }
    }

    public Vector3 Right => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitX, WorldMatrix));
    public Vector3 Up => Vector3.Normalize(Vector3.TransformNormal(Vector3.UnitY, WorldMatrix));

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world)
    {
        ref readonly var m = ref WorldMatrix;
        // Kept while the world matrix stands (the version is read after it is worked out): the parents whose children
        // are placed by world position every frame invert their matrix once, not once per child.
        var cached = inverse ??= new InverseMatrix { Version = Version - 1 };
        if (cached.Version != Version)
        {
            Matrix4x4.Invert(m, out cached.Matrix);
            cached.Version = Version;
        }
        return Vector3.Transform(world, cached.Matrix);
    }

    private sealed class InverseMatrix
    {
        public Matrix4x4 Matrix;
        public int Version;
    }

    private InverseMatrix? inverse;

    public void Translate(Vector3 delta) => LocalPosition = localPosition + delta;

    /// <summary>Moves this node under another parent (or to the root); by default it keeps its place on screen.</summary>
    public void SetParent(Transform? parent, bool worldPositionStays = true)
    {
        if (parent == Parent) return;
        for (var p = parent; p != null; p = p.Parent)
            if (p == this) throw new InvalidOperationException($"Cannot parent '{GameObject.Name}' under its own descendant.");

        Vector3 worldPos = default, worldScale = default;
        Quaternion worldRot = default;
        if (worldPositionStays)
        {
            worldPos = Position; worldRot = Rotation; worldScale = LossyScale;
        }

        var drawables = GameObject.Runtime.Drawables;
        if (Parent != null) Parent.RemoveChild(this);
        else GameObject.Runtime.RemoveRoot(GameObject);
        drawables.MarkMoved(GameObject, Parent?.GameObject);
        Parent = parent;
        if (parent != null)
        {
            parent.children.Add(this);
            parent.childCount++;
        }
        else GameObject.Runtime.AddRoot(GameObject);
        drawables.MarkMoved(GameObject, parent?.GameObject);

        if (worldPositionStays)
        {
            var parentScale = parent?.LossyScale ?? Vector3.One;
            localScale = new Vector3(SafeDiv(worldScale.X, parentScale.X), SafeDiv(worldScale.Y, parentScale.Y),
                SafeDiv(worldScale.Z, parentScale.Z));
            localRotation = parent == null ? worldRot : worldRot * Quaternion.Inverse(parent.Rotation);
            localPosition = parent == null ? worldPos : parent.InverseTransformPoint(worldPos);
        }
        MarkDirty();
        GameObject.OnParentChanged();
    }

    public int GetSiblingIndex() => Parent?.children.IndexOf(this) ?? 0;

    public void SetSiblingIndex(int index)
    {
        if (Parent == null) return;
        if (!Parent.children.Remove(this)) return;
        Parent.children.Insert(Math.Clamp(index, 0, Parent.childCount - 1), this);
        GameObject.Runtime.Drawables.MarkChanged(Parent.GameObject);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);
    public void SetAsFirstSibling() => SetSiblingIndex(0);

    /// <summary>Direct child by exact name, or a slash-separated path of names.</summary>
    public Transform? Find(string path)
    {
        var current = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            for (int i = 0; i < current.children.Count; i++)
                if (current.children[i].GameObject.Name == part) { next = current.children[i]; break; }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    internal void RemoveChildOnDestroy(Transform child) => RemoveChild(child);

    private void RemoveChild(Transform child)
    {
        if (children.Remove(child)) childCount--;
    }

    internal void MarkDirty()
    {
        Version++;
        if (dirty) return;
        dirty = true;
        if (childCount == 0) return;
        foreach (var child in children.AsSpan()) child!.MarkDirty();
    }

    private static float SafeDiv(float a, float b) => b == 0 ? 0 : a / b;
}
