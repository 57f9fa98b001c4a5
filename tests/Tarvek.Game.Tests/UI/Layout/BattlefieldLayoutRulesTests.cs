/*
 * Measures the battle screen in a headless game and compares the results with the constants the
 * background art is drawn from. Two unit systems meet here: art rows and design sizes are in
 * pixels, while transforms and ScreenRects work in world units. Values are converted through
 * artPixel and Design before they are compared, with y running up from the screen centre. The
 * first three tests run a started battle from Battle(), and the last builds the unit overlay alone
 * in a bare host.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Content.Art.Interface;
using Tarvek.Game.Core;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Layout;

/// <summary>Rules of the battle screen's layout that hold for every stage and level shape, whatever the art's sizes.</summary>
public class BattlefieldLayoutRulesTests
{
    /// <summary>
    /// Design pixels in one world unit: multiply a world value by it to get design pixels, divide
    /// to go back.
    /// </summary>
    private const float Design = 100f;
    /// <summary>
    /// Design pixels covered by one art pixel when the picture spans the design width; RowTop
    /// applies the same scale vertically.
    /// </summary>
    private static readonly float artPixel = Camera.DesignWidth / (float)BackgroundArt.Width;

    private static ScreensWorld Battle(int lanes = 3, int gold = 100)
    {
        var world = new ScreensWorld(Level(lanes: lanes, gold: gold, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }));
        world.Seconds(2f);
        return world;
    }

    /// <summary>The design height of an art row's top edge, y up from the screen centre.</summary>
    private static float RowTop(int row) => Camera.DesignHeight / 2f - row * artPixel;

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AStageDrawsOnlyPlainSkyWhereTheTopStripCoversOrLeavesTheEdge(int stage)
    {
        using var world = Battle();
        // Y is the strip's lower edge, because y runs up; it is scaled to design pixels to match
        // RowTop.
        float stripBottom = ScreenRects.Of(world.Hud.uiRoot!, "TopStrip").Y * Design;
        Resources.AddProvider(new Tarvek.Game.Content.Art.GeneratedArtProvider(Tarvek.Game.Content.Art.ArtCatalog.Build()));
        var picture = Resources.Load<Texture2D>(Tarvek.Game.Core.ArtPaths.StageBackground(stage))!;
        // Starts at the top row and goes on while a row's top edge is above the strip's bottom, so
        // a row the strip only partly covers is checked too.
        for (int row = 0; RowTop(row) > stripBottom; row++)
        {
            // Pixels take four bytes, so this is the byte offset of the row's leftmost pixel. The
            // rest of the row must equal it: colour may change from row to row, but not along one.
            int first = row * picture.Width * 4;
            for (int x = 1; x < picture.Width; x++)
                for (int channel = 0; channel < 4; channel++)
                    Assert.Equal(picture.Pixels[first + channel], picture.Pixels[first + x * 4 + channel]);
        }
        // The sun or moon stands whole below the strip.
        Assert.True(RowTop(BackgroundArt.LightY - BackgroundArt.LightRadius) < stripBottom);
    }

    [Fact]
    public void TheNewEnemyAlertCoversNeitherTheSunNorTheMoon()
    {
        using var world = Battle();
        world.Hud.SetNewEnemy("T1");
        world.Host.Step();
        var alert = ScreenRects.Of(world.Hud.newEnemy.GetComponent<Widget>()!);
        float r = BackgroundArt.LightRadius * artPixel / Design;
        // LightX counts from the picture's left edge, so half the design width is taken off to
        // measure from the screen centre.
        var centre = new Vector2((BackgroundArt.LightX * artPixel - Camera.DesignWidth / 2f) / Design, RowTop(BackgroundArt.LightY) / Design);
        // The square around the disc is stricter than the disc itself: an alert touching only a
        // corner of it fails as well.
        var light = new RectF(centre.X - r, centre.Y - r, 2f * r, 2f * r);
        Assert.False(ScreenRects.Overlap(alert, light));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    public void EveryCardClearsTheTownWallAndTheBottomLanesEnemiesKeepAGapAboveTheCards(int lanes)
    {
        using var world = Battle(lanes);
        float wallRight = (BackgroundArt.TownWidth * artPixel - Camera.DesignWidth / 2f) / Design;
        var cards = new List<Collider2D>();
        GameObject.Find("Gameplay Root")!.GetComponentsInChildren(cards);
        // Takes the left edge of each unit or skill card as its centre less half the card width;
        // other colliders under the root are dropped.
        var cardBoxes = cards.Where(c => c.GameObject.GetComponent<UnitSelect>() != null || c.GameObject.GetComponent<SkillSelect>() != null)
            .Select(c => c.GameObject.Transform.Position.X - CardBars.CardSize.X / 2f / Design).ToList();
        // Assert.All passes on an empty list, so finding no cards has to fail here.
        Assert.NotEmpty(cardBoxes);
        Assert.All(cardBoxes, left => Assert.True(left > wallRight));

        // The lane count is itself the index of the bottom lane, so lanes are looked up from 1.
        float enemyFeet = Master.Lane!.positionOfLane[lanes].Position.Y - LevelController.EnemyDropBelowLane / Design;
        // The gap must be at least 20 design pixels, which is 0.2 world units.
        Assert.True(enemyFeet - CardBars.CardBarsTopWorldY >= 20f / Design, "the bottom lane's enemies walk on the cards");
    }

    [Fact]
    public void ASoldiersReloadAndUpgradeSignsNeverCoverItsBars()
    {
        var host = new HeadlessHost();
        try
        {
            GameSetup.Initialize();
            Resources.ClearProviders();
            Resources.AddProvider(new Tarvek.Game.Content.Art.GeneratedArtProvider(Tarvek.Game.Content.Art.ArtCatalog.Build()));
            var overlay = host.Runtime.Build(() => Master.GetTemplate(UnitController.GeneralTemplatePath)!.Instantiate(null));
            var bars = new List<Slider>();
            // Bars that start hidden are included, since they can appear later beside a sign.
            overlay.GetComponentsInChildren(bars, includeInactive: true);
            Assert.NotEmpty(bars);
            foreach (var sign in new[] { "ReloadAlert", "UpgradeAlert" })
            {
                var sprite = Master.GetChildByName(overlay, sign)!.GetComponent<SpriteRenderer>()!;
                var size = sprite.Sprite!.WorldSize;
                var at = sprite.Transform.Position;
                // The sprite's position is taken as its centre, while RectF wants the lower left
                // corner.
                var signRect = new RectF(at.X - size.X / 2f, at.Y - size.Y / 2f, size.X, size.Y);
                foreach (var bar in bars)
                    Assert.False(ScreenRects.Overlap(signRect, ScreenRects.Of(bar.GetComponent<Widget>()!)), $"{sign} covers {bar.GameObject.Name}");
            }
        }
        finally
        {
            // Runs even when an assertion throws, so the art provider does not stay registered for
            // later tests.
            host.Dispose();
            Resources.ClearProviders();
        }
    }
}
