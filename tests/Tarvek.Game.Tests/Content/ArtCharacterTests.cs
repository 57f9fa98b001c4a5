/*
 * Checks the drawn units and enemies: complete frame folders, distinct looks, facing, footing,
 * headgear and muzzle positions. As the provider list in Resources is static, the art is
 * registered before each test case and cleared after it. The tests load sprites by paths from
 * ArtPaths and measure them with the small pixel helpers at the end of the class. Those helpers
 * treat row 0 as the top of the picture and read alpha as the fourth byte of each pixel, while
 * sprite pivots are measured upwards from the bottom.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Content;

public sealed class ArtCharacterTests : IDisposable
{
    public ArtCharacterTests()
    {
        Resources.ClearProviders();
        ArtSetup.Register();
    }

    public void Dispose() => Resources.ClearProviders();

    /// <summary>
    /// Builds one case for each unit in both looks and each state, and one for each enemy and
    /// state. Paths and expected counts both come from ArtPaths, so a new id or state is tested
    /// without a change here.
    /// </summary>
    public static TheoryData<string, int> FrameFolders()
    {
        var data = new TheoryData<string, int>();
        foreach (var id in ArtPaths.UnitIds)
            foreach (var upgraded in new[] { false, true })
                foreach (var state in ArtPaths.UnitStates)
                    data.Add(ArtPaths.UnitFrames(id, upgraded, state), ArtPaths.UnitFrameCount(state));
        foreach (var id in ArtPaths.EnemyIds)
            foreach (var state in ArtPaths.EnemyStates)
                data.Add(ArtPaths.EnemyFrames(id, state), ArtPaths.EnemyFrameCount(state));
        return data;
    }

    [Theory]
    [MemberData(nameof(FrameFolders))]
    public void EveryStateFolderHoldsFramesNumberedFromZeroWithoutGaps(string folder, int count)
    {
        var frames = AnimationFrames.Load(folder);

        Assert.Equal(count, frames.Length);
        for (int i = 0; i < count; i++)
        {
            Assert.Equal(i.ToString(), frames[i].Name);
            // More than 100 painted pixels are required, so a frame with only a few stray dots
            // fails as well as an empty one.
            Assert.True(CountOpaque(frames[i].Texture) > 100, $"{folder}/{i} is nearly empty");
        }
    }

    [Fact]
    public void UnitsUseTheSameFrameNamesInTheNormalAndTheUpgradeLook()
    {
        foreach (var id in ArtPaths.UnitIds)
            foreach (var state in ArtPaths.UnitStates)
            {
                var normal = Names(Resources.LoadAll<Sprite>(ArtPaths.UnitFrames(id, false, state)));
                var upgrade = Names(Resources.LoadAll<Sprite>(ArtPaths.UnitFrames(id, true, state)));
                // The arrays are compared in order, so a frame number that exists in one look is
                // sure to exist at the same place in the other.
                Assert.Equal(normal, upgrade);
            }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EachKindLooksDifferentFromEveryOtherKind(bool units)
    {
        var ids = units ? ArtPaths.UnitIds : ArtPaths.EnemyIds;
        var idle = new List<Texture2D>();
        foreach (var id in ids)
            idle.Add(Resources.Load<Texture2D>((units ? ArtPaths.UnitFrames(id, false, "Idle") : ArtPaths.EnemyFrames(id, "Idle")) + "/0")!);

        // Starting b at a + 1 compares each pair once and never a kind with itself. More than 60
        // pixels must differ, so a change of a few dots is not enough to tell two kinds apart.
        for (int a = 0; a < idle.Count; a++)
            for (int b = a + 1; b < idle.Count; b++)
                Assert.True(DifferentPixels(idle[a], idle[b]) > 60, $"kinds {ids[a]} and {ids[b]} look nearly alike");
    }

    [Fact]
    public void TheUpgradeLookStandsTallerThanTheNormalLook()
    {
        foreach (var id in ArtPaths.UnitIds)
        {
            var normal = Resources.Load<Texture2D>(ArtPaths.UnitFrames(id, false, "Idle") + "/0")!;
            var upgrade = Resources.Load<Texture2D>(ArtPaths.UnitFrames(id, true, "Idle") + "/0")!;
            // Rows are counted from the top, so the smaller number is the higher head.
            Assert.True(TopRow(upgrade) < TopRow(normal), $"unit {id} is not taller when upgraded");
        }
    }

    [Fact]
    public void UnitsFaceRightAndEnemiesFaceLeft()
    {
        // The weapon or the reaching arms stick out further in front of the feet than anything carried on the back.
        foreach (var id in ArtPaths.UnitIds)
            Assert.True(Reach(Resources.Load<Sprite>(ArtPaths.UnitFrames(id, false, "Idle") + "/0")!) > 0, $"unit {id}");
        foreach (var id in ArtPaths.EnemyIds)
            Assert.True(Reach(Resources.Load<Sprite>(ArtPaths.EnemyFrames(id, "Idle") + "/0")!) < 0, $"enemy {id}");
    }

    [Fact]
    public void CharacterPixelsLandOnWholeDesignPixelsAndStandOnTheirPivot()
    {
        var sprite = Resources.Load<Sprite>(ArtPaths.EnemyFrames("03", "Walk") + "/2")!;
        // Under a 0.01 root a local unit is a design pixel: each art pixel spans exactly ArtScale.BattlePixel of them.
        float designPixelsPerArtPixel = sprite.WorldSize.X / sprite.Rect.Width;
        Assert.Equal(ArtScale.BattlePixel, designPixelsPerArtPixel, 4);
        Assert.Equal(MathF.Round(designPixelsPerArtPixel), designPixelsPerArtPixel);
        // The row under the pivot is empty and the row above it holds the soles.
        int pivotRow = sprite.Texture.Height - (int)MathF.Round(sprite.Pivot.Y * sprite.Texture.Height);
        Assert.Equal(0, RowOpaque(sprite.Texture, pivotRow));
        Assert.True(RowOpaque(sprite.Texture, pivotRow - 1) > 0);
    }

    [Fact]
    public void EveryKindOfHeadgearDrawsSomething()
    {
        // Going through the enum's values brings a newly added kind under test by itself. The
        // headgear is painted alone on an empty canvas, so each set pixel counted belongs to it.
        foreach (var kind in Enum.GetValues<Tarvek.Game.Content.Art.Characters.HeadgearKind>())
        {
            if (kind == Tarvek.Game.Content.Art.Characters.HeadgearKind.None) continue;
            var canvas = new Tarvek.Game.Content.Art.Drawing.PixelCanvas(40, 40);
            Tarvek.Game.Content.Art.Characters.Headgear.Paint(canvas, kind, 20, 20, 5, Palette.Steel, Palette.Skin, upgraded: false);
            int painted = 0;
            for (int y = 0; y < 40; y++)
                for (int x = 0; x < 40; x++) if (canvas.IsSet(x, y)) painted++;
            Assert.True(painted > 5, $"{kind} draws nothing");
        }
    }

    [Fact]
    public void MuzzleOffsetsPointAtTheEndOfEachWeaponInFrontOfTheSoldier()
    {
        foreach (var id in ArtPaths.UnitIds)
            foreach (var upgraded in new[] { false, true })
            {
                var offset = Tarvek.Game.Content.Art.Characters.UnitPainter.MuzzleOffset(id, upgraded);
                var sprite = Resources.Load<Sprite>(ArtPaths.UnitFrames(id, upgraded, "Idle") + "/0")!;
                // Turns the muzzle offset, given in design pixels from the pivot, into a texture
                // pixel: dividing by BattlePixel gives art pixels, so an offset of 10 ×
                // BattlePixel moves 10 columns. Y is subtracted because offsets point up while
                // rows run down.
                int x = (int)(sprite.Pivot.X * sprite.Texture.Width + offset.X / ArtScale.BattlePixel);
                int y = (int)((1 - sprite.Pivot.Y) * sprite.Texture.Height - offset.Y / ArtScale.BattlePixel);

                Assert.True(offset.X > 15 && offset.Y > 15, $"unit {id}: {offset}");
                Assert.True(OpaqueNear(sprite.Texture, x, y, 1), $"unit {id} upgraded={upgraded}: nothing drawn at the muzzle");
                // With a reach of 1 the first check covers columns x − 1 to x + 1 and this one x +
                // 2 to x + 4. Together they place the weapon's end at the muzzle to within a pixel
                // or so.
                Assert.False(OpaqueNear(sprite.Texture, x + 3, y, 1), $"unit {id} upgraded={upgraded}: the weapon goes on past the muzzle");
            }
    }

    /// <summary>
    /// Looks for a painted pixel in the square around (x, y); a reach of 1 means 3 by 3. Positions
    /// outside the picture count as empty, so a muzzle near the border causes no index error.
    /// </summary>
    private static bool OpaqueNear(Texture2D t, int x, int y, int reach)
    {
        for (int j = y - reach; j <= y + reach; j++)
            for (int i = x - reach; i <= x + reach; i++)
                if (i >= 0 && j >= 0 && i < t.Width && j < t.Height && t.Pixels[(j * t.Width + i) * 4 + 3] != 0) return true;
        return false;
    }

    private static string[] Names(Sprite[] sprites) => Array.ConvertAll(sprites, s => s.Name);

    private static int CountOpaque(Texture2D t)
    {
        int n = 0;
        for (int i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] != 0) n++;
        return n;
    }

    /// <summary>
    /// The row must lie inside the picture, since the index is computed without a bounds check.
    /// </summary>
    private static int RowOpaque(Texture2D t, int row)
    {
        int n = 0;
        for (int x = 0; x < t.Width; x++) if (t.Pixels[(row * t.Width + x) * 4 + 3] != 0) n++;
        return n;
    }

    /// <summary>
    /// A blank picture gives its height, one past the last row, and so ranks lower than any picture
    /// with something in it.
    /// </summary>
    private static int TopRow(Texture2D t)
    {
        for (int y = 0; y < t.Height; y++) if (RowOpaque(t, y) > 0) return y;
        return t.Height;
    }

    /// <summary>
    /// A pixel counts once however many of its four channels differ. The loop runs over the first
    /// picture's length, so both need the same dimensions for the positions to correspond.
    /// </summary>
    private static int DifferentPixels(Texture2D a, Texture2D b)
    {
        int n = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
            if (a.Pixels[i] != b.Pixels[i] || a.Pixels[i + 1] != b.Pixels[i + 1] || a.Pixels[i + 2] != b.Pixels[i + 2] || a.Pixels[i + 3] != b.Pixels[i + 3]) n++;
        return n;
    }

    // How much further the picture reaches right of the pivot column than left of it.
    private static int Reach(Sprite s)
    {
        // Both edges start at the pivot column, so a blank picture gives 0. With the pivot at 20
        // and paint from column 15 to 28, the result is 8 − 5 = 3, facing right.
        int pivotX = (int)(s.Pivot.X * s.Texture.Width), left = pivotX, right = pivotX;
        for (int y = 0; y < s.Texture.Height; y++)
            for (int x = 0; x < s.Texture.Width; x++)
                if (s.Texture.Pixels[(y * s.Texture.Width + x) * 4 + 3] != 0) { left = Math.Min(left, x); right = Math.Max(right, x); }
        return (right - pivotX) - (pivotX - left);
    }
}
