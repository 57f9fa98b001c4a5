/*
 * Supplies the physics tests with short builders for boxes and circles and with a component that
 * logs the contacts its object receives. A test builds a shape, attaches a recorder with Record,
 * steps the host and reads Events.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

/// <summary>Writes every contact begin its object receives as "kind:other object name".</summary>
internal sealed class ContactRecorder : Component, IOnTriggerEnter2D, IOnCollisionEnter2D
{
    public readonly List<string> Events = new();
    /// <summary>
    /// Runs after the contact is logged, so the entry is there even if the hook throws or destroys
    /// a collider. It receives the other side's collider for triggers and collisions alike.
    /// </summary>
    public Action<Collider2D>? OnContact;

    public void OnTriggerEnter2D(Collider2D other)
    {
        Events.Add("trigger:" + other.Name);
        OnContact?.Invoke(other);
    }

    public void OnCollisionEnter2D(Collision2D collision)
    {
        Events.Add("collision:" + collision.GameObject.Name);
        OnContact?.Invoke(collision.Collider);
    }
}

internal static class Shapes
{
    /// <summary>
    /// Position and size are local to the parent, so under a root scaled by 0.01 they are in design
    /// pixels.
    /// </summary>
    public static GameObject Box(string name, Vector2 position, Vector2 size, Transform? parent = null, bool trigger = false)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        var box = obj.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.IsTrigger = trigger;
        return obj;
    }

    public static GameObject Circle(string name, Vector2 position, float radius, Transform? parent = null, bool trigger = false)
    {
        var obj = new GameObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        var circle = obj.AddComponent<CircleCollider2D>();
        circle.Radius = radius;
        circle.IsTrigger = trigger;
        return obj;
    }

    /// <summary>
    /// Returns the recorder, not the object, so a call chained to a builder keeps only the log.
    /// </summary>
    public static ContactRecorder Record(this GameObject obj) => obj.AddComponent<ContactRecorder>();
}
