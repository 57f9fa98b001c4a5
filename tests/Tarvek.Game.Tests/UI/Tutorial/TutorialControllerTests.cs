/*
 * Checks the tutorial controller's rules on starting, stepping, finishing and remembering lessons.
 * Each test builds the shared scene objects through Game, on a settings folder from Temp, and then
 * calls the controller directly through Master.Tutorial. The lesson records live in that folder,
 * so two worlds opened on it one after the other stand for a restart.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Tests.Autoplay;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Tests.UI.Tutorial;

public class TutorialControllerTests
{
    private const int Reload = TutorialController.TutorialsIndex.ReloadUnit;
    private const int Upgrade = TutorialController.TutorialsIndex.UpgradeUnitInGameplay;

    /// <summary>The objects every scene carries, the tutorial among them, on a host keeping its settings in <paramref name="folder"/>.</summary>
    private static AutoplayWorld Game(string folder)
    {
        // The shared objects are built between BeginBuild and EndBuild, with the end in a finally
        // so that a failed build still closes the bracket. One frame then runs before a test
        // touches them.
        var world = new AutoplayWorld(folder);
        world.Host.Runtime.BeginBuild();
        try { SharedSceneObjects.Build(); }
        finally { world.Host.Runtime.EndBuild(); }
        world.Host.Step();
        return world;
    }

    [Fact]
    public void OneLessonRunsAtATimeAndOnlyItsOwnRequestsMoveOrFinishIt()
    {
        using var world = Game(Temp());
        var tutorial = Master.Tutorial!;
        Assert.Same(tutorial, TutorialLessons.Current);

        Assert.True(tutorial.CheckAndStartTutorial(Reload, new Vector3(1f, -0.5f, 0f)));
        // Refused because Reload is running, not because Upgrade is done: IsTutorialDone(Upgrade)
        // is still false below.
        Assert.False(tutorial.CheckAndStartTutorial(Upgrade, Vector3.Zero));
        Assert.Equal(Reload, tutorial.currentTutorialIndex);
        // The position given at the start is where the step's arrows end up.
        Assert.Equal(new Vector3(1f, -0.5f, 0f), tutorial.currentStepGO!.GetComponent<TutorialStep>()!.arrows.Transform.Position);

        // Requests that name a lesson other than the running one return false, record nothing and
        // leave Reload running.
        Assert.False(tutorial.CheckAndContinueNextStepTutorial(Upgrade));
        Assert.False(tutorial.CheckAndFinishTutorial(Upgrade));
        Assert.False(tutorial.IsTutorialDone(Upgrade));
        Assert.False(world.Host.Settings.HasKey(TutorialController.DoneKey(Upgrade)));
        Assert.True(tutorial.isDoingTutorial);

        // Without an argument the request finishes whichever lesson is running.
        Assert.True(tutorial.CheckAndFinishTutorial());
        Assert.Equal(-1, tutorial.currentTutorialIndex);
        // The key is spelled out here instead of taken from DoneKey, so a change of its format,
        // which would lose players' saved progress, fails the test.
        Assert.Equal(1, world.Host.Settings.GetInt("isTutorialDone_1", 0));
        Assert.False(tutorial.CheckAndStartTutorial(Reload, Vector3.Zero));
        Assert.False(tutorial.CheckAndFinishTutorial());
    }

    [Fact]
    public void AFinishedLessonNeverShowsAgainAfterARestart()
    {
        string folder = Temp();
        // The first world is disposed before the second opens the same folder, so the record can
        // only come from the saved settings.
        using (var first = Game(folder))
        {
            Assert.True(Master.Tutorial!.CheckAndStartTutorial(Reload, Vector3.One));
            Assert.True(Master.Tutorial!.CheckAndFinishTutorial(Reload));
        }
        using var second = Game(folder);
        Assert.True(Master.Tutorial!.IsTutorialDone(Reload));
        Assert.False(Master.Tutorial!.CheckAndStartTutorial(Reload, Vector3.One));
        Assert.True(Master.Tutorial!.CheckAndStartTutorial(Upgrade, Vector3.One));
    }

    [Fact]
    public void AnAutoFinishCountsGameTimeOnlyAndRecordsTheLessonDone()
    {
        using var world = Game(Temp());
        var tutorial = Master.Tutorial!;
        Assert.True(tutorial.CheckAndStartTutorial(Upgrade, Vector3.One, true, 5f));
        // Game time runs 4 s, stands still for 3 s at time scale 0, then runs 1.1 s. After 7 host
        // seconds the lesson is still on, as only 4 have counted; at 5.1 it has passed its limit
        // of 5.
        world.Host.StepSeconds(4f);
        Time.timeScale = 0f;
        world.Host.StepSeconds(3f);
        Assert.True(tutorial.isDoingTutorial);
        Time.timeScale = 1f;
        world.Host.StepSeconds(1.1f);
        Assert.False(tutorial.isDoingTutorial);
        Assert.True(tutorial.IsTutorialDone(Upgrade));
    }

    [Fact]
    public void StepsAreShownOneAtATimeAndAStepThatIsNotThereIsRefused()
    {
        using var world = Game(Temp());
        var tutorial = Master.Tutorial!;
        Assert.True(tutorial.CheckAndStartTutorial(TutorialController.TutorialsIndex.BuildUnitInGameplay, Vector3.Zero));
        // The index goes from 0 to 1, jumps to 3, and steps back to 2.
        tutorial.GoToNextStep();
        tutorial.GoToNextStep(3);
        tutorial.GoToPreviousStep();
        Assert.Equal(2, tutorial.currentStepIndex);
        Assert.Same(tutorial.steps[2], tutorial.currentStepGO);
        for (int i = 0; i < tutorial.steps.Count; i++) Assert.Equal(i == 2, tutorial.steps[i].ActiveSelf);

        // A step number out of range gives a warning and leaves both the index and the shown
        // object as they were.
        var warnings = Menu.MenuWorld.WarningsDuring(() => tutorial.GoToNextStep(9));
        Assert.Contains(warnings, w => w.Contains("no step 9"));
        Assert.Equal(2, tutorial.currentStepIndex);
        Assert.Same(tutorial.steps[2], tutorial.currentStepGO);
    }

    private static string Temp()
    {
        // The random part of the name keeps one test's lesson records from reaching another.
        string folder = Path.Combine(Path.GetTempPath(), "tarvek-tutorial-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(folder);
        return folder;
    }
}
