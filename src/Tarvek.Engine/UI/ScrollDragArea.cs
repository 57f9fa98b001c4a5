using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// Passes drags that begin on its object to a strip elsewhere, so a still background behind a strip (which must not
/// move with it) can be used to drag it. Give the object a collider so it takes touches.
/// </summary>
public sealed class ScrollDragArea : Component, IOnDrag
{
    public ScrollStrip? Strip { get; set; }

    public void OnDrag(Vector2 delta)
    {
        if (Strip.IsAlive()) Strip!.OnDrag(delta);
    }
}
