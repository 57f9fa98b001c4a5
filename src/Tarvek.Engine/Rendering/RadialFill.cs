using System.Numerics;

namespace Tarvek.Engine;

/// <summary>
/// The outline of a radial 360° fill: a fan from the centre of the unit square [0, 1]², starting at the top
/// middle and sweeping clockwise (or counter-clockwise) through the given fraction of a turn, clipped to the square.
/// </summary>
internal static class RadialFill
{
    /// <summary>Most perimeter points a fill needs: start, four corners, end, plus one spare for safety.</summary>
    public const int MaxPoints = 7;

    /// <summary>Writes the perimeter points of the fan in sweep order and returns how many there are (0 when empty).</summary>
    public static int Outline(float fill, bool clockwise, Span<Vector2> points)
    {
        fill = Math.Clamp(fill, 0f, 1f);
        if (fill <= 0f) return 0;
        int n = 0;
        points[n++] = OnSquare(0f, clockwise);
        // The corners sit at 1/8, 3/8, 5/8 and 7/8 of a turn from the top middle.
        for (int corner = 0; corner < 4; corner++)
        {
            float at = 0.125f + corner * 0.25f;
            if (at >= fill) break;
            points[n++] = OnSquare(at, clockwise);
        }
        points[n++] = OnSquare(fill, clockwise);
        return n;
    }

    /// <summary>The point of the square's edge at a fraction of a turn from the top middle.</summary>
    private static Vector2 OnSquare(float turn, bool clockwise)
    {
        float angle = turn * MathF.Tau;
        var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        if (!clockwise) dir.X = -dir.X;
        float reach = MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        var p = dir / reach;
        return new Vector2(0.5f + 0.5f * p.X, 0.5f + 0.5f * p.Y);
    }
}
