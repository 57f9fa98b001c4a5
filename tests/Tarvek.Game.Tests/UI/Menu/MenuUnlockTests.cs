using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Dialogs;

namespace Tarvek.Game.Tests.UI.Menu;

public class MenuUnlockTests
{
    [Fact]
    public void AnUnlockIsRaisedOnceAndOnlyTheMenuOfNowOpensItsDialogWhoseCloseGoesOn()
    {
        // Reached from a battle, whose interface listened too until it went with its scene.
        using var world = new MenuWorld(lastLevel: 1); // the shipped Land Mine unlocks on level 2
        var heard = new List<UnlockAnnouncement>();
        var skills = Master.SkillData!;
        skills.SkillsUnlocked += heard.Add;
        int wentOn = 0;

        skills.CheckSkillUnlock(() => wentOn++);

        Assert.Equal(new[] { "01" }, Assert.Single(heard).Ids);
        var dialog = world.Dialog<NewSkillUnlockDialog>();
        Assert.NotNull(dialog);
        Assert.Single(ScreensWorld.Showing);
        Assert.Equal("Land Mine is ready", dialog!.descriptionLabel.Text);
        Assert.Equal(0, wentOn);
        dialog.CloseButton_OnClick();
        world.Seconds(0.7f);
        Assert.Equal(1, wentOn);
        Assert.Empty(ScreensWorld.Showing);
    }
}
