/*
 * Opens the settings over a paused battle and presses the frame rate button three times, noting
 * the label and the stored number after each press. Three presses make a full round, so the last
 * pair must be back at the display's rate.
 */
using Tarvek.Engine;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Preferences;
using static Tarvek.Game.Tests.Battle.TestLevels;

namespace Tarvek.Game.Tests.UI.Preferences;

/// <summary>The settings' frame rate limit: a switch through 30, 60 and the display's rate, kept in the store.</summary>
public class FrameRateSwitchTests
{
    [Fact]
    public void TheSwitchShowsAndStoresEachLimitInTurnStartingFromTheDisplaysRate()
    {
        using var world = new ScreensWorld(Level(gold: 120, waves: new[] { new Group(30f, ("T1", 1)) }));
        world.Seconds(2f);
        world.Host.KeyPress(Key.Escape);
        world.Seconds(0.5f);
        world.Dialog<PauseGameDialog>()!.SettingsButton_OnClick();
        world.Seconds(0.5f);
        var dialog = world.Dialog<SettingsDialog>()!;
        Assert.Equal("Display", dialog.frameRateState.Text);

        var seen = new List<(string shown, int stored)>();
        for (int i = 0; i < 3; i++)
        {
            dialog.FrameRateButton_OnClick();
            // The fallback of -1 cannot pass for 30 or 60, so those presses must have written the
            // key.
            seen.Add((dialog.frameRateState.Text, world.Host.Settings.GetInt(FrameRateLimit.SettingsKey, -1)));
        }
        Assert.Equal(new[] { ("30", 30), ("60", 60), ("Display", FrameRateLimit.Display) }, seen);
    }
}
