namespace Tarvek.Engine.Raylib;

internal static class RaylibColors
{
    public static Raylib_cs.Color ToRaylib(this Color c) => new(c.R8, c.G8, c.B8, c.A8);

    /// <summary>The same colour with full alpha: the design area is always opaque.</summary>
    public static Raylib_cs.Color ToOpaqueRaylib(this Color c) => new(c.R8, c.G8, c.B8, (byte)255);
}
