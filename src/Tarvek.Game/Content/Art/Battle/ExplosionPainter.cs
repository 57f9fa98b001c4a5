using Tarvek.Game.Content.Art.Drawing;

namespace Tarvek.Game.Content.Art.Battle;

/// <summary>
/// A blast in any number of frames: a white flash, a fireball of overlapping puffs that swells, darkens into smoke
/// and thins out. The same puffs are used in every frame so the sequence reads as one cloud.
/// </summary>
public static class ExplosionPainter
{
    public static PixelCanvas Paint(int size, int frame, int frames, int seed = 7)
    {
        var c = new PixelCanvas(size, size);
        float t = frames <= 1 ? 1 : frame / (float)(frames - 1);
        float centre = size / 2f;
        var random = new Random(seed);
        if (t < 0.12f)
        {
            c.Ellipse(centre, centre, size * 0.18f, size * 0.18f, Palette.Fire.Light);
            c.Ellipse(centre, centre, size * 0.1f, size * 0.1f, Palette.White);
            Sparks(c, centre, size * 0.35f, 8, random, Palette.Fire.Light);
            c.Outline(Palette.Fire.Dark);
            return c;
        }
        float grow = 1 - (1 - t) * (1 - t);
        float spread = size * (0.12f + 0.26f * grow);
        for (int i = 0; i < 9; i++)
        {
            double angle = random.NextDouble() * Math.PI * 2;
            float distance = (float)random.NextDouble() * spread;
            float px = centre + distance * (float)Math.Cos(angle);
            float py = centre + distance * (float)Math.Sin(angle) - grow * size * 0.08f;
            float radius = size * (0.1f + 0.08f * (float)random.NextDouble()) * (t < 0.8f ? 1 : (1 - t) * 5);
            Ramp tone = t < 0.35f ? Palette.Fire : t < 0.6f ? (i % 3 == 0 ? Palette.Stone : Palette.Fire) : Palette.Stone;
            Puff(c, px, py, radius, tone);
        }
        if (t < 0.5f) c.Ellipse(centre, centre, size * 0.12f * (1 - t), size * 0.12f * (1 - t), Palette.Fire.Light);
        if (t < 0.4f) Sparks(c, centre, size * (0.3f + 0.2f * t), 6, random, Palette.Fire.Mid);
        c.Outline(t < 0.5f ? Palette.Fire.Dark : Palette.Outline);
        return c;
    }

    // Flame and smoke puffs are lit from inside: dark rim, middle body, bright core.
    private static void Puff(PixelCanvas c, float x, float y, float r, Ramp tone)
    {
        c.Ellipse(x, y, r, r, tone.Dark);
        c.Ellipse(x - r * 0.1f, y - r * 0.15f, r * 0.75f, r * 0.75f, tone.Mid);
        c.Ellipse(x - r * 0.2f, y - r * 0.25f, r * 0.35f, r * 0.35f, tone.Light);
    }

    private static void Sparks(PixelCanvas c, float centre, float reach, int count, Random random, byte colour)
    {
        for (int i = 0; i < count; i++)
        {
            double angle = i * Math.PI * 2 / count + random.NextDouble() * 0.3;
            int x = (int)(centre + reach * Math.Cos(angle)), y = (int)(centre + reach * Math.Sin(angle));
            c.Rect(x, y, 2, 2, colour);
        }
    }
}
