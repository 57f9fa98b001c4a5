/*
 * Checks skill strengths, upgrade prices and purchases. For each skill the settings keep only the
 * number of upgrades bought, and both strength and price are worked out from that count. Tests
 * store the count and the last cleared level first, then call Start, and add the player's gems
 * with AddStats before buying. doUpgradeSkill returns whether the purchase went through, and a
 * refusal must leave gems and count unchanged. Two tests near the end serve their own catalog to
 * show that skills are taken by position.
 */
using Tarvek.Game.Data.Skills;

namespace Tarvek.Game.Tests.Data;

public class SkillDataControllerTests : IDisposable
{
    private readonly CatalogWorld world = new();

    public void Dispose() => world.Dispose();

    /// <summary>By default every skill is open (the air strike opens at level 7).</summary>
    private SkillDataController Start(int lastLevel = 6)
    {
        world.Settings.SetInt("LastLevel", lastLevel);
        world.Start();
        return world.Skills;
    }

    /// <summary>
    /// Call this before Start, so that the strengths worked out on loading include the count.
    /// </summary>
    private void Stored(string skillID, int count) => world.Settings.SetInt("UpgradeSkill_" + skillID, count);

    [Fact]
    public void AFreshInstallHasTheBaseStrengthsAndTheFirstPrice()
    {
        var skills = Start();

        Assert.Equal(30f, skills.skill_01_data.Damage);
        Assert.Equal((2f, 25f), (skills.skill_02_data.FreezeTime, skills.skill_02_data.Raridus));
        Assert.Equal((40f, 40f), (skills.skill_03_data.Damage, skills.skill_03_data.Range));
        foreach (var id in new[] { "01", "02", "03" }) Assert.Equal(20, skills.GetGemRequireUpgrade(id));
        Assert.Equal(("01", "02", "03"), (skills.skill_01_data.SkillID, skills.skill_02_data.SkillID, skills.skill_03_data.SkillID));
    }

    [Fact]
    public void UpgradesGrowEachSkillByAFifth()
    {
        Stored("01", 3);
        Stored("02", 1);
        var skills = Start();

        // 30 grows by a fifth three times, to 36, 43.2 and 51.84, and is rounded to one decimal.
        // The price of skill 02 after one upgrade is 20 * 1.9 = 38.
        Assert.Equal(51.8f, skills.skill_01_data.Damage);
        Assert.Equal((2.4f, 30f), (skills.skill_02_data.FreezeTime, skills.skill_02_data.Raridus));
        Assert.Equal(38, skills.GetGemRequireUpgrade("02"));
        Assert.Equal(40f, skills.skill_03_data.Damage);
    }

    /// <summary>
    /// The price is 20 * 1.9 to the power of the count, cut to a whole number only at the end. Four
    /// upgrades give 260.642 and so 260. Cutting at each step would already give 136 instead of 137
    /// at three.
    /// </summary>
    [Theory]
    [InlineData(0, 20)]
    [InlineData(1, 38)]
    [InlineData(2, 72)]
    [InlineData(3, 137)]
    [InlineData(4, 260)]
    [InlineData(5, 495)]
    public void ThePriceGrowsByNinetyPercentPerUpgrade(int bought, int price)
    {
        Stored("03", bought);
        Assert.Equal(price, Start().GetGemRequireUpgrade("03"));
    }

    [Fact]
    public void BuyingAnUpgradePaysGemsAndRecomputesTheStrength()
    {
        var skills = Start();
        var stats = world.AddStats(gems: 50, stars: 0);

        skills.doUpgradeSkill("03");

        Assert.Equal(30, stats.Gem);
        Assert.Equal(1, world.Settings.GetInt("UpgradeSkill_03"));
        Assert.Equal(38, skills.GetGemRequireUpgrade("03"));
        // The new strength, 40 * 1.2 = 48, is there right after the purchase, without another
        // Start.
        Assert.Equal((48f, 48f), (skills.skill_03_data.Damage, skills.skill_03_data.Range));
    }

    [Theory]
    // upgrades already bought, gems held against the price (0: exactly the price), whether the purchase goes through
    [InlineData(0, 0, true)]
    [InlineData(0, -1, false)]
    [InlineData(14, 0, true)]
    [InlineData(14, -1, false)]
    [InlineData(15, 1_000_000, false)]
    public void APurchaseGoesThroughOnlyWhenThePlayerCanPayAndTheSkillHasRoom(int bought, int gemsOverPrice, bool buys)
    {
        Stored("02", bought);
        var skills = Start();
        // The price depends on the count, so it is read first and the gems are set relative to it.
        int price = skills.GetGemRequireUpgrade("02");
        var stats = world.AddStats(gems: price + gemsOverPrice, stars: 0);
        using var log = new LogLines();

        Assert.Equal(buys, skills.doUpgradeSkill("02"));

        // After a purchase only the surplus is left, which is 0 when the player held exactly the
        // price.
        Assert.Equal(buys ? gemsOverPrice : price + gemsOverPrice, stats.Gem);
        Assert.Equal(buys ? bought + 1 : bought, world.Settings.GetInt("UpgradeSkill_02"));
        Assert.Equal(skills.GetValueWithUpgrade(2f, buys ? bought + 1 : bought), skills.skill_02_data.FreezeTime);
        Assert.Equal(!buys, log.Warnings.Exists(line => line.Contains("refused") && line.Contains("02")));
    }

    /// <summary>
    /// The rows come in pairs, one on each side of a skill's opening. The 50 gems cover the first
    /// price of 20, so a refusal here comes from the lock and not from the money.
    /// </summary>
    [Theory]
    // levels cleared, skill, whether it is open and so can be bought
    [InlineData(0, "01", false)]
    [InlineData(1, "01", true)]
    [InlineData(2, "02", false)]
    [InlineData(3, "02", true)]
    [InlineData(5, "03", false)]
    [InlineData(6, "03", true)]
    public void ASkillNotOpenYetCannotBeUpgradedWhoeverAsks(int lastLevel, string skillID, bool buys)
    {
        var skills = Start(lastLevel);
        var stats = world.AddStats(gems: 50, stars: 0);
        using var log = new LogLines();

        Assert.Equal(buys, skills.doUpgradeSkill(skillID));

        Assert.Equal(buys ? 30 : 50, stats.Gem);
        Assert.Equal(buys ? 1 : 0, world.Settings.GetInt("UpgradeSkill_" + skillID));
        Assert.Equal(!buys, log.Warnings.Exists(line => line.Contains("refused") && line.Contains("opens at level")));
    }

    [Fact]
    public void TwoPurchasesInARowWithGemsForOneBuyOnce()
    {
        var skills = Start();
        var stats = world.AddStats(gems: 50, stars: 0);

        // The first purchase costs 20 and leaves 30. The second costs 38 and is refused, whereas
        // an unchanged price of 20 would have let it through.
        skills.doUpgradeSkill("01");
        skills.doUpgradeSkill("01");

        Assert.Equal(30, stats.Gem);
        Assert.Equal(1, skills.GetUpgradeSkillByID("01"));
    }

    [Theory]
    [InlineData(40, 15)]
    [InlineData(-5, 0)]
    public void AStoredCountOutsideTheRangeIsReadAsTheNearestPossibleOne(int stored, int read)
    {
        Stored("03", stored);
        var skills = Start();
        // With this many gems money is no obstacle, so at a count of 15 the limit alone refuses
        // the purchase. A stored -5 is read as 0, and the upgrade then costs the first price of
        // 20.
        var stats = world.AddStats(gems: int.MaxValue / 2, stars: 0);

        Assert.Equal(read, skills.GetUpgradeSkillByID("03"));
        Assert.Equal(skills.GetValueWithUpgrade(40f, read), skills.skill_03_data.Damage);
        Assert.Equal(read < 15, skills.doUpgradeSkill("03"));
        Assert.Equal(read < 15 ? int.MaxValue / 2 - 20 : int.MaxValue / 2, stats.Gem);
    }

    [Fact]
    public void SkillsAreReadByPosition()
    {
        world.Serve("Data/Skills/SkillData",
            "<SkillDataCollection><Skills>" +
            "<Skill><SkillID>01</SkillID><SkillName>Mine</SkillName><TimeCountdown>5</TimeCountdown><UnlockAtLevel>1</UnlockAtLevel></Skill>" +
            "<Skill><SkillID>02</SkillID><UnlockAtLevel>3</UnlockAtLevel></Skill>" +
            "<Skill><SkillID>07</SkillID><SkillName>Strike</SkillName><TimeCountdown>9</TimeCountdown><UnlockAtLevel>3</UnlockAtLevel></Skill>" +
            "</Skills></SkillDataCollection>");
        var skills = Start(lastLevel: 1);

        // The third record says 07, but the position decides: skill_03_data gets the identifier 03
        // along with the record's name, countdown and unlock level. The lists below keep 07 as
        // written in the catalog.
        Assert.Equal(("03", "Strike", 9f, 3), (skills.skill_03_data.SkillID, skills.skill_03_data.SkillName,
            skills.skill_03_data.TimeCountdown, skills.skill_03_data.UnlockAtLevel));
        Assert.Equal(new[] { "01" }, skills.listSkillsAvaiable.Select(s => s.SkillID));
        Assert.Equal(new[] { "02", "07" }, skills.GetUnlockSkillAtLevel(3)!.Select(s => s.SkillID));
        // A level that opens no skill gives null and not an empty list, so callers have to check
        // for it.
        Assert.Null(skills.GetUnlockSkillAtLevel(2));
        // "03" is not a catalog identifier here: its strength stays at the base and it has no count to buy from.
        Assert.Equal(40f, skills.skill_03_data.Damage);
        Assert.Throws<KeyNotFoundException>(() => skills.GetUpgradeSkillByID("03"));
    }

    [Fact]
    public void ACatalogWithFewerThanThreeSkillsFails()
    {
        // Both records are empty, yet the failure expected is about the missing third position,
        // not about their content.
        world.Serve("Data/Skills/SkillData", "<SkillDataCollection><Skills><Skill/><Skill/></Skills></SkillDataCollection>");
        var controller = new SkillDataController();
        Assert.Throws<ArgumentOutOfRangeException>(() => controller.LoadSkillData());
    }

    [Fact]
    public void AnUnknownSkillIsAMissingKey()
    {
        var skills = Start();
        Assert.Throws<KeyNotFoundException>(() => skills.GetUpgradeSkillByID("04"));
        Assert.Throws<KeyNotFoundException>(() => skills.GetGemRequireUpgrade("04"));
        Assert.Throws<KeyNotFoundException>(() => skills.doUpgradeSkill("04"));
        // The failed purchase must not leave a stored count behind for a skill that does not
        // exist.
        Assert.False(world.Settings.HasKey("UpgradeSkill_04"));
    }
}
