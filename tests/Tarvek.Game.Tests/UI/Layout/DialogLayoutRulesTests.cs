/*
 * Plays short battles to their end and checks how the dialogs stack over the result and where the
 * result itself stands. Battle() starts the fight, FinishBattle ends it, and the waits let dialogs
 * open or close before ScreenRects measures them. AssertStackIsSeparated reads the static list of
 * showing dialogs and the one backdrop they share, so it must run while the world is alive and the
 * dialogs are at rest.
 */
using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Units;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Layout;

/// <summary>Rules of the battle's dialogs that hold whatever their art and sizes are.</summary>
public class DialogLayoutRulesTests
{
    /// <summary>A started battle; with a level cleared before, a victory announces nothing and goes straight to its buttons.</summary>
    private static ScreensWorld Battle(int lastLevel = 0)
    {
        var world = new ScreensWorld(Level(gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }), lastLevel);
        world.Seconds(2f);
        return world;
    }

    /// <summary>
    /// Throws if the dialog has no Panel, so the depth rule cannot be skipped unnoticed.
    /// </summary>
    private static int DepthOf(GameObject dialog) => dialog.GetComponent<Panel>()!.Depth;

    /// <summary>
    /// Every pair of open dialogs whose frames overlap has the backdrop between them, and a dialog on top never cuts
    /// through the result ribbon of the one below: its frame covers the ribbon whole or leaves it alone.
    /// </summary>
    private static void AssertStackIsSeparated()
    {
        var showing = ScreensWorld.Showing;
        var backdrop = UIController.Dialog.blackPanel!;
        int backdropDepth = backdrop.GetComponent<Panel>()!.Depth;
        // The list is read as bottom to top: a later entry is taken to lie over an earlier one.
        for (int lower = 0; lower < showing.Count; lower++)
            for (int upper = lower + 1; upper < showing.Count; upper++)
            {
                var below = ScreenRects.Of(showing[lower], "Frame");
                var above = ScreenRects.Of(showing[upper], "Frame");
                if (ScreenRects.Overlap(below, above))
                {
                    Assert.True(backdrop.ActiveInHierarchy);
                    // Both ends are strict: dialogs at depths 10 and 20 need a backdrop from 11 to
                    // 19, and neighbouring depths leave no room at all. With a single backdrop,
                    // three dialogs that all overlap could not pass.
                    Assert.InRange(backdropDepth, DepthOf(showing[lower]) + 1, DepthOf(showing[upper]) - 1);
                }
                // Only a dialog with a "CompleteStatus" child has a ribbon to protect; others skip
                // this rule.
                if (Master.GetChildByName(showing[lower], "CompleteStatus") is { } ribbon)
                {
                    var cut = ScreenRects.Of(ribbon.GetComponent<Widget>()!);
                    Assert.True(!ScreenRects.Overlap(above, cut) || ScreenRects.Contains(above, cut),
                        $"{showing[upper].Name} cuts the ribbon of {showing[lower].Name}");
                }
            }
    }

    [Fact]
    public void UnlockDialogsOverTheVictoryAreDimmedApartLeaveItsRibbonWholeAndNameWhatWasUnlocked()
    {
        using var world = Battle();
        // Gives the level 2 unlock a known unit, so the victory has a new unit to announce and the
        // text can be checked by name.
        Master.UnitData!.listUnitData.Add(new UnitDataController.UnitData { UnitID = "T2", UnitName = "Scout", UnlockAtLevel = 2 });

        world.FinishBattle(unitsDead: 0);
        world.Seconds(3.5f);
        var unit = world.Dialog<NewUnitUnlockDialog>()!;
        // The result and the unit announcement must both be open, or the stack check would have no
        // pair to compare.
        Assert.Equal(2, ScreensWorld.Showing.Count);
        Assert.Equal("Scout joins your squad", unit.descriptionLabel.Text);
        AssertStackIsSeparated();

        // Closing the unit announcement is what brings up the skill one, so the two are checked in
        // turn.
        unit.CloseButton_OnClick();
        world.Seconds(0.7f);
        var skill = world.Dialog<NewSkillUnlockDialog>()!;
        // The name comes from the game's data, so renaming the skill does not break the test; a
        // skill unlocking at level 2 must exist.
        string firstSkill = Master.SkillData!.listSkillsData.Find(s => s.UnlockAtLevel == 2)!.SkillName;
        Assert.Equal(firstSkill + " is ready", skill.descriptionLabel.Text);
        AssertStackIsSeparated();
    }

    [Fact]
    public void AnyDialogOpenedOverTheLevelCompleteDialogIsSeparatedFromIt()
    {
        using var world = Battle();
        // Three dead units make this a defeat, so no unlock dialog joins the stack and the loop
        // controls what lies on top.
        world.FinishBattle(unitsDead: 3);
        world.Seconds(1f);
        foreach (var name in new[]
                 {
                     UIController.Dialog.ListDialogs.NewUnitUnlockDialog, UIController.Dialog.ListDialogs.NewSkillUnlockDialog,
                     UIController.Dialog.ListDialogs.RatingDialog, UIController.Dialog.ListDialogs.FillEnergyDialog,
                 })
        {
            Master.UI!.ShowDialog(name, 0.3f, new[] { "01-" });
            world.Seconds(0.4f);
            AssertStackIsSeparated();
            ScreensWorld.Showing[^1].GetComponent<DialogController>()!.Close(() => { });
            world.Seconds(0.5f);
            // Only the result may remain, or the next dialog would be measured against a leftover
            // one.
            Assert.Single(ScreensWorld.Showing);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void TheLevelCompleteDialogAndItsButtonsStandBetweenTheTopStripAndTheCardBars(int unitsDead)
    {
        using var world = Battle(lastLevel: 1);
        var dialog = world.FinishBattle(unitsDead);
        world.Seconds(4f);
        // Shows that the buttons accept clicks by now, so the rectangles below are measured once
        // the dialog is ready for use.
        Assert.True(dialog.isCanClick);

        // The free band runs from the strip's lower edge down to the top of the card bars, both in
        // world units.
        float top = ScreenRects.Of(world.Hud.uiRoot!, "TopStrip").Y;
        float bottom = CardBars.CardBarsTopWorldY;
        var parts = ScreenRects.Widgets(dialog.GameObject);
        // Makes sure the buttons are among the measured widgets; hidden or undrawn ones are left
        // out of the list.
        Assert.Contains(parts, p => p.Widget.GameObject.Name == "MenuButton");
        foreach (var (widget, rect) in parts)
            Assert.True(rect.Y > bottom && rect.YMax < top, $"{widget.GameObject.Name} reaches over a bar");
    }
}
