/*
 * Keeps the home panel's free-reward entry in step with level progress and reward readiness.
 * Update runs the countdown down each frame, and CheckFreeReward works on the objects Awake has
 * found. A tap opens the dialog whether or not a reward is ready.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.UI.Menu;

public sealed partial class HomePanelController
{
    public const float FreeRewardCheckSeconds = 2f;
    private const float FreeRewardDialogSeconds = 0.5f;

    private float untilFreeRewardCheck;

    /// <summary>A shown panel checks at once, then every two seconds of game time while it stays up.</summary>
    protected override void OnEnable()
    {
        untilFreeRewardCheck = FreeRewardCheckSeconds;
        CheckFreeReward();
    }

    private void CountToFreeRewardCheck()
    {
        untilFreeRewardCheck -= Time.deltaTime;
        if (untilFreeRewardCheck > 0f) return;
        // Adding rather than assigning carries the overshoot over, so checks don't drift: a timer
        // at -0.04 restarts at 1.96.
        untilFreeRewardCheck += FreeRewardCheckSeconds;
        CheckFreeReward();
    }

    /// <summary>The entry shows once the player has come far enough; its caption moves while a reward is ready.</summary>
    public void CheckFreeReward()
    {
        var levels = Master.LevelData;
        freeReward.SetActive(levels.IsAlive() && MenuProgress.LastLevel(levels!) >= FreeRewardController.levelCanGetFreeReward);
        var motion = freeRewardTitle.GetComponent<ScalePingPong>()!;
        bool ready = FreeRewardController.IsCanGetFreeReward();
        // Past here readiness has just changed, so the scale below is reset once, not at every
        // check.
        if (motion.Enabled == ready) return;
        motion.Enabled = ready;
        // The motion may stop mid-swing, which would leave the caption at an odd size.
        if (!ready) freeRewardTitle.Transform.LocalScale = Vector3.One;
    }

    public void FreeRewardButton_OnClick()
    {
        var tutorial = TutorialLessons.Current;
        // Moves the lesson on only while it is the current one.
        if (tutorial.currentTutorialIndex == TutorialLessons.GetFreeReward)
            tutorial.CheckAndContinueNextStepTutorial(TutorialLessons.GetFreeReward);
        Master.PlaySoundButtonClick();
        Master.UI?.ShowDialog(UIController.Dialog.ListDialogs.FreeRewardDialog, FreeRewardDialogSeconds);
    }
}
