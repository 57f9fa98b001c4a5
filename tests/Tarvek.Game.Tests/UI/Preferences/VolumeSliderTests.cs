/*
 * Presses and releases a volume slider at a given screen x and checks both the shown value and the
 * one given to the release callback. The bar runs from x 640 to 840, so 820 gives (820 - 640) /
 * 200 = 0.9, and points beyond either end are held to 0 or 1.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game.Tests.UI.Preferences;

public class VolumeSliderTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(640f, 0f)]    // the bar's left end, 200 px wide round design x 100
    [InlineData(740f, 0.5f)]
    [InlineData(820f, 0.9f)]
    [InlineData(1000f, 1f)]   // past the end
    [InlineData(100f, 0f)]
    public void TheValueFollowsThePointerAndTheReleaseHandsItOn(float pointerX, float expected)
    {
        var root = Ui.Root("Settings Test Root");
        var slider = Ui.Slider(root, "Music", null, null, new Vector2(100f, 0f), new Vector2(200f, 20f), 0.3f);
        float? released = null;
        var drag = slider.GameObject.AddComponent(new VolumeSlider { slider = slider, width = 200f, onReleased = v => released = v });
        host.Step();

        // OnPress carries no position, so the pointer must be moved first.
        host.PointerMove(new Vector2(pointerX, 360f));
        ((IOnPress)drag).OnPress(true);
        ((IOnPress)drag).OnPress(false);

        Assert.Equal(expected, slider.Value, 3);
        Assert.Equal(expected, released!.Value, 3);
    }
}
