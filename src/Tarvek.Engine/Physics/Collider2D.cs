using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// A 2D shape on an object for contacts, queries and pointer hits. Its size and offset are in the object's local
/// units and follow the transform's world matrix, so a collider under a 0.01-scaled root is sized in design pixels.
/// A collider takes part while it is enabled, its object is active and neither has been destroyed.
/// </summary>
public abstract class Collider2D : Component
{
    internal int physicsId;
    internal int registryIndex = -1;
    // For a one-shot collider: the physics step at which its pairs were last kept as touching.
    internal int touchedAtStep = -1;

    /// <summary>Triggers report <see cref="IOnTriggerEnter2D"/> contacts; solid colliders report collisions.</summary>
    public bool IsTrigger { get; set; }
    public Vector2 Offset
    {
        get => offset;
        set { offset = value; ShapeChanged(); }
    }

    private Vector2 offset;

    /// <summary>
    /// For a collider spent on its first contact, which then switches itself off (a bullet). It is reported the
    /// same contacts as without the mark, but running into a crowd costs one contact rather than one per member it
    /// overlaps. Switched off in a contact and on again before the next step, it meets what it overlaps anew.
    /// </summary>
    public bool OneShot
    {
        get => oneShot;
        set
        {
            // Pairs kept while it took part unmarked carry no mark of when: every pair is looked up until one is kept.
            if (value && !oneShot && physicsId != 0) touchedAtStep = int.MaxValue;
            oneShot = value;
            if (registryIndex >= 0) GameObject.Runtime.Physics.SetOneShot(this);
        }
    }

    private bool oneShot;

    /// <summary>The rigid body on this object or its nearest ancestor that has one.</summary>
    public Rigidbody2D? AttachedRigidbody => GameObject.GetComponentInParent<Rigidbody2D>();

    /// <summary>The world-space bounding rectangle of the shape as it stands now.</summary>
    public RectF Bounds
    {
        get
        {
            var s = CurrentShape();
            return new RectF(s.Min.X, s.Min.Y, s.Max.X - s.Min.X, s.Max.Y - s.Min.Y);
        }
    }

    /// <summary>Whether a world point lies inside the shape (edges included).</summary>
    public bool OverlapPoint(Vector2 worldPoint) => CurrentShape().Contains(worldPoint);

    internal bool IsSimulated => IsActiveAndEnabled && !objectDestroyed;

    /// <summary>The shape in world space as it stands now (kept by the physics world while the collider takes part).</summary>
    internal WorldShape CurrentShape() =>
        registryIndex >= 0 ? GameObject.Runtime.Physics.ShapeOf(this) : ComputeWorldShape(Transform.WorldMatrix);

    /// <summary>For the shape's own size and offset setters: the shape must be worked out again.</summary>
    private protected void ShapeChanged()
    {
        if (registryIndex >= 0) GameObject.Runtime.Physics.ForgetShape(this);
    }

    internal abstract WorldShape ComputeWorldShape(in Matrix4x4 world);

    protected internal sealed override void OnEnable() => GameObject.Runtime.Physics.Register(this);
    protected internal sealed override void OnDisable() => GameObject.Runtime.Physics.Unregister(this);

    private protected override void OnGone()
    {
        if (registryIndex >= 0) GameObject.Runtime.Physics.MarkGone(this);
    }

    private protected override void OnLayerChanged()
    {
        if (registryIndex >= 0) GameObject.Runtime.Physics.SetLayer(this);
    }
}
