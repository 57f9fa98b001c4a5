namespace Tarvek.Engine;

/// <summary>
/// Which layers' colliders can touch one another, for every physics world of the process (a project-wide setting):
/// all pairs by default. Colliders on a layer that touches nothing stay out of the contact search altogether, while
/// ray, point and circle queries still find them.
/// </summary>
internal static class LayerCollisionMatrix
{
    private static readonly int[] masks = AllTouching();

    private static int[] AllTouching()
    {
        var all = new int[32];
        Array.Fill(all, Physics2D.AllLayers);
        return all;
    }

    public static void Ignore(int layer1, int layer2, bool ignore)
    {
        int a = layer1 & 31, b = layer2 & 31;
        if (ignore)
        {
            masks[a] &= ~(1 << b);
            masks[b] &= ~(1 << a);
        }
        else
        {
            masks[a] |= 1 << b;
            masks[b] |= 1 << a;
        }
    }

    public static bool Touch(int layer1, int layer2) => (masks[layer1 & 31] & (1 << (layer2 & 31))) != 0;

    /// <summary>Bit n set: colliders of <paramref name="layer"/> touch those of layer n.</summary>
    public static int MaskOf(int layer) => masks[layer & 31];

    /// <summary>False for a layer set to touch no layer at all.</summary>
    public static bool TakesPart(int layer) => masks[layer & 31] != 0;
}
