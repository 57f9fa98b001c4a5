/*
 * Checks that unlocks on the next level are announced and that the follow-up action waits for the
 * announcement to finish. The constructor swaps the two unlock dialog templates for probes that
 * record their arguments, and Dispose puts the earlier templates back. StartWithInterface builds a
 * scene UI and starts the world, after which a test calls CheckUnitUnlock or CheckSkillUnlock and
 * looks at the opened probes and the action count. One test leaves the UI out and listens to the
 * event itself.
 */
using Tarvek.Engine;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Tests.Data;

/// <summary>
/// The tests replace entries in the static Templates registry and clear the shared dialog list, so
/// they must not run beside other tests of this collection.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class UnlockAnnouncementTests : IDisposable
{
    private const string UnitDialog = "Prefabs/UI/Dialogs/NewUnitUnlockDialog";
    private const string SkillDialog = "Prefabs/UI/Dialogs/NewSkillUnlockDialog";

    private readonly CatalogWorld world = new();
    private readonly Template? realUnitDialog;
    private readonly Template? realSkillDialog;
    private readonly List<ProbeDialog> opened = new();
    private int actions;

    public sealed class SceneUI : UIController { }

    public sealed class ProbeDialog : DialogController
    {
        public string[]? arguments;

        /// <summary>
        /// Keeps the normal opening behaviour through the base call, which the tests rely on when
        /// they later run onCloseComplete.
        /// </summary>
        public override void OnOpen(string[]? agruments = null, Action? onCloseComplete = null)
        {
            base.OnOpen(agruments, onCloseComplete);
            arguments = agruments;
        }
    }

    public UnlockAnnouncementTests()
    {
        GameSetup.Initialize(); // the dialog layer and anchor templates
        // The real templates have to be fetched before the probes are registered; afterwards the
        // same lookup would return a probe and Dispose would restore that.
        realUnitDialog = Templates.Get(UnitDialog);
        realSkillDialog = Templates.Get(SkillDialog);
        RegisterProbe(UnitDialog);
        RegisterProbe(SkillDialog);
        UIController.Dialog.listDialogShowing.Clear();
    }

    public void Dispose()
    {
        Restore(UnitDialog, realUnitDialog);
        Restore(SkillDialog, realSkillDialog);
        UIController.Dialog.listDialogShowing.Clear();
        world.Dispose();
    }

    private void RegisterProbe(string path) => Templates.Register(path, parent =>
    {
        // The object is named after its template path, which is how the tests tell a unit dialog
        // from a skill dialog.
        var root = new GameObject(path, parent);
        root.AddComponent(new Panel { Depth = 100 });
        opened.Add(root.AddComponent<ProbeDialog>());
        return root;
    });

    private static void Restore(string path, Template? previous)
    {
        if (previous != null) Templates.Register(path, previous.Instantiate);
    }

    /// <summary>
    /// The level is stored and the scene UI built before the world starts, so the interface exists
    /// by the time a test asks for unlocks.
    /// </summary>
    private void StartWithInterface(int lastLevel)
    {
        world.Settings.SetInt("LastLevel", lastLevel);
        world.Host.Runtime.Build(() =>
        {
            Ui.Root();
            return new GameObject("UI").AddComponent<SceneUI>();
        });
        world.Start();
    }

    private void CountAction() => actions++;

    [Fact]
    public void UnitsOfTheNextLevelAreAnnouncedAndTheActionWaitsForTheDialog()
    {
        StartWithInterface(lastLevel: 2); // the shipped Flamer unlocks on level 3

        world.Units.CheckUnitUnlock(CountAction);

        var dialog = Assert.Single(opened);
        Assert.Equal(UnitDialog, dialog.GameObject.Name);
        Assert.Equal(new[] { "02-" }, dialog.arguments);
        Assert.Equal(0, actions);
        // Stands in for the player closing the dialog; only then may the action run.
        dialog.onCloseComplete!();
        Assert.Equal(1, actions);
    }

    [Fact]
    public void SkillsOfTheNextLevelAreAnnounced()
    {
        StartWithInterface(lastLevel: 1); // the Land Mine unlocks on level 2

        world.Skills.CheckSkillUnlock(CountAction);

        var dialog = Assert.Single(opened);
        Assert.Equal(SkillDialog, dialog.GameObject.Name);
        Assert.Equal(new[] { "01-" }, dialog.arguments);
        Assert.Equal(0, actions);
    }

    /// <summary>
    /// Both counted actions run straight away, one from the unit check at level 4 and one from the
    /// skill check at level 5. The null action in between must be accepted and adds nothing.
    /// </summary>
    [Fact]
    public void WhenNothingUnlocksTheActionRunsAtOnceAndNothingIsShown()
    {
        StartWithInterface(lastLevel: 3); // nothing arrives on level 4's units, and level 5 has no skill

        world.Units.CheckUnitUnlock(CountAction);
        world.Units.CheckUnitUnlock(null);
        world.Settings.SetInt("LastLevel", 4);
        // Reloads the level data so that the skill check sees the LastLevel written just above.
        world.Levels.LoadLevelData();
        world.Skills.CheckSkillUnlock(CountAction);

        Assert.Empty(opened);
        Assert.Equal(2, actions);
    }

    /// <summary>
    /// Without a UI the event still carries the action in Then. Whoever listens is responsible for
    /// running it, since the controller does not run it itself when there is something to announce.
    /// </summary>
    [Fact]
    public void WithNoInterfaceListeningTheUnlockIsStillRaisedOnceAndItsStepWaitsForTheListener()
    {
        world.Settings.SetInt("LastLevel", 2);
        world.Start();
        var heard = new List<UnlockAnnouncement>();
        world.Units.UnitsUnlocked += heard.Add;

        world.Units.CheckUnitUnlock(CountAction);

        var unlocked = Assert.Single(heard);
        Assert.Equal(new[] { "02" }, unlocked.Ids);
        Assert.Empty(opened);
        Assert.Equal(0, actions);
        unlocked.Then!();
        Assert.Equal(1, actions);
    }

    /// <summary>
    /// Each id is followed by a dash, the last one included, and no ids give an empty text.
    /// </summary>
    [Fact]
    public void SeveralUnlocksShareOneDialog()
    {
        Assert.Equal("03-05-", Tarvek.Game.Data.UnlockAnnouncement.Text(new[] { "03", "05" }));
        Assert.Equal("", Tarvek.Game.Data.UnlockAnnouncement.Text(Array.Empty<string>()));
    }
}
