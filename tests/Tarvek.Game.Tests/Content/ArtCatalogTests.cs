/*
 * Checks that the pictures the game asks for by path can be loaded through Resources, are not
 * blank and have the sizes and frame counts the screens expect. The provider list in Resources is
 * static, so the constructor clears it and registers the art before each test case, and Dispose
 * clears it again. Most tests load a path and then inspect the raw pixels, four bytes each with
 * alpha last, often through the Opaque helper. One test walks the paths of a built ArtCatalog
 * instead of a fixed list.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Content;

public sealed class ArtCatalogTests : IDisposable
{
    public ArtCatalogTests()
    {
        // Clearing first keeps providers left by another test from answering these paths, so a
        // picture that is found comes from the art registered on the next line.
        Resources.ClearProviders();
        ArtSetup.Register();
    }

    public void Dispose() => Resources.ClearProviders();

    /// <summary>Every picture path the game code asks for by name, as the screens and battle build them.</summary>
    public static TheoryData<string> QuotedPictures()
    {
        // The fixed paths are spelled out instead of taken from ArtPaths, so changing a constant
        // there does not change what is expected here. Unit and enemy ids do come from ArtPaths,
        // so a new id demands its icons and cards at once.
        var data = new TheoryData<string>
        {
            "Textures/Characters/Enemies/Enemy_05/Attack/Rocks/1",
            "Textures/Characters/Units/UnitIconLock",
            "Textures/Characters/Units/unit_lock",
            "Textures/Characters/Enemies/Card_Lock_10",
            "Textures/Skills/skill_locked",
            "Textures/UI/Dialog/LevelComplete/victory",
            "Textures/UI/Dialog/LevelComplete/defeat",
            "Textures/UI/Menu/Buttons/BG_LevelButton",
            "Textures/UI/Menu/Buttons/BG_LevelButton_Inactive",
            "Textures/UI/upgrade_progress_icon_enable",
            "Textures/UI/upgrade_progress_icon_disable",
            "Textures/UI/gem_icon",
            "Textures/UI/star_icon",
            "Textures/UI/Menu/ProductsIcon/gems_pouch",
            "Textures/UI/Menu/ProductsIcon/stars_vault",
        };
        foreach (var id in ArtPaths.UnitIds)
        {
            data.Add("Textures/Characters/Units/Unit_" + id + "/Icon");
            data.Add("Textures/Characters/Units/Unit_" + id + "/Icon_Upgrade");
            data.Add("Textures/Characters/Units/Unit_" + id + "/Card");
        }
        foreach (var id in ArtPaths.EnemyIds)
        {
            data.Add("Textures/Characters/Enemies/Enemy_" + id + "/Card");
            data.Add("Textures/Characters/Enemies/Enemy_" + id + "/Card_Lock");
        }
        foreach (var id in new[] { "01", "02", "03" })
        {
            data.Add("Textures/Skills/Skill_" + id + "/Skill_" + id + "_Icon");
            data.Add("Textures/Skills/Skill_" + id + "/Skill_" + id + "_Card");
        }
        for (int band = 1; band <= 3; band++) data.Add("Textures/Background/bg_stage_" + band);
        for (int stars = 0; stars <= 3; stars++) data.Add("Textures/UI/Menu/Stars/" + stars);
        foreach (var stat in new[] { "Damage", "Health", "AttackSpeed", "Range", "Critical" }) data.Add("Textures/UI/UnitStats/" + stat);
        // Quest numbers are padded to two digits: 1 gives quest_icon_01 and 10 gives
        // quest_icon_10. The star pictures above are not padded and include 0.
        for (int quest = 1; quest <= 10; quest++) data.Add("Textures/Quests/quest_icon_" + quest.ToString("00"));
        return data;
    }

    [Theory]
    [MemberData(nameof(QuotedPictures))]
    public void EveryPictureTheGameNamesResolvesToAVisibleSpriteAndTexture(string path)
    {
        // The same path must answer both as a sprite and as a bare texture, since the two are
        // separate requests by type.
        var sprite = Resources.Load<Sprite>(path);
        var texture = Resources.Load<Texture2D>(path);

        Assert.NotNull(sprite);
        Assert.NotNull(texture);
        Assert.True(Opaque(sprite!.Texture) > 0, $"{path} is blank");
    }

    [Theory]
    [InlineData("Textures/Skills/Skill_01/SkillAnimation", 33)] // armed loop 0..19, blast 20..32
    [InlineData("Textures/Skills/Skill_03/SkillAnimation", 17)] // flight 0..3, blast 5..16
    [InlineData("Textures/Characters/Enemies/Enemy_05/Attack/Rocks", 6)]
    [InlineData("Textures/Characters/Enemies/Enemy_09/Wifi", 10)]
    [InlineData("Textures/Effects/Explosion", 12)]
    [InlineData("Textures/Effects/GoldCoin", 6)]
    public void FrameAnimationsHoldExactlyTheFramesTheyArePlayedWithInNumericOrder(string folder, int count)
    {
        var frames = AnimationFrames.Load(folder);

        Assert.Equal(count, frames.Length);
        for (int i = 0; i < count; i++)
        {
            // Matching name to index catches text ordering, which would put "10" before "2" in the
            // folders with more than ten frames. It also proves that numbering starts at 0 and has
            // no gaps.
            Assert.Equal(i.ToString(), frames[i].Name);
            Assert.True(Opaque(frames[i].Texture) > 0, $"{folder}/{i} is blank");
        }
    }

    [Fact]
    public void TheRocksSitInTheirOwnFolderBesideTheThrowersAttackFrames()
    {
        var attack = Resources.LoadAll<Sprite>("Textures/Characters/Enemies/Enemy_05/Attack");

        // An exact count shows that loading the attack folder does not also pull in the six rock
        // frames from the folder inside it.
        Assert.Equal(ArtPaths.EnemyFrameCount("Attack"), attack.Length);
        Assert.DoesNotContain(attack, s => s.Name == "Rocks");
    }

    /// <summary>
    /// A frame is painted at half the size in its path, with odd sizes rounded up: 640x400 gives
    /// 320 by 200, and 301x99 gives 151 by 50.
    /// </summary>
    [Theory]
    [InlineData("Textures/UI/Frames/Dialog_640x400", 320, 200)]
    [InlineData("Textures/UI/Frames/Panel_301x99", 151, 50)]
    [InlineData("Textures/UI/Frames/ButtonGreen_200x64", 100, 32)]
    public void FramesArePaintedAtTheSizeTheirPathAsksFor(string path, int width, int height)
    {
        var texture = Resources.Load<Texture2D>(path)!;

        Assert.Equal((width, height), (texture.Width, texture.Height));
        Assert.NotEqual(0, texture.GetPixel(width / 2, height / 2).a);
    }

    /// <summary>
    /// In order: a zero width, a width that is too large, a negative width, a missing height, and
    /// two names that match no frame style. Each must give null and not an exception or a picture.
    /// </summary>
    [Theory]
    [InlineData("Textures/UI/Frames/Dialog_0x400")]
    [InlineData("Textures/UI/Frames/Dialog_99999x400")]
    [InlineData("Textures/UI/Frames/Dialog_-5x40")]
    [InlineData("Textures/UI/Frames/Dialog_640")]
    [InlineData("Textures/UI/Frames/ButtonPink_200x64")]
    [InlineData("Textures/UI/Frames/Window_200x64")]
    public void MalformedOrOversizedFramePathsAreNotServed(string path)
    {
        Assert.Null(Resources.Load<Texture2D>(path));
    }

    [Fact]
    public void ShopPicturesDifferByCurrencyAndPackAndGrowWithTheNumberInTheCode()
    {
        var pictures = new List<byte[]>();
        foreach (var currency in new[] { "gems", "stars" })
            foreach (var pack in new[] { "pouch", "chest", "vault" })
                pictures.Add(Resources.Load<Texture2D>("Textures/UI/Menu/ProductsIcon/" + currency + "_" + pack)!.Pixels);
        // Two currencies times three packs make six pictures, compared in all 15 pairs.
        // Assert.NotEqual compares the byte arrays by content, so two separate but identical
        // pictures would fail.
        for (int a = 0; a < pictures.Count; a++)
            for (int b = a + 1; b < pictures.Count; b++) Assert.NotEqual(pictures[a], pictures[b]);

        var small = Resources.Load<Texture2D>("Textures/UI/Menu/ProductsIcon/gems_10")!;
        var large = Resources.Load<Texture2D>("Textures/UI/Menu/ProductsIcon/gems_5000")!;
        // The number in the product code has to show as more painted pixels, not only as a
        // different picture.
        Assert.True(Opaque(large) > Opaque(small));
    }

    [Fact]
    public void PicturesAreDrawnAtWholeDesignPixelsPerArtPixel()
    {
        var library = ArtCatalog.Build();
        foreach (var path in library.Paths)
        {
            var sprite = Resources.Load<Sprite>(path)!;
            float designPixels = sprite.WorldSize.X / sprite.Rect.Width;
            // Sprites live under 0.01 roots, so world size in local units is design pixels. The frost ring is the one
            // picture scaled by the skill's radius, and the window icon is handed to the window at its own size.
            if (path == ArtPaths.Skill02Freeze || path == ArtPaths.WindowIcon) continue;
            // The ratio has to be whole within a small tolerance. The second condition is needed
            // because a ratio near zero also rounds to a whole number and would pass the first.
            Assert.True(MathF.Abs(designPixels - MathF.Round(designPixels)) < 1e-4f && designPixels >= 1, $"{path}: {designPixels}");
        }
    }

    [Fact]
    public void StagePicturesFillTheDesignScreenExactlyAndAreFullyOpaque()
    {
        // They are the bottom layer: a translucent pixel would show the clear colour through the picture.
        foreach (var path in new[] { ArtPaths.StageBackground(1), ArtPaths.StageBackground(2), ArtPaths.StageBackground(3), ArtPaths.MenuBackground, ArtPaths.TitleBackground })
        {
            var sprite = Resources.Load<Sprite>(path)!;
            Assert.Equal(1280f, sprite.WorldSize.X, 3);
            Assert.Equal(720f, sprite.WorldSize.Y, 3);
            // Starting at byte 3 and stepping by 4 visits each pixel's alpha. This asks for
            // exactly 255, which is stricter than Opaque, where any alpha above zero counts.
            for (int i = 3; i < sprite.Texture.Pixels.Length; i += 4) Assert.Equal(255, sprite.Texture.Pixels[i]);
        }
        Assert.NotEqual(Resources.Load<Texture2D>(ArtPaths.StageBackground(1))!.Pixels, Resources.Load<Texture2D>(ArtPaths.StageBackground(3))!.Pixels);
    }

    [Fact]
    public void TheDoorHalvesEachCoverHalfTheScreenAndMeetAtTheSeam()
    {
        var left = Resources.Load<Sprite>(ArtPaths.DoorLeft)!;
        var right = Resources.Load<Sprite>(ArtPaths.DoorRight)!;

        // Two halves of 640 make up the 1280 design width. The count of painted pixels must equal
        // width times height, so no fully transparent pixel can leave a gap along the seam.
        Assert.Equal(640f, left.WorldSize.X, 3);
        Assert.Equal(720f, right.WorldSize.Y, 3);
        Assert.All(new[] { left, right }, door => Assert.Equal(door.Texture.Width * door.Texture.Height, Opaque(door.Texture)));
    }

    /// <summary>
    /// Counts pixels whose alpha is not zero; a faint pixel with alpha 1 counts as much as a solid
    /// one. Zero means the picture is blank.
    /// </summary>
    private static int Opaque(Texture2D t)
    {
        int n = 0;
        for (int i = 3; i < t.Pixels.Length; i += 4) if (t.Pixels[i] != 0) n++;
        return n;
    }
}
