using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Dialogs;

public sealed partial class FreeRewardDialog
{
    /// <summary>
    /// Nothing is paid until the rewarded video has been watched to its end; then the dialog leaves and pays. Only the
    /// first finished video pays: a tap while the dialog slides away, or a late second completion, pays nothing.
    /// </summary>
    public void GetRewardButton_OnClick()
    {
        TutorialLessons.Current.CheckAndFinishTutorial(TutorialLessons.GetFreeReward);
        Master.PlaySoundButtonClick();
        Adverts.Current.ShowVideoRewardedAd(() =>
        {
            if (isPaid || !this.IsAlive()) return;
            isPaid = true;
            int gems = currentRandomReward[0], stars = currentRandomReward[1];
            Close(() =>
            {
                var stats = Master.Stats!;
                stats.Gem += gems;
                stats.Star += stars;
                FreeRewardController.SetDateTimeGetReward();
                CountQuest();
                Reminders.Current.SetGetFreeRewardNotification();
                ShowGotReward(gems, stars);
            });
        });
    }

    /// <summary>The share sheet opens and the reward is paid at once, whether or not the player goes on to share.</summary>
    public void GetFacebookShareRewardButton_OnClick()
    {
        if (isPaid) return;
        isPaid = true;
        Master.PlaySoundButtonClick();
        PublisherPrompts.Current.ShareURLOnSocialNetwork();
        int gems = currentShareFacebookReward[0], stars = currentShareFacebookReward[1];
        var stats = Master.Stats!;
        stats.Gem += gems;
        stats.Star += stars;
        CountQuest();
        Close(() =>
        {
            FreeRewardController.SetDatTimeGetShareFacebookReward();
            ShowGotReward(gems, stars);
        });
    }

    private static void CountQuest()
    {
        if (Master.QuestData.IsAlive()) Master.QuestData!.IncreaseProgressValue(QuestID, 0, true);
    }
}
