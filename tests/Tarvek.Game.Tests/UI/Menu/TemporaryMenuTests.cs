/*
 * Exercises the menu screen in a headless host: the level buttons, the upper bar with its balances
 * and countdown, the sound switches and the notice shown in place of a shop. Most tests build a
 * MenuWorld with a given progress and energy, act by tapping or by changing Master.Stats, step the
 * host so the screen catches up, and then read labels, sprites and scene. Dialogs and scene
 * changes need simulated time, hence the waits between an action and its checks.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game.Tests.UI.Menu;

public class TemporaryMenuTests : IDisposable
{
    /// <summary>
    /// One test asks for a starting panel through this static field; clearing it keeps the request
    /// from reaching another test if that one fails early.
    /// </summary>
    public void Dispose() => Master.defaultPanelMenu = 0;

    /// <summary>
    /// Compared with Assert.Same, so the checks rely on Resources.Load giving the same instance for
    /// the same path.
    /// </summary>
    private static Sprite StarsSprite(int stars) => Resources.Load<Sprite>(ArtPaths.LevelStars(stars))!;

    [Theory]
    // lastLevel, then per level of the catalog: -1 locked, otherwise the stars shown.
    [InlineData(0, new[] { 0, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1, -1 })]
    // Level 3 was won with 2 stars; level 4 is stored with 0, which a cleared level shows as 1.
    [InlineData(4, new[] { 3, 1, 2, 1, 0, -1, -1, -1, -1, -1, -1, -1 })]
    [InlineData(12, new[] { 3, 1, 2, 1, 1, 1, 1, 1, 1, 1, 1, 1 })]
    public void LevelsUpToOnePastTheLastClearedArePlayableWithTheirStarsAndTheRestAreLocked(int lastLevel, int[] shown)
    {
        // The pairs are level and stored stars. With lastLevel 4, level 1 shows 3, level 2 has
        // nothing stored and shows 1, level 3 shows 2, level 4 turns its 0 into 1, and level 5 is
        // open with 0. With lastLevel 0, level 1 shows 0 despite its stored 3, because stars count
        // once a level is cleared.
        using var world = new MenuWorld(lastLevel, 5, (1, 3), (3, 2), (4, 0));
        for (int n = 1; n <= MenuWorld.LevelCount; n++)
        {
            var level = world.Level(n);
            // Zero stars still means playable, as for the level just past the last cleared one; -1
            // alone marks a locked level.
            bool playable = shown[n - 1] >= 0;
            Assert.Equal(n, level.levelIndex);
            Assert.Equal(n.ToString(), level.levelIndexLabel.Text);
            Assert.Equal(playable, level.isActive);
            Assert.Equal(playable, level.button.IsEnabled);
            Assert.Equal(playable, level.GetComponent<Collider2D>()!.Enabled);
            Assert.Same(Resources.Load<Sprite>(playable ? ArtPaths.LevelButton : ArtPaths.LevelButtonInactive), level.bgTexture.Sprite);
            Assert.Equal(playable, level.starTexture.GameObject.ActiveSelf);
            if (playable) Assert.Same(StarsSprite(shown[n - 1]), level.starTexture.Sprite);
        }
        // The screen has room for the whole game; slots past the end of the catalog stay empty.
        for (int n = MenuWorld.LevelCount + 1; n <= TemporaryMenuScene.LevelSlots; n++)
            Assert.False(world.Level(n).GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// With 2 levels cleared, level 3 is the furthest open one. One point of energy is enough to
    /// play, and none brings up the refill. Where no battle starts, currentLevel is expected to
    /// stay at 1.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "Play", 3, false)]
    [InlineData(1, 1, "Play", 1, false)]
    [InlineData(3, 0, "Menu", 1, true)]
    // Level 5 is locked with 2 levels cleared: the tap reaches nothing.
    [InlineData(5, 5, "Menu", 1, false)]
    public void TappingALevelWithEnergyPlaysItWithoutEnergyOffersARefillForItAndALockedOneDoesNothing(int level, int energy,
        string scene, int currentLevel, bool offersRefill)
    {
        using var world = new MenuWorld(lastLevel: 2, energy: energy);
        world.Tap(world.Level(level).GameObject);
        world.Seconds(2f);

        Assert.Equal(scene, SceneManager.ActiveSceneName);
        Assert.Equal(currentLevel, Master.LevelData!.currentLevel);
        var refill = world.Dialog<FillEnergyDialog>();
        Assert.Equal(offersRefill, refill != null);
        // The dialog carries what to do after the purchase, here "GoToLevel" and "3", so the
        // tapped level is not forgotten.
        if (offersRefill) Assert.Equal(new[] { "GoToLevel", level.ToString() }, refill!.agruments);
    }

    [Fact]
    public void ARefillBoughtFromALevelTapStartsThatLevel()
    {
        using var world = new MenuWorld(lastLevel: 5, energy: 0);
        Master.Stats!.Gem = 100;
        // Level 4 is open but there is no energy, so the tap brings up the refill dialog. Paying
        // there must start level 4 without a second tap.
        world.Tap(world.Level(4).GameObject);
        world.Seconds(0.5f);
        world.Dialog<FillEnergyDialog>()!.UseGemButton_OnClick();
        world.Seconds(2.5f);

        Assert.Equal("Play", SceneManager.ActiveSceneName);
        Assert.Equal(4, Master.LevelData!.currentLevel);
        // Five points at 11 gems each with five levels cleared.
        Assert.Equal(45, Master.Stats.Gem);
    }

    /// <summary>
    /// Zero and negative times both read 00:00. 599 and 600 sit on either side of the step to
    /// two-digit minutes, and 725 is 12 × 60 + 5.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00")]
    [InlineData(-2, "00:00")]
    [InlineData(9, "00:09")]
    [InlineData(59, "00:59")]
    [InlineData(599, "09:59")]
    [InlineData(600, "10:00")]
    [InlineData(725, "12:05")]
    public void TheRefillCountdownReadsMinutesAndSeconds(int seconds, string text)
    {
        Assert.Equal(text, EnergyCountdownText.Format(seconds));
        // Asking twice for the same number of seconds must return the same string object, so an
        // unchanged countdown needs no new text.
        var cached = new EnergyCountdownText();
        Assert.Same(cached.For(seconds), cached.For(seconds));
    }

    [Fact]
    public void TheUpperBarShowsTheBalancesAndWhileEnergyIsShortItsCountdownAndTheRefillButton()
    {
        using var world = new MenuWorld(energy: 5);
        var menu = world.Menu;
        var stats = Master.Stats!;
        // The labels are read after a step, since the bar picks up new balances as the host runs.
        stats.Star = 345;
        stats.Gem = 12;
        world.Host.Step();
        Assert.Equal("345", menu.starLabel.Text);
        Assert.Equal("12", menu.gemLabel.Text);
        Assert.Equal("5/5", menu.energyLabel.Text);
        Assert.False(menu.timeCountdownEnergyLabel.GameObject.ActiveInHierarchy);
        Assert.False(menu.plusEnergyButton.GameObject.ActiveInHierarchy);

        stats.Energy = 4;
        stats.timeRemainingCountdownEnergy = 725;
        world.Host.Step();
        Assert.Equal("4/5", menu.energyLabel.Text);
        Assert.True(menu.timeCountdownEnergyLabel.GameObject.ActiveInHierarchy);
        // The expected text is worked out from the time left after the step, not from 725, so the
        // check holds even if the step has moved the countdown on.
        Assert.Equal(EnergyCountdownText.Format(stats.timeRemainingCountdownEnergy), menu.timeCountdownEnergyLabel.Text);

        world.Tap(menu.plusEnergyButton.GameObject);
        world.Seconds(0.5f);
        var refill = world.Dialog<FillEnergyDialog>();
        Assert.NotNull(refill);
        // No level is waiting when the refill is opened from the bar, so there is nothing to carry
        // on with, unlike a refill opened by tapping a level.
        Assert.Null(refill!.agruments);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
    }

    [Fact]
    public void TheUpperBarFiguresStayApartAndInsideTheScreenEvenWhenLarge()
    {
        using var world = new MenuWorld();
        var stats = Master.Stats!;
        // Five-digit balances and 5999 seconds, which is 99 × 60 + 59, make the figures wide, so
        // that an overlap would show.
        stats.Star = 99999;
        stats.Gem = 99999;
        stats.MaxEnergy = 10;
        stats.Energy = 9;
        stats.timeRemainingCountdownEnergy = 5999;
        world.Host.Step();
        Assert.Equal("99:59", world.Menu.timeCountdownEnergyLabel.Text);

        // Left to right along the bar: each piece ends at least 6 design pixels before the next begins.
        string[] order =
        {
            "StarIcon", "StarLabel", "GemIcon", "GemLabel", "EnergyIcon", "EnergyLabel", "TimeCountdownEnergy", "PlusEnergyButton",
            "Notice", "Sound", "Music",
        };
        // The notice is given words so that its width is measured too.
        world.Menu.noticeLabel.Text = "Not enough gems";
        // Starting from the left edge of the screen makes the first gap the margin in front of the
        // star icon. Design coordinates have 0 in the middle.
        float previousRight = -Camera.DesignWidth / 2f;
        foreach (var name in order)
        {
            var widget = world.Named(name).GetComponent<Widget>()!;
            var rect = widget.LocalRect;
            // Positions are in world units, 100 design pixels each, while the widget's rectangle
            // is in pixels around that position. If the piece before ends at -300, this one's left
            // edge, x + rect.X, must be at -294 or further right.
            float x = widget.Transform.Position.X * 100f;
            Assert.True(x + rect.X - previousRight >= 6f, $"{name} starts {x + rect.X - previousRight} after the piece before it");
            previousRight = x + rect.XMax;
        }
        // The last piece keeps the same 6 pixels from the right edge.
        Assert.True(previousRight <= Camera.DesignWidth / 2f - 6f);
    }

    [Fact]
    public void EachSwitchTogglesOnlyItsOwnChannelAndTheChoiceOutlivesTheScreen()
    {
        using var world = new MenuWorld();
        var audio = Master.Audio!;
        world.Tap(world.Named("Sound"));
        Assert.False(audio.isSoundOn);
        Assert.True(audio.isBackgroundMusicOn);
        Assert.Same(Resources.Load<Sprite>(ArtPaths.Symbol("SoundOff")), world.Menu.soundTexture.Sprite);
        Assert.Same(Resources.Load<Sprite>(ArtPaths.Symbol("MusicOn")), world.Menu.musicTexture.Sprite);

        world.Tap(world.Named("Music"));
        Assert.False(audio.isBackgroundMusicOn);
        // Each default is the opposite of the value expected, so a setting that was never written
        // fails the check.
        Assert.Equal(0, world.Host.Settings.GetInt(AudioController.KeyIsSoundOn, 1));
        Assert.Equal(0, world.Host.Settings.GetInt(AudioController.KeyIsBackgroundMusicOn, 1));

        // Loading the scene again builds new switches, whose pictures must come from the choice
        // kept outside the old screen.
        world.Host.LoadScene("Menu");
        world.Host.Step();
        Assert.Same(Resources.Load<Sprite>(ArtPaths.Symbol("SoundOff")), world.Menu.soundTexture.Sprite);
        Assert.Same(Resources.Load<Sprite>(ArtPaths.Symbol("MusicOff")), world.Menu.musicTexture.Sprite);
        world.Tap(world.Named("Sound"));
        Assert.True(Master.Audio!.isSoundOn);
        Assert.Equal(1, world.Host.Settings.GetInt(AudioController.KeyIsSoundOn, 0));
    }

    [Fact]
    public void TheMenuStandsInForThePanelsWhileLoadedAndSaysWhyNoShopOpens()
    {
        // Must be set before the world is built, because the menu takes up the request while it
        // loads: it puts the field back to 0 and shows its notice.
        Master.defaultPanelMenu = FillEnergyDialog.ShopPanel;
        using var world = new MenuWorld(energy: 0);
        var menu = world.Menu;
        Assert.Equal(0, Master.defaultPanelMenu);
        Assert.Same(menu, MenuPanels.Current);
        Assert.True(menu.noticeLabel.GameObject.ActiveInHierarchy);
        world.Seconds(3f);
        // The notice goes away by itself within 3 seconds, which lets the later check prove that
        // it was shown afresh.
        Assert.False(menu.noticeLabel.GameObject.ActiveInHierarchy);

        // Too few gems for a refill: the energy dialog asks the menu for its shop.
        world.Tap(menu.plusEnergyButton.GameObject);
        world.Seconds(0.5f);
        // MenuWorld was given no gems here, so the purchase fails, the dialog closes, and the menu
        // answers with a notice instead of changing scene.
        world.Dialog<FillEnergyDialog>()!.UseGemButton_OnClick();
        world.Seconds(0.6f);
        Assert.Null(world.Dialog<FillEnergyDialog>());
        Assert.Equal("Not enough gems", menu.noticeLabel.Text);
        Assert.True(menu.noticeLabel.GameObject.ActiveInHierarchy);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);

        // Energy is needed again so that the tap starts a battle and the menu is unloaded. After
        // that MenuPanels.Current must no longer report a loaded menu.
        Master.Stats!.Energy = 5;
        world.Tap(world.Level(1).GameObject);
        world.Seconds(2f);
        Assert.Equal("Play", SceneManager.ActiveSceneName);
        Assert.False(MenuPanels.Current.IsMenuLoaded);
    }
}
