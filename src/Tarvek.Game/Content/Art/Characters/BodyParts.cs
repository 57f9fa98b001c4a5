using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Characters;

/// <summary>The limbs, torso and head that units and enemies are both built from, drawn facing right.</summary>
public static class BodyParts
{
    /// <summary>A leg from the hip down to a boot whose outlined sole rests on the row above <paramref name="groundY"/>.</summary>
    public static void Leg(PixelCanvas c, int hipX, int hipY, int footX, int groundY, Ramp trousers, Ramp boots, bool far, int lift = 0, int thickness = 3)
    {
        byte tone = far ? trousers.Dark : trousers.Mid;
        int footY = groundY - 3 - lift;
        c.Line(hipX, hipY, footX, footY, tone, thickness);
        if (!far) c.Line(hipX - 1, hipY, footX - 1, footY, trousers.Light);
        c.Rect(footX - 1, footY, thickness + 1, 2, far ? boots.Dark : boots.Mid);
        c.Rect(footX - 1, footY + 1, thickness + 1, 1, boots.Dark);
    }

    /// <summary>The trunk; <paramref name="lean"/> pushes the shoulders forward by that many pixels (a zombie's hunch).</summary>
    public static void Torso(PixelCanvas c, int centreX, int shoulderY, int hipY, int width, Ramp cloth, int lean = 0)
    {
        int height = hipY - shoulderY + 1;
        for (int row = 0; row < height; row++)
        {
            int shift = lean * (height - 1 - row) / Math.Max(1, height - 1);
            int left = centreX - width / 2 + shift;
            c.Rect(left, shoulderY + row, width, 1, cloth.Mid);
            c[left, shoulderY + row] = cloth.Light;
            c[left + width - 1, shoulderY + row] = cloth.Dark;
            if (row == height - 1) c.Rect(left, shoulderY + row, width, 1, cloth.Dark);
        }
        c.Rect(centreX - width / 2 + lean + 1, shoulderY, width - 2, 1, cloth.Light);
    }

    /// <summary>A round head with an eye on the side it faces.</summary>
    public static void Head(PixelCanvas c, float cx, float cy, float radius, Ramp skin, byte eye)
    {
        c.ShadedEllipse(cx, cy, radius, radius, skin);
        int ex = (int)(cx + radius * 0.45f), ey = (int)cy;
        c[ex, ey] = eye;
        c[ex, ey - 1] = eye;
    }

    /// <summary>An arm from the shoulder to a hand; the far arm is drawn a shade darker.</summary>
    public static void Arm(PixelCanvas c, int shoulderX, int shoulderY, int handX, int handY, Ramp sleeve, Ramp skin, bool far, int thickness = 2)
    {
        c.Line(shoulderX, shoulderY, handX, handY, far ? sleeve.Dark : sleeve.Mid, thickness);
        c.Rect(handX, handY, thickness, thickness, far ? skin.Dark : skin.Mid);
    }

    /// <summary>
    /// The figure falling on its back: turned by <paramref name="degrees"/> about its middle and lowered so that,
    /// lying flat, its back rests on the ground row.
    /// </summary>
    public static PixelCanvas Fall(PixelCanvas upright, float degrees, int feetX, int groundY, int height, int thickness)
    {
        float pivotY = groundY - height / 2f;
        var turned = upright.Rotated(degrees, feetX + 0.5f, pivotY);
        float flat = MathF.Sin(degrees * MathF.PI / 180f);
        int drop = (int)MathF.Round(flat * (groundY - pivotY - thickness / 2f - 1));
        var result = new PixelCanvas(upright.Width, upright.Height);
        result.Blit(turned, 0, drop);
        return result;
    }
}
