/*
 * Tests the skill panel's three boxes over the shipped catalog: locks, prices, upgrade pips,
 * strength values and purchases with gems. Open stores the progress, the gems and the upgrades
 * already bought, and the helpers then read one box's button and pips. Purchases go through a
 * pointer tap, or through OnClick when two must fall in the same frame. Results are checked in the
 * box, in the shared stats and skill data and, for a purchase, in the stored settings.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Menu.Skills;

namespace Tarvek.Game.Tests.UI.Panels;

public class SkillPanelTests
{
    /// <summary>
    /// The default lastLevel of 10 is past the last unlock level, so a test that leaves it alone
    /// has all three skills available.
    /// </summary>
    private static PanelWorld Open(int lastLevel = 10, int gems = 0, params (string id, int count)[] bought) =>
        new(MenuPanelContent.Skills, lastLevel, gems: gems, seed: s =>
        {
            foreach (var (id, count) in bought) s.SetInt(SkillDataController.UpgradeSkillKeyPrefix + id, count);
        });

    /// <summary>
    /// Boxes count from 0 and skill ids from "01", so box 0 shows skill "01".
    /// </summary>
    private static Skill_Assign Box(PanelWorld world, int index) => world.Controller<SkillPanelController>().listSkillAssign[index];

    private static GameObject BuyFace(Skill_Assign box) => Master.GetChildByName(box.upgradeSkillButtonPanel.GameObject, "Button")!;

    /// <summary>
    /// Needs both the full look and a live collider, so a button that only looks open, or only
    /// reacts, does not count.
    /// </summary>
    private static bool IsOpen(Skill_Assign box) =>
        box.upgradeSkillButtonPanel.Alpha == 1f && BuyFace(box).GetComponent<Collider2D>()!.Enabled;

    /// <summary>
    /// Tells a lit pip by its sprite, which relies on Resources.Load giving an equal Sprite for the
    /// same path each time.
    /// </summary>
    private static int LitPips(Skill_Assign box) =>
        box.listUpgradeProgressTexture.Count(p => p.Sprite == Resources.Load<Sprite>(ArtPaths.PipOn));

    /// <summary>
    /// A skill opens once lastLevel + 1 reaches its unlock level: 1 opens the skill of level 2, 5
    /// reaches only 6 and leaves the one of level 7 locked, and 6 opens it.
    /// </summary>
    [Theory]
    // Skills unlock at levels 2, 4 and 7 of the shipped catalog.
    [InlineData(0, new[] { false, false, false })]
    [InlineData(1, new[] { true, false, false })]
    [InlineData(5, new[] { true, true, false })]
    [InlineData(6, new[] { true, true, true })]
    public void ALockedSkillShowsItsUnlockLevelAndCannotBeBoughtWhateverTheGems(int lastLevel, bool[] unlocked)
    {
        // With 10,000 gems a shut button can only be due to the lock, not to the price.
        using var world = Open(lastLevel, gems: 10_000);
        int[] unlockAt = { 2, 4, 7 };
        string[] cooldowns = { "12", "20", "30" };
        for (int i = 0; i < 3; i++)
        {
            var box = Box(world, i);
            string id = "0" + (i + 1);
            Assert.Equal(cooldowns[i], box.timeCountdownLabel.Text);
            Assert.Same(Resources.Load<Sprite>(unlocked[i] ? ArtPaths.SkillIcon(id) : ArtPaths.SkillLocked), box.iconTexture.Sprite);
            Assert.Equal(unlocked[i], box.skillInfo.ActiveSelf);
            Assert.Equal(!unlocked[i], box.unlockAtLevelLabel.GameObject.ActiveSelf);
            // A locked box shows 0 as its price; an unlocked skill without upgrades costs 20.
            Assert.Equal(unlocked[i] ? "20" : "0", box.gemRequireLabel.Text);
            Assert.Equal(unlocked[i], IsOpen(box));
            if (!unlocked[i]) Assert.Equal("Unlock at level " + unlockAt[i], box.unlockAtLevelLabel.Text);
        }
    }

    /// <summary>
    /// The cases sit on both sides of each limit: 20 gems just pay the first upgrade and 19 do not,
    /// while 14 upgrades leave room for one more and 15 leave none, whatever the gems.
    /// </summary>
    [Theory]
    // gems held, upgrades bought of skill "01", whether its button opens
    [InlineData(20, 0, true)]
    [InlineData(19, 0, false)]
    [InlineData(int.MaxValue, 14, true)]
    [InlineData(int.MaxValue, 15, false)]
    public void TheButtonOpensOnlyWhenThePlayerCanPayAndTheSkillHasRoom(int gems, int bought, bool open)
    {
        using var world = Open(gems: gems, bought: ("01", bought));
        var box = Box(world, 0);
        var skills = Master.SkillData!;

        Assert.Equal(open, IsOpen(box));
        Assert.Equal(open ? 1f : 0.6f, box.upgradeSkillButtonPanel.Alpha);
        Assert.Equal(15, box.listUpgradeProgressTexture.Count);
        Assert.Equal(bought, LitPips(box));
        // With every upgrade bought there is no further one to price.
        Assert.Equal(bought < SkillDataController.MaxUpgrades ? skills.GetGemRequireUpgrade("01").ToString() : SkillPanelController.MaxText,
            box.gemRequireLabel.Text);
    }

    [Fact]
    public void EachSkillShowsItsStrengthsWithWhatTheNextUpgradeMakesOfThem()
    {
        // An upgrade raises the shown strength by a fifth: 30 becomes 36, and 2.4 becomes 2.88,
        // shown as 2.9. Skill "03" has all 15 upgrades, so it covers the case without a next
        // value.
        using var world = Open(bought: new[] { ("02", 1), ("03", 15) });

        Assert.Equal(("30", "> 36"), (Text(world, 0, "DamageValueLabel"), Text(world, 0, "NextDamageValueLabel")));
        Assert.Equal(("2.4", "> 2.9"), (Text(world, 1, "FreezeTimeValueLabel"), Text(world, 1, "NextFreezeTimeValueLabel")));
        Assert.Equal(("30", "> 36"), (Text(world, 1, "RadiusEffectValueLabel"), Text(world, 1, "NextRadiusEffectValueLabel")));
        var skills = Master.SkillData!;
        // The invariant culture keeps the decimal point the same whatever the machine's language.
        Assert.Equal(skills.skill_03_data.Damage.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(world, 2, "DamageValueLabel"));
        Assert.Equal(skills.skill_03_data.Range.ToString(System.Globalization.CultureInfo.InvariantCulture), Text(world, 2, "RangeValueLabel"));
        // Fully upgraded: no next value.
        Assert.False(world.Named("NextRangeValueLabel", Box(world, 2).skillPanel).ActiveSelf);
    }

    /// <summary>
    /// Searches only inside the given box, because names such as DamageValueLabel occur in more
    /// than one box.
    /// </summary>
    private static string Text(PanelWorld world, int box, string label) => world.Named<Label>(label, Box(world, box).skillPanel).Text;

    [Theory]
    // gems held, upgrades bought of skill "01", the note a tap on its button shows (none: it buys, or there is no upgrade left)
    [InlineData(5, 0, "You have 5 gems: 15 more needed")]
    [InlineData(0, 0, "You have 0 gems: 20 more needed")]
    [InlineData(20, 0, null)]
    [InlineData(0, 15, null)]
    public void ATapOnAnUpgradeThePlayerCannotPayForSaysWhatIsMissingAndBuysNothing(int gems, int bought, string? note)
    {
        using var world = Open(gems: gems, bought: ("01", bought));
        world.Tap(BuyFace(Box(world, 0)));

        // The chain ends in null when there is no Note object, which is what the cases with a null
        // note expect.
        var shown = GameObject.Find("Note")?.GetComponentInChildren<Label>()?.Text;
        Assert.Equal(note, shown);
        // The null cases are left out because one of them does buy: 20 gems pay for the first
        // upgrade and change both numbers.
        if (note != null) Assert.Equal((gems, bought), (PanelWorld.Stats.Gem, Master.SkillData!.GetUpgradeSkillByID("01")));
    }

    [Theory]
    [InlineData(0, "01")]
    [InlineData(1, "02")]
    [InlineData(2, "03")]
    public void TappingABoxsButtonBuysThatSkillForGemsAndTheSmallerBalanceShutsTheOthers(int index, string id)
    {
        // 30 - 20 leaves 10 gems, too few for another skill's first upgrade at 20 or for this
        // one's second at 38, so all three buttons must shut.
        using var world = Open(gems: 30);
        var box = Box(world, index);

        world.Tap(BuyFace(box));

        Assert.Equal(10, PanelWorld.Stats.Gem);
        var skills = Master.SkillData!;
        for (int i = 0; i < 3; i++)
        {
            Assert.Equal(i == index ? 1 : 0, skills.GetUpgradeSkillByID("0" + (i + 1)));
            Assert.False(IsOpen(Box(world, i)));
        }
        Assert.Equal(1, LitPips(box));
        Assert.Equal("38", box.gemRequireLabel.Text);
        Assert.Equal(1, world.Settings(SkillDataController.UpgradeSkillKeyPrefix + id));
    }

    [Fact]
    public void TwoTapsInOneFrameWithGemsForOneUpgradeBuyOnce()
    {
        using var world = Open(gems: 50);
        var button = BuyFace(Box(world, 1)).GetComponent<UpgradeSkillButton>()!;

        button.OnClick();
        // The second click must be judged by the state the first one left: 50 - 20 = 30 gems
        // against a next price of 38.
        button.OnClick();

        Assert.Equal(30, PanelWorld.Stats.Gem);
        Assert.Equal(1, Master.SkillData!.GetUpgradeSkillByID("02"));
    }
}
