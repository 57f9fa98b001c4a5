using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Dialogs;

/// <summary>
/// The dialog that ends every battle: shows the outcome the battle settled (victory or defeat, the stars and the
/// rewards paid), reveals stars, rewards and the announcements of a first clear before its buttons slide in, and
/// brings the advert or rating prompt the result calls for. The battle stays frozen behind it.
/// </summary>
public sealed class LevelCompleteDialog : DialogController
{
    private const float ButtonsHiddenY = -500f;
    private const float ButtonsShownY = -240f;
    private const int StarsForReturnToMenuLesson = 150;

    public UITexture completeStatusTexture = null!;
    public readonly GameObject[] stars = new GameObject[3];
    public Label starRewardLabel = null!;
    public Label gemRewardLabel = null!;
    public GameObject allButtons = null!;
    public GridLayout buttonsGrid = null!;
    public GameObject nextButton = null!;
    public GameObject shareButtons = null!;
    public bool isVictory = true;
    public bool isPlayedThisLevel;
    public bool isCanClick;
    public int star = 1;
    public int gemRewardValue;
    public int starRewardValue;

    public override void AssignObjects()
    {
        isAutoPlaySound = false;
        completeStatusTexture = Child("CompleteStatus").GetComponent<UITexture>()!;
        for (int i = 0; i < stars.Length; i++)
        {
            stars[i] = Child("Star_" + (i + 1));
            stars[i].SetActive(false);
        }
        starRewardLabel = Child("StarRewardLabel").GetComponent<Label>()!;
        gemRewardLabel = Child("GemRewardLabel").GetComponent<Label>()!;
        allButtons = Child("AllButtons");
        buttonsGrid = Child("Buttons").GetComponent<GridLayout>()!;
        nextButton = Child("NextButton");
        shareButtons = Child("ShareButtons");
    }

    private GameObject Child(string name) =>
        Master.GetChildByName(GameObject, name) ?? throw new InvalidOperationException($"The level-complete dialog has no \"{name}\".");

    public override void OnOpen(string[]? agruments = null, Action? onCloseComplete = null)
    {
        base.OnOpen(agruments, onCloseComplete);
        TutorialLessons.Current.CheckAndFinishTutorial();
        Time.timeScale = 0f;

        starRewardLabel.Text = "--";
        gemRewardLabel.Text = "--";
        var p = allButtons.Transform.LocalPosition;
        allButtons.Transform.LocalPosition = new Vector3(p.X, ButtonsHiddenY, 0f);
        allButtons.SetActive(false);

        var outcome = Master.Gameplay!.outcome!;
        isVictory = outcome.IsVictory;
        isPlayedThisLevel = outcome.IsPlayedThisLevel;
        Master.Audio?.StopBackgroundMusic();

        if (isVictory) ShowVictory(outcome.Payment);
        else ShowDefeat();
        LayOutButtons();
        ShowFollowUp(outcome.FollowUp);
    }

    private void ShowVictory(VictoryPayment paid)
    {
        Master.Audio?.PlaySound("snd_victory_2", 0.8f);
        completeStatusTexture.Showing(Resources.Load<Sprite>(ArtPaths.VictoryBanner));
        star = paid.Star;
        gemRewardValue = paid.GemReward;
        starRewardValue = paid.StarReward;
    }

    private void ShowDefeat()
    {
        Master.Audio?.PlaySound("snd_defeat", 0.3f);
        star = 0;
        completeStatusTexture.Showing(Resources.Load<Sprite>(ArtPaths.DefeatBanner));
        starRewardLabel.Text = "0";
        gemRewardLabel.Text = "0";
        GameObject.Destroy(nextButton);
        shareButtons.SetActive(false);
    }

    /// <summary>The buttons close ranks around the middle of the row.</summary>
    private void LayOutButtons()
    {
        buttonsGrid.Reposition();
        int count = 0;
        var row = buttonsGrid.Transform;
        for (int i = 0; i < row.ChildCount; i++)
            if (!row.GetChild(i).GameObject.IsDestroyed && row.GetChild(i).GameObject.ActiveSelf) count++;
        var p = row.LocalPosition;
        row.LocalPosition = new Vector3(-(count - 1) * buttonsGrid.CellSize.X / 2f, p.Y, p.Z);
    }

    private static void ShowFollowUp(GameOverFollowUp followUp)
    {
        if (followUp == GameOverFollowUp.Advert) Adverts.Current.ShowGameOverAds();
        else if (followUp == GameOverFollowUp.RateUs) PublisherPrompts.Current.OpenRateUs();
    }

    public override void OnShowComplete()
    {
        if (isVictory) ShowStar(RevealRewards);
        else ShowAllButtons();
    }

    /// <summary>Reveals the stars won half a second apart, then runs <paramref name="onComplete"/>.</summary>
    public void ShowStar(Action? onComplete)
    {
        After(0.1f, () =>
        {
            doShowStar(0);
            if (star <= 1) { onComplete?.Invoke(); return; }
            After(0.5f, () =>
            {
                doShowStar(1);
                if (star <= 2) { onComplete?.Invoke(); return; }
                After(0.5f, () =>
                {
                    doShowStar(2);
                    onComplete?.Invoke();
                });
            });
        });
    }

    /// <summary>A star pops in oversized with a jolt of the dialog camera, then settles.</summary>
    public void doShowStar(int starIndex)
    {
        var shown = stars[starIndex];
        shown.SetActive(true);
        shown.Transform.LocalScale = new Vector3(0.1f, 0.1f, 0.1f);
        Master.Effect?.ShakeCamera(4, 0.3f, 3f, 1f);
        Tweens.Scale(shown.Transform, new Vector3(1.4f, 1.4f, 1.4f), 0.1f).SetUnscaled().OnComplete(() =>
        {
            Master.Audio?.PlaySound("snd_showStar", 0.5f);
            Tweens.Scale(shown.Transform, Vector3.One, 0.07f).SetUnscaled();
        });
    }

    private void RevealRewards() => After(0.7f, () =>
    {
        Master.Audio?.PlaySound("snd_getReward", -1f);
        Master.Effect?.CreateEffect("Effect_Star", Transform.LocalPosition, 2f);
        starRewardLabel.Text = starRewardValue.ToString();
        gemRewardLabel.Text = gemRewardValue.ToString();
        After(0.7f, RunFollowUps);
    });

    /// <summary>A first clear announces what the next level unlocks; every victory may ask for a rating.</summary>
    private void RunFollowUps()
    {
        var master = Master.instance;
        Action rating = master.IsAlive() ? () => master!.CheckShowRatingDialog(ShowAllButtons) : ShowAllButtons;
        if (isPlayedThisLevel)
        {
            rating();
            return;
        }
        Master.UnitData!.CheckUnitUnlock(() => Master.SkillData!.CheckSkillUnlock(rating));
    }

    public void ShowAllButtons()
    {
        PlayShowHideSound();
        Banners.HideBanner();
        allButtons.SetActive(true);
        var p = allButtons.Transform.LocalPosition;
        Tweens.MoveLocal(allButtons.Transform, new Vector3(p.X, ButtonsShownY, p.Z), 0.2f).SetUnscaled().OnComplete(() =>
        {
            isCanClick = true;
            var stats = Master.Stats;
            if (stats.IsAlive() && stats!.Star >= StarsForReturnToMenuLesson
                && !TutorialLessons.Current.IsTutorialDone(TutorialLessons.UpgradeStatsOfUnit))
                TutorialLessons.Current.CheckAndStartTutorial(TutorialLessons.ReturnToMenu, Vector3.Zero);
        });
    }

    public void MenuButton_OnClick()
    {
        if (!TakeClick()) return;
        TutorialLessons.Current.CheckAndFinishTutorial(TutorialLessons.ReturnToMenu);
        Close(() => Master.Gameplay?.GoToMenu());
    }

    public void NextButton_OnClick()
    {
        if (!TakeClick()) return;
        Close(() => Master.Gameplay?.GoToNextLevel());
    }

    public void ReplayButton_OnClick()
    {
        if (!TakeClick()) return;
        Close(() => Master.Gameplay?.ReplayGame());
    }

    /// <summary>Next when it is offered (a victory with a level after it), otherwise Replay.</summary>
    public override void OnMainKey()
    {
        if (nextButton.IsAlive() && nextButton.ActiveInHierarchy) NextButton_OnClick();
        else ReplayButton_OnClick();
    }

    public void ShareFacebookButton_OnClick() => PublisherPrompts.Current.ShareURLOnSocialNetwork();

    /// <summary>
    /// Buttons work once they have arrived, and only once: a second tap while the dialog leaves would start a
    /// second scene change.
    /// </summary>
    private bool TakeClick()
    {
        if (!isCanClick) return false;
        isCanClick = false;
        Master.PlaySoundButtonClick();
        return true;
    }

    /// <summary>Waits on real time, since the battle's clock is stopped; the wait dies with the dialog.</summary>
    private void After(float seconds, Action action) => Master.WaitAndDo(seconds, action, this, true);
}
