/*
 * Tests the unit panel over the shipped catalog: the unit buttons, the preview with its live
 * figure, the five statistic rows and their purchases with stars. Open stores the progress, the
 * stars and any upgrades before the panel is built, and unit "01" is selected at first. Selecting
 * another unit updates the same rows in place and replaces the figure in the preview. Expected
 * values mostly come from the shared unit data, so the tests check that the panel agrees with it;
 * the last test also carries an upgrade into the play scene.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Menu.Units;
using static Tarvek.Game.Data.Units.UnitDataController;

namespace Tarvek.Game.Tests.UI.Panels;

public class UnitPanelTests
{
    /// <summary>
    /// These keys find a row and form the stored upgrade keys. Captions, and the bought and values
    /// arrays of the row test, follow the same order, so a change here has to be made in those too.
    /// </summary>
    private static readonly string[] Stats = { "Damage", "Health", "AttackSpeed", "Range", "Critical" };
    /// <summary>The rows' captions: the statistics' names in words, the keys themselves unchanged.</summary>
    private static readonly string[] Captions = { "Damage", "Health", "Attack Speed", "Range", "Critical" };

    /// <summary>
    /// The default lastLevel of 40 is past the last unlock level, so all eight units can be
    /// selected unless a test asks for less.
    /// </summary>
    private static PanelWorld Open(int lastLevel = 40, int stars = 0, Action<SettingsStore>? seed = null) =>
        new(MenuPanelContent.Units, lastLevel, stars, seed: seed);

    private static UnitPanelController.UpgradeStatsItemDetail Row(PanelWorld world, string stat) =>
        world.Controller<UnitPanelController>().upgradeStats.listUpgradeStatsDetail[stat];

    private static GameObject BuyFace(UnitPanelController.UpgradeStatsItemDetail row) =>
        Master.GetChildByName(row.upgradeButtonPanel.GameObject, "Button")!;

    /// <summary>
    /// Checks the look and the collider together, so a button that is faded but live, or bright but
    /// dead, counts as shut.
    /// </summary>
    private static bool IsOpen(UnitPanelController.UpgradeStatsItemDetail row) =>
        row.upgradeButtonPanel.Alpha == 1f && BuyFace(row).GetComponent<Collider2D>()!.Enabled;

    /// <summary>
    /// Counts the pips whose sprite equals the lit one; the other pips stay in the list, which
    /// holds ten in the row test whatever was bought.
    /// </summary>
    private static int LitPips(UnitPanelController.UpgradeStatsItemDetail row) =>
        row.listUpgradeProgressTexture.Count(p => p.Sprite == Resources.Load<Sprite>(ArtPaths.PipOn));

    /// <summary>
    /// A unit opens once lastLevel + 1 reaches its unlock level: 0 opens only the unit of level 1,
    /// 2 adds the one of level 3, and 9 reaches level 10 and the fourth unit.
    /// </summary>
    [Theory]
    // Units unlock at levels 1, 3, 6, 10, 14, 19, 25 and 32 of the shipped catalog.
    [InlineData(0, new[] { "01" })]
    [InlineData(2, new[] { "01", "02" })]
    [InlineData(9, new[] { "01", "02", "03", "04" })]
    [InlineData(40, new[] { "01", "02", "03", "04", "05", "06", "07", "08" })]
    public void EveryUnitHasAButtonAndOnlyTheUnlockedOnesCanBeSelected(int lastLevel, string[] unlocked)
    {
        using var world = Open(lastLevel);
        var panel = world.Controller<UnitPanelController>();
        var grid = panel.unitSelectPanel.Transform;

        Assert.Equal(8, grid.ChildCount);
        // listUnitSelectButton holds only the unlocked units, while the grid has a button for all
        // eight. A name such as "Unit_01_Unlocked" splits at the underscores, with the id as its
        // second part.
        Assert.Equal(unlocked, panel.listUnitSelectButton.Select(b => b.Name.Split('_')[1]));
        Assert.Equal("01", panel.unitSelectedID);
        for (int i = 0; i < grid.ChildCount; i++)
        {
            var button = grid.GetChild(i).GameObject;
            string id = "0" + (i + 1);
            bool open = unlocked.Contains(id);
            var icon = world.Named<UITexture>("Icon", button);
            Assert.Equal("Unit_" + id + (open ? "_Unlocked" : "_Lock"), button.Name);
            Assert.Same(Resources.Load<Sprite>(open ? ArtPaths.UnitIconUpgrade(id) : ArtPaths.UnitLock), icon.Sprite);
            // The icon's brightness tells three states apart: full for the selected unit, 146/255
            // for one that can be selected and 110/255 for a locked one.
            Assert.Equal(id == "01" ? 1f : open ? 146f / 255f : 110f / 255f, icon.Color.r, 4);
        }

        // A tap on a locked unit changes nothing; a tap on an unlocked one selects it.
        var last = grid.GetChild(7).GameObject;
        world.Tap(world.Named("TouchArea", last));
        // Only the case with all eight units unlocked can select the last one; in the others the
        // tap must leave unit "01" and its preview in place.
        Assert.Equal(unlocked.Length == 8 ? "08" : "01", panel.unitSelectedID);
        Assert.Equal(unlocked.Length == 8 ? "Tesla Engineer" : "Rifleman", panel.unitPreview.unitNameLabel.Text);
    }

    [Theory]
    // unit, name, price, cooldown, ammunition, shots to upgrade, as the shipped catalog has them
    [InlineData(1, "Rifleman", "100", "5", "6", "12")]
    [InlineData(2, "Flame Trooper", "125", "6", "No", "40")]
    public void ThePreviewShowsTheSelectedUnitsOwnFigureAndFigures(int index, string name, string price, string cooldown, string ammo,
        string shots)
    {
        using var world = Open();
        var panel = world.Controller<UnitPanelController>();
        // The list counts from 0 and holds unlocked units only, so index - 1 finds the right unit
        // because Open unlocks them all.
        world.Tap(world.Named("TouchArea", panel.listUnitSelectButton[index - 1]));
        var preview = panel.unitPreview;
        var unit = panel.unitShow!.GetComponent<UnitController>()!;

        Assert.Equal((name, price, cooldown, ammo, shots), (preview.unitNameLabel.Text, preview.unitPriceLabel.Text,
            preview.unitTimeCountdownLabel.Text, preview.unitAmmoLabel.Text, preview.unitNumberOfShootToUpgradeLabel.Text));
        Assert.Equal("0" + index, unit.unitID);
        Assert.Same(preview.unitShowPanel.Transform, panel.unitShow.Transform.Parent);
        // The sprite object below the figure must be on the preview's layer too, not just the
        // figure's root.
        Assert.Equal(preview.unitShowPanel.Layer, world.Named("Sprite", panel.unitShow).Layer);
        // A single child shows that the figure of the unit selected before was removed, not left
        // under the new one.
        Assert.Equal(1, preview.unitShowPanel.Transform.ChildCount);
        Assert.False(unit.status.IsActive);

        // It idles, and now and then goes through its shot without a bullet.
        bool shot = false;
        // The moment of the shot is not fixed, so the loop looks at each frame for up to six
        // seconds, at PanelWorld's 64 frames a second.
        for (int i = 0; i < 6 * 64 && !shot; i++)
        {
            world.Host.Step();
            shot = unit.action.Shoot;
        }
        Assert.True(shot);
        Assert.True(world.Host.StepUntil(() => unit.action.Idle, 2f));
        // Shots in the preview must not count towards the number a unit needs to upgrade.
        Assert.Equal(0, unit.status.CurrentShoot);
    }

    /// <summary>
    /// A first upgrade costs 150 stars and a second 300, so 149 opens no row. With 150, Health at
    /// one upgrade is shut and the rest are open; with 300 a second upgrade can be paid. The last
    /// case has stars to spare but no room left in any statistic.
    /// </summary>
    [Theory]
    // stars held, then per statistic (Damage, Health, AttackSpeed, Range, Critical) the upgrades bought
    [InlineData(0, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(149, new[] { 0, 0, 0, 0, 0 })]
    [InlineData(150, new[] { 0, 1, 0, 0, 0 })]
    [InlineData(300, new[] { 1, 1, 10, 2, 0 })]
    [InlineData(int.MaxValue, new[] { 10, 10, 10, 10, 10 })]
    public void EachRowShowsItsValuePriceAndPipsAndItsButtonOpensOnlyWhenThePlayerCanPayAndTheStatHasRoom(int stars, int[] bought)
    {
        using var world = Open(stars: stars, seed: s =>
        {
            for (int i = 0; i < Stats.Length; i++) s.SetInt(UpgradeKey("01", Stats[i]), bought[i]);
        });
        var units = Master.UnitData!;
        var data = units.GetUnitDataWithUpgradeByID("01")!;
        // Upgraded values, not the catalog's base ones, in the order of Stats.
        float[] values = { data.Damage, data.Health, data.AttackSpeed, data.Range, data.Critical };

        for (int i = 0; i < Stats.Length; i++)
        {
            var row = Row(world, Stats[i]);
            int price = units.GetStarRequireUpgrade("01", Stats[i]);
            Assert.Equal(Captions[i], row.title.Text);
            Assert.Equal(values[i].ToString(System.Globalization.CultureInfo.InvariantCulture), row.statsValueLabel.Text);
            Assert.Equal(bought[i] == 10 ? "Max" : price.ToString(), row.starRequire.Text);
            // Room is tested before the price, so the price returned for a full statistic has no
            // effect on the result.
            Assert.Equal(bought[i] < 10 && stars >= price, IsOpen(row));
            Assert.Equal(bought[i] < 10 && stars >= price ? 1f : 0.6f, row.upgradeButtonPanel.Alpha);
            Assert.Equal(10, row.listUpgradeProgressTexture.Count);
            Assert.Equal(bought[i], LitPips(row));
            Assert.False(row.alertLabel.GameObject.ActiveSelf);
        }
    }

    /// <summary>
    /// Units 2, 6 and 8 have a fixed range, and unit 3 is the counter-example whose row stays as it
    /// was.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(6, true)]
    [InlineData(8, true)]
    [InlineData(3, false)]
    public void ShortReachWeaponsOfferNoRangeUpgradeAndTheRowComesBackForOtherUnits(int index, bool fixedRange)
    {
        using var world = Open(stars: 10_000);
        var panel = world.Controller<UnitPanelController>();
        // Taken once and used after both selections, so the row must switch its alert on and off
        // again in place.
        var range = Row(world, "Range");

        world.Tap(world.Named("TouchArea", panel.listUnitSelectButton[index - 1]));
        Assert.Equal(fixedRange, range.alertLabel.GameObject.ActiveSelf);
        Assert.Equal(!fixedRange, range.upgradeProgress.ActiveSelf);
        // A fixed range shows a price of 0, yet its button must stay shut even with 10,000 stars.
        Assert.Equal(fixedRange ? "0" : "150", range.starRequire.Text);
        Assert.Equal(!fixedRange, IsOpen(range));
        if (fixedRange) Assert.Equal("This unit cannot upgrade this item", range.alertLabel.Text);
        // Only the Range row is closed for such a unit; its other upgrades can still be bought.
        Assert.True(IsOpen(Row(world, "Damage")));

        world.Tap(world.Named("TouchArea", panel.listUnitSelectButton[0]));
        Assert.False(range.alertLabel.GameObject.ActiveSelf);
        Assert.True(range.upgradeProgress.ActiveSelf);
        Assert.True(IsOpen(range));
        Assert.Equal("150", range.starRequire.Text);
    }

    [Theory]
    [InlineData("Damage")]
    [InlineData("Health")]
    [InlineData("AttackSpeed")]
    [InlineData("Range")]
    [InlineData("Critical")]
    public void TappingARowsButtonBuysThatStatisticForStarsAndRefreshesEveryRow(string stat)
    {
        // Each first upgrade costs 150, so one purchase leaves 50 of the 200 stars.
        using var world = Open(stars: 200);
        var row = Row(world, stat);
        // Set before the tap, so the purchase happens while its lesson is running and has to end
        // it.
        world.Lessons.running = TutorialLessons.UpgradeStatsOfUnit;

        world.Tap(BuyFace(row));

        Assert.Equal(50, PanelWorld.Stats.Star);
        foreach (var other in Stats)
        {
            Assert.Equal(other == stat ? 1 : 0, Master.UnitData!.GetCurrentUpgradedStats("01", other));
            // 50 stars buy nothing more: every button is shut now.
            Assert.False(IsOpen(Row(world, other)));
        }
        Assert.Equal(1, LitPips(row));
        Assert.Equal("300", row.starRequire.Text);
        // The bought pip swells and settles back.
        var pip = row.listUpgradeProgressTexture[0].Transform;
        // Read right after the tap, before the swelling has had time to settle.
        Assert.True(pip.LocalScale.X > 1.1f);
        world.Seconds(1f);
        Assert.Equal(1f, pip.LocalScale.X, 3);
        var upgraded = Master.UnitData!.GetUnitDataWithUpgradeByID("01")!;
        // The panel keeps its own unitData, which must be refreshed too or it would go on holding
        // the old damage.
        Assert.Equal(upgraded.Damage, world.Controller<UnitPanelController>().unitData.Damage);
        // The lesson that teaches this purchase is over.
        Assert.Contains(TutorialLessons.UpgradeStatsOfUnit, world.Lessons.done);
        Assert.False(world.Lessons.isDoingTutorial);
    }

    [Fact]
    public void TwoTapsInOneFrameWithStarsForOneUpgradeBuyOnce()
    {
        using var world = Open(stars: 400);
        var button = BuyFace(Row(world, "Damage")).GetComponent<UpgradeUnitButton>()!;

        button.OnClick();
        // Checked against the state after the first click: 400 - 150 leaves 250 stars, short of
        // the 300 the second upgrade costs.
        button.OnClick();

        Assert.Equal(250, PanelWorld.Stats.Star);
        Assert.Equal(1, Master.UnitData!.GetCurrentUpgradedStats("01", "Damage"));
        Assert.Equal(1, LitPips(Row(world, "Damage")));
    }

    [Fact]
    public void AStoredCountPastTheCapShowsAsMaxWithEveryPipLit()
    {
        // 99 is far above the ten upgrades a statistic can have, and the stars are unlimited in
        // effect, so only the cap can shut the button.
        using var world = Open(stars: int.MaxValue, seed: s => s.SetInt(UpgradeKey("01", "Health"), 99));
        var row = Row(world, "Health");

        Assert.Equal("Max", row.starRequire.Text);
        Assert.Equal(10, LitPips(row));
        Assert.False(IsOpen(row));
    }

    [Fact]
    public void TheDamageBoughtInThePanelIsTheDamageTheUnitTakesIntoBattle()
    {
        // The sniper fires one bullet per shot with the whole damage (the rifleman splits his over two).
        using var world = Open(stars: 1000);
        // All units are unlocked here, so position 2 in the list is unit "03".
        world.Tap(world.Named("TouchArea", world.Controller<UnitPanelController>().listUnitSelectButton[2]));
        world.Tap(BuyFace(Row(world, "Damage")));
        // The two purchases cost 150 + 300 = 450 of the 1000 stars, so both go through.
        world.Tap(BuyFace(Row(world, "Damage")));
        // Kept as text now, because loading the play scene takes the panel away.
        string shown = Row(world, "Damage").statsValueLabel.Text;

        // The same host is used, so the play scene runs on the settings in which the purchases
        // were stored.
        world.Host.LoadScene(PlayScene.Name);
        world.Host.Step();
        var unit = TemplateSpawn.AddChild(Master.GetUnitTemplateByID("03")!, Master.Gameplay!.gameplayRoot).GetComponent<UnitController>()!;
        // Gives the new unit a frame to start before its data is read.
        world.Host.Step();

        Assert.Equal(shown, unit.data.Damage.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // Works the value out again from the catalog's base damage with two upgrades of 20
        // percent, so the test also fails if panel and battle agree on a wrong number.
        Assert.Equal(Master.IncreaseValues(Master.UnitData!.GetUnitDataByID("03")!.Damage, 2, 20f), unit.data.Damage);
    }
}
