/*
 * Plays the ending in a headless host, from the fade to black through its panels to the scene that
 * follows, and checks the star total on its last panel. EndingTests registers the real template, a
 * variant whose Sequences object has no children, and a stub for the next scene that only sets a
 * flag. Start() then builds one of the templates, and the tests move the clock between presses.
 * EndingStarsTests uses a ScreensWorld instead, because the total needs level data.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Ending;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Ending;

namespace Tarvek.Game.Tests.UI.Ending;

/// <summary>
/// xUnit does not run tests of one collection in parallel with each other, which matters here
/// because the scene and template registries and Time.timeScale are static.
/// </summary>
[Collection(ProcessWideSettings.Name)]
public class EndingTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 1f / 64f);
    private bool firstMenuLoaded;

    public EndingTests()
    {
        EndingTemplate.Register();
        SceneManager.Register(EndingController.AfterEndingScene, () => firstMenuLoaded = true);
        // An ending with the objects its controller works with but no panel under Sequences. It is
        // registered with the "Prefabs/" prefix, while Start() asks for it without.
        Templates.Register("Prefabs/UI/Ending Without Panels", parent =>
        {
            var root = Ui.Root("Ending", EndingTemplate.CameraDepth, EndingTemplate.EndingLayer);
            Ui.Panel(root, "BlackPanel", 1);
            Ui.Blocker(root, "BlockTouch");
            Ui.Object(root, "Sequences", Vector2.Zero);
            Ui.Object(root, "NextSequenceButton", Vector2.Zero);
            root.AddComponent<EndingController>();
            return root;
        });
    }

    /// <summary>
    /// The constructor put a stub into the static scene registry, so the menu screens are
    /// registered again after the host is gone, and the clock is set back to normal speed for later
    /// tests.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        MenuScreensSetup.Register();
        Time.timeScale = 1f;
    }

    private EndingController Start(string template = EndingController.TemplatePath)
    {
        Time.timeScale = 0f; // the battle behind was frozen; the ending runs the clock again
        var ending = host.Runtime.Build(() => Master.GetTemplate(template)!.Instantiate()).GetComponent<EndingController>()!;
        host.Step();
        return ending;
    }

    /// <summary>
    /// A panel counts as visible only when it is active and practically opaque; the 0.99 leaves
    /// room for rounding at the end of a fade.
    /// </summary>
    private static bool Visible(EndingController ending, int panel) =>
        ending.listSequences[panel].GameObject.ActiveSelf && ending.listSequences[panel].Alpha > 0.99f;

    [Fact]
    public void ThePanelsFollowOneAnotherOnPressesMadeOnceEachIsShownAndTheLastPressLeavesForTheTitle()
    {
        var ending = Start();
        Assert.Equal(1f, Time.timeScale);
        Assert.Equal(4, ending.listSequences.Count);
        Assert.False(ending.blockTouch.ActiveSelf);

        host.StepSeconds(5f);
        Assert.Equal(1f, ending.blackPanel.Alpha, 2);
        ending.NextButton_OnClick(); // during the fades: ignored
        // The first panel is fully shown 7.65 s after the start. The press made at 5 s must not be
        // saved up either, or the index would already be 1 here.
        host.StepSeconds(2.65f);
        Assert.True(Visible(ending, 0));
        Assert.Equal(0, ending.currentSequenceIndex);

        // With four panels this runs for 1, 2 and 3. Each change takes at most 2.65 s, and the old
        // panel is already inactive after the first second of it.
        for (int next = 1; next < ending.listSequences.Count; next++)
        {
            // The Next button sits at the bottom right, over the black curtain that shields the battle behind.
            host.Click(new Vector2(1140f, 670f));
            Assert.Equal(next, ending.currentSequenceIndex);
            ending.NextButton_OnClick(); // a second press while the panels change: ignored
            host.StepSeconds(1f);
            Assert.Equal(next, ending.currentSequenceIndex);
            Assert.False(ending.listSequences[next - 1].GameObject.ActiveSelf);
            host.StepSeconds(1.65f);
            Assert.True(Visible(ending, next));
        }

        Assert.False(firstMenuLoaded);
        ending.NextButton_OnClick();
        host.StepSeconds(0.7f);
        Assert.True(firstMenuLoaded);
    }

    [Fact]
    public void AnEndingWithoutPanelsLeavesForTheTitleRightAfterTheFadeToBlack()
    {
        Start("UI/Ending Without Panels");
        // The two waits bracket the moment of leaving: not yet at 5.5 s, done by 5.7 s.
        host.StepSeconds(5.5f);
        Assert.False(firstMenuLoaded);
        host.StepSeconds(0.2f);
        Assert.True(firstMenuLoaded);
    }
}

public class EndingStarsTests
{
    [Fact]
    public void TheLastPanelCountsTheStarsWonOverAllLevelsAgainstTheMostThereAre()
    {
        using var world = new ScreensWorld(Battle.TestLevels.Level(levelCount: 3, waves: new[] { new Battle.TestLevels.Group(60f, ("T1", 1)) }));
        Master.LevelData!.SetStarAtLevel(1, 3);
        Master.LevelData!.SetStarAtLevel(2, 1);
        var ending = world.Host.Runtime.Build(() => Master.GetTemplate(EndingController.TemplatePath)!.Instantiate())
            .GetComponent<EndingController>()!;
        // Levels 1 and 2 hold 3 + 1 = 4 stars, and three levels of three stars each make 9.
        Assert.Equal("4 / 9", ending.totalStarsLabel!.Text);
        // The label sits two levels below its panel, so its grandparent has to be the last entry
        // of the list.
        Assert.Same(ending.listSequences[^1].GameObject,
            Master.GetChildByName(ending.GameObject, EndingTemplate.TotalStarsLabel)!.Transform.Parent!.Parent!.GameObject);
    }
}
