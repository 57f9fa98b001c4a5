/*
 * Drives the pause, unlock and rating dialogs through their public handlers and checks what a
 * press leaves behind: audio switches, stored settings, the list of showing dialogs and the active
 * scene. The tests that need a battle get a ScreensWorld from Battle(), let simulated time pass
 * until the dialog has opened, then call the handler directly instead of clicking. Each such world
 * is held in a using, because its Dispose clears the dialog list and resets the Master statics and
 * the clock that the next test starts from.
 */
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Dialogs;

public class SmallDialogTests
{
    /// <summary>
    /// The two seconds carry the world past the level title, which holds the battle back for its
    /// first 1.77 s, so callers receive a battle that is already running.
    /// </summary>
    private static ScreensWorld Battle()
    {
        var world = new ScreensWorld(Level(gold: 100, levelCount: 3, waves: new[] { new Group(60f, ("T1", 1)) }));
        world.Seconds(2f);
        return world;
    }

    [Fact]
    public void TheAudioSwitchesOfThePauseDialogToggleTheirChannelAndShowItsState()
    {
        using var world = Battle();
        world.Hud.PauseButton_OnClick();
        world.Seconds(0.5f);
        var pause = world.Dialog<PauseGameDialog>()!;
        var audio = Master.Audio!;
        Assert.True(pause.statusSoundLabel.ActiveSelf && pause.statusMusicLabel.ActiveSelf);
        // The "off" symbol under each mark is shown only while its channel is off, so it never peeks through the mark.
        GameObject OffSymbol(string button) =>
            Master.GetChildByName(Master.GetChildByName(pause.GameObject, button)!, PauseGameDialog.OffSymbolName)!;
        Assert.False(OffSymbol(PauseGameDialog.SoundButtonName).ActiveSelf || OffSymbol(PauseGameDialog.MusicButtonName).ActiveSelf);

        pause.ChangeStatusAudioButton_OnClick(Master.GetChildByName(pause.GameObject, PauseGameDialog.SoundButtonName)!);
        Assert.False(audio.isSoundOn);
        Assert.False(pause.statusSoundLabel.ActiveSelf);
        Assert.True(pause.statusMusicLabel.ActiveSelf);
        Assert.True(OffSymbol(PauseGameDialog.SoundButtonName).ActiveSelf);
        Assert.False(OffSymbol(PauseGameDialog.MusicButtonName).ActiveSelf);

        pause.ChangeStatusAudioButton_OnClick(Master.GetChildByName(pause.GameObject, PauseGameDialog.MusicButtonName)!);
        Assert.False(audio.isBackgroundMusicOn);
        Assert.False(pause.statusMusicLabel.ActiveSelf);

        // The resume button belongs to neither channel, so the handler must change nothing: both
        // channels stay off as the two presses above left them, and the dialog stays open.
        pause.ChangeStatusAudioButton_OnClick(Master.GetChildByName(pause.GameObject, "ResumeButton")!);
        Assert.False(audio.isSoundOn || audio.isBackgroundMusicOn);
        Assert.Single(ScreensWorld.Showing);
    }

    [Fact]
    public void MenuFromThePauseDialogLeavesOnceThroughTheDoorsEvenWhenTappedTwice()
    {
        using var world = Battle();
        world.Hud.PauseButton_OnClick();
        world.Seconds(0.5f);
        var pause = world.Dialog<PauseGameDialog>()!;
        pause.MenuButton_OnClick();
        pause.MenuButton_OnClick();
        // By now the dialog has left the showing list but the doors are still at work, so a second
        // press that had started its own transition would be counted here.
        world.Seconds(0.45f);
        Assert.Empty(ScreensWorld.Showing);
        Assert.Single(DoorTransitions());

        world.Seconds(1.5f);
        Assert.Equal("Menu", SceneManager.ActiveSceneName);
        // Pausing set the clock to 0, so leaving has to set it back or the menu would start
        // frozen.
        Assert.Equal(1f, Time.timeScale);
    }

    /// <summary>
    /// Collects the Transition components found on the scene's root objects. The IsAlive test comes
    /// first so that a root already destroyed is not asked for its component.
    /// </summary>
    private static List<Transition> DoorTransitions()
    {
        var found = new List<Transition>();
        var runtime = Runtime.Current!;
        for (int i = 0; i < runtime.RootCount; i++)
            if (runtime.GetRoot(i).IsAlive() && runtime.GetRoot(i).GetComponent<Transition>() is { } doors) found.Add(doors);
        return found;
    }

    /// <summary>
    /// The id ends at the first dash, so "03-05-" gives "03"; a list without a dash, "02", is
    /// returned whole.
    /// </summary>
    [Theory]
    [InlineData("03-05-", "03")]
    [InlineData("07-", "07")]
    [InlineData("02", "02")]
    public void AnUnlockDialogShowsOnlyTheFirstIdOfItsList(string ids, string first) =>
        Assert.Equal(first, NewUnlockDialog.FirstId(ids));

    [Fact]
    public void AcceptingTheRatingIsRememberedOpensTheStoreAndRunsTheContinuationOnce()
    {
        using var world = Battle();
        int continued = 0;
        Master.UI!.ShowDialog(UIController.Dialog.ListDialogs.RatingDialog, 0.3f, null, null, () => continued++);
        world.Seconds(0.4f);
        var rating = world.Dialog<RatingDialog>()!;
        rating.YesButton_OnClick();
        // The second press comes before any frame has passed, so the dialog itself has to ignore
        // it for the counts below to stay at 1.
        rating.YesButton_OnClick();
        world.Seconds(0.5f);

        Assert.Equal(1, continued);
        Assert.True(Master.Stats!.isClickedRating);
        Assert.Equal(1, Settings.GetInt(RatingDialog.IsClickedRatingKey, 0));
        Assert.Equal(1, ScreensWorld.Prompts.rateUs);

        // With the rating already given, the check opens nothing and runs the continuation before
        // it returns, so the count goes from 1 to 2 without a step of the host.
        Master.Stats!.TimesLevelComplete = 10;
        Master.instance!.CheckShowRatingDialog(() => continued++);
        Assert.Equal(2, continued);
        Assert.Empty(ScreensWorld.Showing);
    }
}
