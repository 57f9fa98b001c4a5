using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Panels;

[Collection(ProcessWideSettings.Name)]
public class PanelFrameTests
{
    [Theory]
    [InlineData(MenuPanelContent.Units)]
    [InlineData(MenuPanelContent.Skills)]
    [InlineData(MenuPanelContent.Quests)]
    public void AnOpenPanelAllocatesNothingPerFrameEvenWhileThePreviewShoots(int index)
    {
        using var world = new PanelWorld(index, lastLevel: 20, stars: 5000, gems: 500);
        // Past the preview's first shot, so every kind of frame it has has run once.
        world.Seconds(4f);
        // The energy refill schedules its own tick every second; it is not the panel's.
        Master.Stats!.GameObject.SetActive(false);
        world.Host.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        world.Seconds(3f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
