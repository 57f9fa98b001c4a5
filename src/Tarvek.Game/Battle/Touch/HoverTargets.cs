using System.Numerics;
using System.Runtime.InteropServices;
using Tarvek.Engine;

namespace Tarvek.Game.Battle.Touch;

/// <summary>
/// What the pointer can rest on in a battle: the cards, the soldiers and their legs, in the order they were made.
/// Each joins when it wakes and leaves when it is destroyed, so the look under the pointer goes through these few
/// rather than through every collider of the battle, most of which belong to enemies, shots and coins. Each keeps the
/// rectangle its colliders cover, measured again only when its transform's version says it may have moved: cards and
/// posted soldiers stand still, so a look costs one comparison for each of them away from the pointer. Kept per
/// engine runtime, as each run has its own battle.
/// </summary>
public sealed class HoverTargets
{
    /// <summary>Room around a measured rectangle, so a point on a collider's very edge is never ruled out by rounding.</summary>
    private const float Margin = 0.01f;

    private readonly List<Target> targets = new();

    private struct Target
    {
        public Component Owner;
        public Transform At;
        public int Version;
        public bool Measured;
        public RectF Reach;
    }

    /// <summary>The targets of the running engine, or none without one.</summary>
    public static HoverTargets? Current => Runtime.Current != null ? Tarvek.Game.Core.GameServices.Current.Own<HoverTargets>() : null;

    public int Count => targets.Count;

    /// <summary>A target's colliders are made with it: they are on its object when it wakes.</summary>
    public static void Join(Component target) => Current?.targets.Add(new Target { Owner = target, At = target.Transform });

    public static void Leave(Component target)
    {
        var list = Current?.targets;
        if (list == null) return;
        for (int i = 0; i < list.Count; i++)
            if (ReferenceEquals(list[i].Owner, target))
            {
                list.RemoveAt(i);
                return;
            }
    }

    /// <summary>
    /// Fills <paramref name="found"/> with the live targets on a layer of <paramref name="layerMask"/> one of whose
    /// colliders takes part in the world and holds the point, in the order they joined.
    /// </summary>
    public void FindUnder(Vector2 point, int layerMask, List<Component> found)
    {
        found.Clear();
        var all = CollectionsMarshal.AsSpan(targets);
        for (int i = 0; i < all.Length; i++)
        {
            ref var target = ref all[i];
            if (!target.Measured || target.Version != target.At.Version) Measure(ref target);
            if (target.Reach.Contains(point) && Covers(target.Owner, point, layerMask)) found.Add(target.Owner);
        }
    }

    /// <summary>The rectangle round all its colliders, enabled or not; reading them settles the transform and keeps its version.</summary>
    private static void Measure(ref Target target)
    {
        var obj = target.Owner.GameObject;
        float x0 = float.PositiveInfinity, y0 = float.PositiveInfinity, x1 = float.NegativeInfinity, y1 = float.NegativeInfinity;
        for (int i = 0; i < obj.ComponentCount; i++)
        {
            if (obj.GetComponentAt(i) is not Collider2D collider) continue;
            var b = collider.Bounds;
            (x0, y0, x1, y1) = (MathF.Min(x0, b.X), MathF.Min(y0, b.Y), MathF.Max(x1, b.XMax), MathF.Max(y1, b.YMax));
        }
        target.Reach = x0 <= x1 ? new RectF(x0 - Margin, y0 - Margin, x1 - x0 + 2f * Margin, y1 - y0 + 2f * Margin) : default;
        target.Version = target.At.Version;
        target.Measured = x0 <= x1;
    }

    private static bool Covers(Component owner, Vector2 point, int layerMask)
    {
        if (!owner.IsAlive()) return false;
        var obj = owner.GameObject;
        if (obj.IsDestroyed || (layerMask & Physics2D.LayerBit(obj.Layer)) == 0) return false;
        for (int i = 0; i < obj.ComponentCount; i++)
            if (obj.GetComponentAt(i) is Collider2D { IsActiveAndEnabled: true } collider && collider.OverlapPoint(point)) return true;
        return false;
    }
}
