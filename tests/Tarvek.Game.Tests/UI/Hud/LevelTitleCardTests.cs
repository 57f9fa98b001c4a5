/*
 * Fills the level title card for given levels and checks its texts and its new-enemy tag. Each
 * test builds the card from its template inside a ScreensWorld, passes it to the static
 * FillLevelTitle and reads the labels by child name.
 */
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Hud;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.UI.Hud;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI;

public class LevelTitleCardTests
{
    private static Label LabelOf(GameObject title, string name) => Master.GetChildByName(title, name)!.GetComponent<Label>()!;

    /// <summary>
    /// Levels 15 and 16 stand on either side of a stage border, so an error of one in the stage
    /// calculation shows up here.
    /// </summary>
    [Theory]
    [InlineData(1, "Green Hills")]
    [InlineData(15, "Green Hills")]
    [InlineData(16, "Dusk Plains")]
    [InlineData(30, "Ruined City")]
    public void TheCardNamesTheLevelAndItsStage(int level, string stage)
    {
        using var world = new ScreensWorld(Level(levelCount: 1, waves: new[] { new Group(60f, ("T1", 1)) }));
        var title = world.Host.Runtime.Build(() => Master.GetTemplate(UIControllerGameplay.LevelTitleTemplate)!.Instantiate(null));
        UIControllerGameplay.FillLevelTitle(title, level);
        Assert.Equal("Level " + level, title.GetComponent<Label>()!.Text);
        Assert.Equal(stage, LabelOf(title, LevelTitleTemplate.StageLabel).Text);
    }

    [Fact]
    public void TheFirstEnemyIsNamedOnlyWhileItsKindIsNewToThePlayer()
    {
        using var world = new ScreensWorld(Level(levelCount: 1, waves: new[] { new Group(60f, ("T1", 1)) }));
        world.Host.Step();
        // The level's only enemy is "T1", so the catalog needs an entry for it from which the card
        // can take the name.
        Master.EnemyData!.listEnemyData.Add(new EnemyDataController.EnemyData { EnemyID = "T1", EnemyName = "Dummy" });
        var title = world.Host.Runtime.Build(() => Master.GetTemplate(UIControllerGameplay.LevelTitleTemplate)!.Instantiate(null));

        UIControllerGameplay.FillLevelTitle(title, 1);
        var tag = Master.GetChildByName(title, LevelTitleTemplate.NewEnemyTag)!;
        Assert.True(tag.ActiveSelf);
        Assert.Contains("Dummy", LabelOf(title, LevelTitleTemplate.NewEnemyLabel).Text);

        // The same card is filled again, so the tag shown by the first call has to be switched off
        // actively.
        Master.EnemyData!.UnlockEnemy("T1");
        UIControllerGameplay.FillLevelTitle(title, 1);
        Assert.False(tag.ActiveSelf);
    }
}
