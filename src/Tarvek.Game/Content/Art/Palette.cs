namespace Tarvek.Game.Content.Art;

/// <summary>A dark, middle and light tone of one material: the two-tone shading of every part uses these three.</summary>
public readonly record struct Ramp(byte Dark, byte Mid, byte Light);

/// <summary>
/// The one palette every generated picture is painted from. Pictures hold palette indices until they become
/// textures, so a kind's colours can be swapped wholesale and every asset stays in the same family of colours.
/// </summary>
public static class Palette
{
    private static readonly List<uint> colours = new() { 0x00000000 };

    public const byte Clear = 0;
    public static readonly byte Outline = Add(0x1a1423);
    public static readonly byte Black = Add(0x0e0b14);
    public static readonly byte White = Add(0xffffff);
    /// <summary>Translucent tones for overlays: ice over a frozen character, shade under a dialog, glass.</summary>
    public static readonly byte IceGlass = AddTranslucent(0x9ad8f8, 0x90);
    public static readonly byte IceGlassEdge = AddTranslucent(0xd8f4ff, 0xc8);
    public static readonly byte Shade = AddTranslucent(0x0e0b14, 0x60);
    public static readonly byte DeepShade = AddTranslucent(0x0e0b14, 0xb0);
    public static readonly byte Glow = AddTranslucent(0xfff0a0, 0x70);

    public static readonly Ramp Skin = AddRamp(0x8a4f3a, 0xd08a5c, 0xf2c095);
    public static readonly Ramp SkinDeep = AddRamp(0x4e2c1e, 0x8c5634, 0xb87c50);
    public static readonly Ramp Olive = AddRamp(0x33401f, 0x5a7232, 0x8aa448);
    public static readonly Ramp Khaki = AddRamp(0x5e4e2c, 0x9c844c, 0xcdb676);
    public static readonly Ramp Navy = AddRamp(0x1c2848, 0x30497e, 0x557cbc);
    public static readonly Ramp Red = AddRamp(0x5e1a20, 0xa83038, 0xe05c58);
    public static readonly Ramp Orange = AddRamp(0x70340e, 0xcc6a1c, 0xf5a640);
    public static readonly Ramp Yellow = AddRamp(0x86620c, 0xdcae1e, 0xfff06a);
    public static readonly Ramp Steel = AddRamp(0x3a424e, 0x687486, 0xa6b2c2);
    public static readonly Ramp Gunmetal = AddRamp(0x20242c, 0x383e4a, 0x586070);
    public static readonly Ramp Wood = AddRamp(0x442a1a, 0x744828, 0xa27040);
    public static readonly Ramp Purple = AddRamp(0x3a1c4e, 0x663888, 0x9c68c0);
    public static readonly Ramp Teal = AddRamp(0x164244, 0x227274, 0x48aca4);
    public static readonly Ramp Rot = AddRamp(0x3a5626, 0x6a963a, 0xa4c862);
    public static readonly Ramp Ash = AddRamp(0x3a4858, 0x667c92, 0x9ab2c6);
    public static readonly Ramp Flesh = AddRamp(0x6a2a3a, 0xa84e5a, 0xd88a8a);
    public static readonly Ramp Snow = AddRamp(0x7c889c, 0xc4ceda, 0xf4f8fc);
    public static readonly Ramp Ice = AddRamp(0x246494, 0x52aade, 0xb2eaff);
    public static readonly Ramp Fire = AddRamp(0xb02a10, 0xf07818, 0xffe050);
    public static readonly Ramp Grass = AddRamp(0x28441f, 0x467030, 0x72a446);
    public static readonly Ramp Sky = AddRamp(0x34527e, 0x6494c8, 0xa6ceee);
    public static readonly Ramp Stone = AddRamp(0x443e3a, 0x746c64, 0xa69e94);
    public static readonly Ramp Dusk = AddRamp(0x2a1c3c, 0x5a3460, 0xb0587a);
    public static readonly Ramp Night = AddRamp(0x0e1426, 0x1c2844, 0x2e4068);
    public static readonly Ramp Gem = AddRamp(0x1a4c7a, 0x2aa0d8, 0x9ef2ff);
    public static readonly Ramp Energy = AddRamp(0x1e6a2a, 0x3cc048, 0xa8f870);
    public static readonly Ramp Magenta = AddRamp(0x5a1446, 0xb02c7a, 0xf070b4);

    /// <summary>Number of entries, index 0 (transparent) included.</summary>
    public static int Count => colours.Count;

    /// <summary>Red, green, blue and alpha bytes of an entry.</summary>
    public static (byte R, byte G, byte B, byte A) Rgba(byte index)
    {
        uint c = colours[index];
        return ((byte)(c >> 24), (byte)(c >> 16), (byte)(c >> 8), (byte)c);
    }

    private static byte Add(uint rgb)
    {
        colours.Add((rgb << 8) | 0xff);
        return (byte)(colours.Count - 1);
    }

    private static byte AddTranslucent(uint rgb, byte alpha)
    {
        colours.Add((rgb << 8) | alpha);
        return (byte)(colours.Count - 1);
    }

    private static Ramp AddRamp(uint dark, uint mid, uint light) => new(Add(dark), Add(mid), Add(light));
}
