/*
 * Tests the quest panel over the shipped catalog: which rows it lists, what each shows, what a
 * claim pays and how the list is rebuilt. Open stores a progress and a step per quest before the
 * panel exists, and the tests then look rows up in the grid. A claim replaces the row objects by
 * the next frame, so a row must be looked up again after a step to see the new state. Claims are
 * made by a pointer tap or by calling OnTouchIn, which goes past the colliders.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;
using Tarvek.Game.UI.Menu.Quests;

namespace Tarvek.Game.Tests.UI.Panels;

public class QuestPanelTests
{
    /// <summary>Quests "01" (defeat 50 enemies, 150 stars and 2 gems, +20% and +15% a step) and "02" as the shipped catalog has them.</summary>
    private static PanelWorld Open(int gems = 0, int stars = 0, params (string id, int progress, int step)[] quests) =>
        new(MenuPanelContent.Quests, gems: gems, stars: stars, seed: s =>
        {
            // PanelWorld runs the seed before it loads the scene, so the values are already stored
            // when the panel reads them. Quests not named here keep no stored progress.
            foreach (var (id, progress, step) in quests)
            {
                s.SetInt(QuestDataController.ProgressKeyPrefix + id, progress);
                s.SetInt(QuestDataController.StepKeyPrefix + id, step);
            }
        });

    /// <summary>
    /// Walks the grid's children afresh on each call, in display order; a list kept from before a
    /// rebuild would still hold the old rows.
    /// </summary>
    private static List<QuestItemController> Rows(PanelWorld world)
    {
        var grid = world.Controller<QuestPanelController>().questGrid.Transform;
        var rows = new List<QuestItemController>();
        for (int i = 0; i < grid.ChildCount; i++) rows.Add(grid.GetChild(i).GameObject.GetComponent<QuestItemController>()!);
        return rows;
    }

    /// <summary>
    /// Single throws for a missing row and for a duplicated one, so each lookup also guards against
    /// double rows.
    /// </summary>
    private static QuestItemController Row(PanelWorld world, string id) => Rows(world).Single(r => r.questData.QuestID == id);

    [Fact]
    public void EveryQuestHasOneRowShowingItsProgressAndRewardAndOnlyCompleteOnesAreBlueAndTappable()
    {
        // At step 1 quest "01" asks for 50 × 1.2 = 60 and pays 150 × 1.15 = 172.5 stars, shown as
        // 172. Quest "03" is started but short of its target.
        using var world = Open(quests: new[] { ("01", 72, 1), ("03", 2, 0) });
        var rows = Rows(world);

        // Comparing the whole sequence "01" to "10" catches a missing, extra or misplaced row.
        Assert.Equal(Enumerable.Range(1, 10).Select(n => n.ToString("00")), rows.Select(r => r.questData.QuestID));
        var complete = Row(world, "01");
        // Step 1 of "defeat enemies": 60 enemies for 172 stars and 2 gems; 72 is past it and reads as the target reached.
        Assert.Equal(("Defeat enemies", "60/60", "172", "2"), (complete.questNameLabel.Text, complete.progressValueLabel.Text,
            complete.starValueLabel.Text, complete.gemValueLabel.Text));
        // 72 / 60 would be 1.2, so this checks that the slider stops at 1.
        Assert.Equal(1f, complete.progressSlider.Value);
        Assert.True(complete.isComplete);
        Assert.Equal(QuestItemController.CompleteColor, complete.bgTexture.Color);
        // The row and its background each have a collider, and both must follow completion.
        Assert.True(complete.GetComponent<Collider2D>()!.Enabled);
        Assert.True(complete.bgTexture.GetComponent<Collider2D>()!.Enabled);

        var partial = Row(world, "03");
        Assert.False(partial.isComplete);
        Assert.Equal(QuestItemController.NotCompleteColor, partial.bgTexture.Color);
        Assert.False(partial.GetComponent<Collider2D>()!.Enabled);
        Assert.False(partial.bgTexture.GetComponent<Collider2D>()!.Enabled);
        Assert.Equal(2f / partial.questData.RequireValue.Value, partial.progressSlider.Value, 4);
        Assert.Equal("2/" + partial.questData.RequireValue.Value, partial.progressValueLabel.Text);

        // A grey row ignores even a tap that reaches it.
        partial.OnTouchIn();
        // The direct call went past the disabled colliders, so the handler's own check is what
        // keeps both balances at zero.
        Assert.Equal((0, 0), (PanelWorld.Stats.Gem, PanelWorld.Stats.Star));
    }

    [Fact]
    public void ARewardOfNoStarsOrNoGemsIsNotShownWhileTheOtherAmountIs()
    {
        using var world = Open();
        var rows = Rows(world);
        // Without at least one reward lacking stars or gems, the loop below would pass without
        // testing a hidden amount.
        Assert.Contains(rows, r => r.questData.Reward.Star == 0 || r.questData.Reward.Gem == 0);
        foreach (var row in rows)
        {
            var (star, gem) = (row.questData.Reward.Star, row.questData.Reward.Gem);
            // The amount and its icon are separate objects and must be hidden together, or an icon
            // would stand without a number.
            Assert.Equal((star > 0, gem > 0), (row.starValueLabel.GameObject.ActiveSelf, row.gemValueLabel.GameObject.ActiveSelf));
            Assert.Equal((star > 0, gem > 0), (Master.GetChildByName(row.GameObject, "StarIcon")!.ActiveSelf,
                Master.GetChildByName(row.GameObject, "GemIcon")!.ActiveSelf));
        }
    }

    [Fact]
    public void AClaimPaysTheRowsRewardOnceShowsItAndRebuildsTheListAtTheNextStep()
    {
        using var world = Open(quests: ("01", 65, 0));
        var row = Row(world, "01");
        Assert.Equal(("150", "2"), (row.starValueLabel.Text, row.gemValueLabel.Text));

        world.Tap(row.bgTexture.GameObject);

        Assert.Equal((2, 150), (PanelWorld.Stats.Gem, PanelWorld.Stats.Star));
        // Read from the settings, so a claim that pays but does not store the new step fails here.
        Assert.Equal(1, world.Settings(QuestDataController.StepKeyPrefix + "01"));
        var dialog = UIController.Dialog.listDialogShowing.Last().GetComponent<GotRewardDialog>()!;
        Assert.Equal(("2", "150"), (dialog.gemValueLabel.Text, dialog.starValueLabel.Text));

        // Rebuilt without duplicates: 65 is still past the next target of 60, so the row at step 1 is blue again.
        world.Host.Step();
        var rows = Rows(world);
        Assert.Equal(10, rows.Count);
        var next = Row(world, "01");
        // A different object for the same quest shows that the list was rebuilt and the old row
        // was not just relabelled.
        Assert.NotSame(row, next);
        Assert.Equal(("60/60", "172", "2", true), (next.progressValueLabel.Text, next.starValueLabel.Text, next.gemValueLabel.Text,
            next.isComplete));
    }

    [Fact]
    public void ASecondTapOnTheSameRowBeforeTheListIsRebuiltPaysNothing()
    {
        using var world = Open(quests: ("01", 65, 0));
        var row = Row(world, "01");

        row.OnTouchIn();
        // No frame has run since the first call, so the paid row still exists and has to refuse
        // the second one itself.
        row.OnTouchIn();
        world.Host.Step();
        // This is the new row for step 1, whose target of 60 is met by 65, so it pays.
        Row(world, "01").OnTouchIn();

        // Steps 0 and 1 are paid once each: 150 + 172 stars, 2 + 2 gems; 65 is short of step 2's 72.
        Assert.Equal((4, 322), (PanelWorld.Stats.Gem, PanelWorld.Stats.Star));
        Assert.Equal(2, world.Settings(QuestDataController.StepKeyPrefix + "01"));
        Assert.False(Row(world, "01").isComplete);
    }

    [Fact]
    public void OpeningThePanelAgainRebuildsTheRowsWithoutDuplicates()
    {
        using var world = Open();
        var panel = world.Controller<QuestPanelController>();

        // PanelWorld has already opened the panel once, so these are the second and third
        // openings, both within one frame.
        panel.OnOpen();
        panel.OnOpen();
        world.Host.Step();

        Assert.Equal(10, Rows(world).Count);
    }

    [Fact]
    public void AStepPastTheLastOneShowsAsDoneAndPaysNothing()
    {
        // The largest int for both values would overflow a target or reward grown step by step, so
        // the quest must count as finished.
        using var world = Open(quests: ("01", int.MaxValue, int.MaxValue));
        var row = Row(world, "01");

        Assert.Equal("Done", row.progressValueLabel.Text);
        Assert.Equal(1f, row.progressSlider.Value);
        // isComplete means that a reward waits to be claimed, so a finished quest reports false
        // even with a full slider.
        Assert.False(row.isComplete);
        row.OnTouchIn();
        Assert.Equal((0, 0), (PanelWorld.Stats.Gem, PanelWorld.Stats.Star));
        Assert.False(Master.QuestData!.isHaveQuestComplete());
    }
}
