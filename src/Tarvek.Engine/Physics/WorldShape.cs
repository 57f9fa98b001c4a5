using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// A collider's shape in world space: a circle, or a box mapped through the world matrix (a parallelogram given by
/// its centre and two half-edge vectors, which stays exact under rotation, scale and a parent's non-uniform scale).
/// </summary>
internal struct WorldShape
{
    public bool IsCircle;
    public Vector2 Center;
    public Vector2 U, V;
    public float Radius;
    public Vector2 Min, Max;

    public static WorldShape Box(in Matrix4x4 m, Vector2 offset, Vector2 size)
    {
        var axisX = new Vector2(m.M11, m.M12);
        var axisY = new Vector2(m.M21, m.M22);
        var shape = new WorldShape
        {
            Center = new Vector2(m.M41, m.M42) + axisX * offset.X + axisY * offset.Y,
            U = axisX * (MathF.Abs(size.X) * 0.5f),
            V = axisY * (MathF.Abs(size.Y) * 0.5f),
        };
        var extent = new Vector2(MathF.Abs(shape.U.X) + MathF.Abs(shape.V.X), MathF.Abs(shape.U.Y) + MathF.Abs(shape.V.Y));
        shape.Min = shape.Center - extent;
        shape.Max = shape.Center + extent;
        return shape;
    }

    public static WorldShape Circle(in Matrix4x4 m, Vector2 offset, float radius)
    {
        var axisX = new Vector2(m.M11, m.M12);
        var axisY = new Vector2(m.M21, m.M22);
        float scale = MathF.Max(axisX.Length(), axisY.Length());
        return Circle(new Vector2(m.M41, m.M42) + axisX * offset.X + axisY * offset.Y, MathF.Abs(radius) * scale);
    }

    public static WorldShape Circle(Vector2 center, float radius)
    {
        var extent = new Vector2(radius, radius);
        return new WorldShape { IsCircle = true, Center = center, Radius = radius, Min = center - extent, Max = center + extent };
    }

    public readonly bool BoundsOverlap(in WorldShape o) =>
        Min.X <= o.Max.X && o.Min.X <= Max.X && Min.Y <= o.Max.Y && o.Min.Y <= Max.Y;

    public readonly bool Contains(Vector2 p)
    {
        if (IsCircle) return Vector2.DistanceSquared(p, Center) <= Radius * Radius;
        if (!ToBoxCoordinates(p - Center, out var local)) return false;
        return MathF.Abs(local.X) <= 1f && MathF.Abs(local.Y) <= 1f;
    }

    public static bool Overlap(in WorldShape a, in WorldShape b)
    {
        if (!a.BoundsOverlap(b)) return false;
        if (a.IsCircle && b.IsCircle)
        {
            float r = a.Radius + b.Radius;
            return Vector2.DistanceSquared(a.Center, b.Center) <= r * r;
        }
        if (a.IsCircle) return b.OverlapsCircle(a.Center, a.Radius);
        if (b.IsCircle) return a.OverlapsCircle(b.Center, b.Radius);
        return BoxesOverlap(a, b);
    }

    /// <summary>Separating axes of two parallelograms: the normals of their edges.</summary>
    private static bool BoxesOverlap(in WorldShape a, in WorldShape b) =>
        !Separates(Perpendicular(a.U), a, b) && !Separates(Perpendicular(a.V), a, b)
        && !Separates(Perpendicular(b.U), a, b) && !Separates(Perpendicular(b.V), a, b);

    private static bool Separates(Vector2 axis, in WorldShape a, in WorldShape b)
    {
        float distance = MathF.Abs(Vector2.Dot(b.Center - a.Center, axis));
        float reach = MathF.Abs(Vector2.Dot(a.U, axis)) + MathF.Abs(Vector2.Dot(a.V, axis))
                      + MathF.Abs(Vector2.Dot(b.U, axis)) + MathF.Abs(Vector2.Dot(b.V, axis));
        return distance > reach;
    }

    private readonly bool OverlapsCircle(Vector2 center, float radius)
    {
        if (Contains(center)) return true;
        var c00 = Center - U - V;
        var c10 = Center + U - V;
        var c11 = Center + U + V;
        var c01 = Center - U + V;
        float r2 = radius * radius;
        return SegmentDistanceSquared(center, c00, c10) <= r2 || SegmentDistanceSquared(center, c10, c11) <= r2
               || SegmentDistanceSquared(center, c11, c01) <= r2 || SegmentDistanceSquared(center, c01, c00) <= r2;
    }

    /// <summary>
    /// Distance along a ray (unit direction) at which it enters the shape, 0 when it starts inside.
    /// A zero direction asks whether the origin lies inside, which is what a ray straight into the screen means in 2D.
    /// </summary>
    public readonly bool Raycast(Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        distance = 0;
        if (direction == Vector2.Zero) return Contains(origin);
        return IsCircle ? RaycastCircle(origin, direction, maxDistance, out distance) : RaycastBox(origin, direction, maxDistance, out distance);
    }

    private readonly bool RaycastCircle(Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        distance = 0;
        var toOrigin = origin - Center;
        float c = toOrigin.LengthSquared() - Radius * Radius;
        if (c <= 0) return true;
        float b = Vector2.Dot(toOrigin, direction);
        if (b > 0) return false;
        float discriminant = b * b - c;
        if (discriminant < 0) return false;
        distance = -b - MathF.Sqrt(discriminant);
        return distance <= maxDistance;
    }

    private readonly bool RaycastBox(Vector2 origin, Vector2 direction, float maxDistance, out float distance)
    {
        distance = 0;
        // The box is the unit square in its own affine coordinates; straight lines stay straight there and keep
        // their parameter, so a slab test in those coordinates gives the world distance.
        if (!ToBoxCoordinates(origin - Center, out var o)) return false;
        ToBoxCoordinates(direction, out var d);
        float enter = 0f, exit = maxDistance;
        if (!Slab(o.X, d.X, ref enter, ref exit) || !Slab(o.Y, d.Y, ref enter, ref exit)) return false;
        distance = enter;
        return true;
    }

    private static bool Slab(float start, float speed, ref float enter, ref float exit)
    {
        if (MathF.Abs(speed) < 1e-12f) return MathF.Abs(start) <= 1f;
        float t1 = (-1f - start) / speed, t2 = (1f - start) / speed;
        if (t1 > t2) (t1, t2) = (t2, t1);
        enter = MathF.Max(enter, t1);
        exit = MathF.Min(exit, t2);
        return enter <= exit;
    }

    /// <summary>Solves v = a·U + b·V; false for a box squashed to a line or a point.</summary>
    private readonly bool ToBoxCoordinates(Vector2 v, out Vector2 local)
    {
        float det = U.X * V.Y - U.Y * V.X;
        if (MathF.Abs(det) < 1e-12f)
        {
            local = default;
            return false;
        }
        local = new Vector2((v.X * V.Y - v.Y * V.X) / det, (U.X * v.Y - U.Y * v.X) / det);
        return true;
    }

    private static Vector2 Perpendicular(Vector2 v) => new(-v.Y, v.X);

    private static float SegmentDistanceSquared(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float lengthSquared = ab.LengthSquared();
        float t = lengthSquared > 0 ? Math.Clamp(Vector2.Dot(p - a, ab) / lengthSquared, 0f, 1f) : 0f;
        return Vector2.DistanceSquared(p, a + ab * t);
    }
}
