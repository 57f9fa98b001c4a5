using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Units;

/// <summary>
/// The once-per-battle upgrade: after enough shots an alert shows over the unit; holding the unit fills a bar for a
/// second of game time while the gold covers the price, then the price is paid and the unit takes its upgraded
/// form with better stats and full health. Letting go loses the progress.
/// </summary>
public partial class UnitController
{
    /// <summary>The upgrade costs this percentage of the unit's price.</summary>
    public const float percentUpgradePrice = 200f;
    private const float UpgradeCheckSeconds = 0.02f;
    private const float UpgradeLeadInSeconds = 0.1f;
    private const float UpgradeTutorialSeconds = 5f;
    /// <summary>The upgraded figure is taller, so its health bar sits higher.</summary>
    private const float UpgradedBarRise = 11f;
    private const string UpgradeBarClip = "Audios/Sounds/snd_unitReload";
    private static readonly Color enoughGoldColor = new(1f, 0.92f, 0.016f, 1f);
    private static readonly Color notEnoughGoldColor = new(1f, 0f, 0f, 1f);

    public bool isHoldingTouch;
    public bool isStartedUpgrade;
    public bool isEnoughGoldToUpgarde;
    private AudioSource upgradeBarSound = null!;
    /// <summary>Only a hold plays the bar's sound: a soldier that has not started it has none to stop, and every frame
    /// of a battle without a hold need not look at it.</summary>
    private bool barSoundStarted;
    private Action beginUpgrading = null!;

    /// <summary>Gold the upgrade costs: twice the unit's price.</summary>
    public float UpgradePrice => percentUpgradePrice * data.Price / 100f;

    /// <summary>Eligibility, alerts, the start of a hold and the price colour; every 0.02 s once placed.</summary>
    public virtual void UpgradeController()
    {
        if (action.Dead || status.IsFreezing) return;
        status.IsCanUpgrade = status.CurrentShoot >= data.NumberOfShootToUpgrade && !status.IsUpgraded;
        if (!status.IsCanUpgrade || status.IsUpgraded || status.IsUpgrading)
        {
            upgradeAlert.SetActive(false);
        }
        else if (reloadAlert.ActiveSelf)
        {
            // Reloading comes first.
            upgradeAlert.SetActive(false);
            shootBar.GameObject.SetActive(true);
        }
        else
        {
            upgradeAlert.SetActive(true);
            shootBar.GameObject.SetActive(false);
            // The tutorial starts a lesson only while no other one runs.
            BattleScreens.Current.StartCombatLesson(CombatLessons.UpgradeUnitInGameplay, TutorialArrowPosition, true, UpgradeTutorialSeconds);
        }
        if (status.IsUpgraded) shootBar.GameObject.SetActive(false);

        if (isHoldingTouch && status.IsCanUpgrade && !status.IsUpgrading && !isStartedUpgrade)
        {
            isStartedUpgrade = true;
            Master.WaitAndDo(UpgradeLeadInSeconds, beginUpgrading, this, false);
        }
        if (!isHoldingTouch)
        {
            status.IsUpgrading = false;
            if (!upgradeBarEmptied) EmptyUpgradeBar();
        }

        isEnoughGoldToUpgarde = UpgradePrice <= Master.Gameplay!.gold;
        if (priceShowsEnoughGold != isEnoughGoldToUpgarde)
        {
            priceUpgrade.Color = isEnoughGoldToUpgarde ? enoughGoldColor : notEnoughGoldColor;
            priceShowsEnoughGold = isEnoughGoldToUpgarde;
        }
    }

    // The upgrade bar and the price's colour change only here and in a hold, so the checks every 0.02 s set them only
    // when they would look different: most soldiers are not being held and the gold moves now and then.
    private bool upgradeBarEmptied;
    private bool? priceShowsEnoughGold;

    private void EmptyUpgradeBar()
    {
        upgradeBar.GameObject.SetActive(false);
        upgradeBar.Value = 0f;
        upgradeBarEmptied = true;
    }

    private void BeginUpgrading()
    {
        status.IsUpgrading = true;
        upgradeBarEmptied = false;
        upgradeBar.GameObject.SetActive(true);
        upgradeAlert.SetActive(false);
    }

    /// <summary>Every frame: fills the bar while the hold lasts and the gold suffices; a full bar buys the upgrade.</summary>
    public void doUpgrade()
    {
        if (!(isHoldingTouch && isEnoughGoldToUpgarde && status.IsUpgrading))
        {
            if (barSoundStarted && upgradeBarSound.IsPlaying) upgradeBarSound.Stop();
            barSoundStarted = false;
            return;
        }
        if (!upgradeBarSound.IsPlaying)
        {
            barSoundStarted = true;
            upgradeBarSound.Clip ??= Resources.Load<AudioClip>(UpgradeBarClip);
            upgradeBarSound.Mute = Master.Audio.IsAlive() && !Master.Audio!.isSoundOn;
            upgradeBarSound.Play();
        }
        upgradeBarEmptied = false;
        upgradeBar.Value += Time.deltaTime;
        if (upgradeBar.Value < 1f) return;

        status.IsUpgraded = true;
        status.IsUpgrading = false;
        status.IsCanUpgrade = false;
        upgradeBar.GameObject.SetActive(false);
        upgradeAlert.SetActive(false);
        isStartedUpgrade = false;
        var bar = healthBar.Transform;
        bar.LocalPosition += new System.Numerics.Vector3(0f, UpgradedBarRise, 0f);
        Master.Audio?.PlaySound("snd_buy", -1f);
        Master.Gameplay!.gold -= (int)UpgradePrice;
        BattleScreens.Current.FinishCombatLesson(CombatLessons.UpgradeUnitInGameplay);
        IncreaseStats();
    }

    /// <summary>The unit's own stats grow by the in-battle step, and it is healed to its new full health.</summary>
    public virtual void IncreaseStats()
    {
        data = Master.UnitData!.GetUnitDataAfterUpgradeInGameplay(data, 1);
        status.CurrentHealth = data.Health;
    }
}
