using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game.UI.Hud;

/// <summary>
/// The battle screen's interface: keeps gold, lost units, the level number and the enemy progress bar in step with
/// the battle, flies the level title through at the start, raises the new-enemy alert, flashes the lost-units
/// counter when a unit dies and opens the pause dialog. The battle's dialogs open on its dialog stack.
/// </summary>
public sealed partial class UIControllerGameplay : UIController
{
    public enum Positions { Left = 0, Top = 1, Right = 2, Bottom = 3, Center = 4 }

    public const string LevelTitleTemplate = "UI/LevelTitle";
    /// <summary>The parts of the level title card that the HUD fills in.</summary>
    public const string LevelTitleStage = "StageName", LevelTitleNewEnemyTag = "NewEnemyTag", LevelTitleNewEnemy = "NewEnemyLabel";
    private const float ProgressRisePerSecond = 0.5f;
    private const float MarkerHalfTravel = 165f;
    private const float NewEnemyAlertSeconds = 10f;
    private const float UnitDeadFlashSeconds = 1f;
    private static readonly string[] gameplayMusic = { "bg_gameplay_1", "bg_gameplay_2" };

    public Label totalGoldLabel = null!;
    public Slider zombieProgressSlider = null!;
    public GameObject zombieIconProgress = null!;
    public Label unitsDeadLabel = null!;
    public Label levelIndexLabel = null!;
    public GameObject newEnemy = null!;
    public string newEnemyID = "";
    public readonly Dictionary<Positions, Transform> positionsOnScreen = new();

    private ColorPingPong unitsDeadColorTween = null!;
    private ScalePingPong unitsDeadScaleTween = null!;
    private readonly CachedText goldText = new();
    private readonly CachedText unitsDeadText = new();
    private readonly CachedText levelText = new("Level ");
    private bool wasFocused = true;

    public override void OnAwake()
    {
        Master.UIGameplay = this;

        totalGoldLabel = Find("TotalGoldValue").GetComponent<Label>()!;
        zombieProgressSlider = Find("ZombieProgressSlider").GetComponent<Slider>()!;
        zombieIconProgress = Find("ZombieIcon");
        unitsDeadLabel = Find("UnitsDeadValue").GetComponent<Label>()!;
        levelIndexLabel = Find("LevelIndexLabel").GetComponent<Label>()!;
        newEnemy = Find("NewEnemy");
        newEnemy.SetActive(false);

        unitsDeadColorTween = unitsDeadLabel.GetComponent<ColorPingPong>()!;
        unitsDeadScaleTween = unitsDeadLabel.GetComponent<ScalePingPong>()!;
        unitsDeadColorTween.Enabled = false;
        unitsDeadScaleTween.Enabled = false;
        endUnitDeadFlash = EndUnitDeadFlash;

        for (int i = 0; i < pos.Length; i++) positionsOnScreen[(Positions)i] = pos[i];
    }

    private GameObject Find(string name) =>
        Master.GetChildByName(uiRoot, name) ?? throw new InvalidOperationException($"The battle screen has no \"{name}\".");

    public override void OnStart() =>
        Master.Audio?.PlayBackgroundMusic(gameplayMusic[GameRandom.Range(0, gameplayMusic.Length)], -1f, true);

    public override void OnUpdate()
    {
        SetUI();
        // A running battle pauses itself when the window loses the focus, and on Esc; Esc on the pause menu resumes.
        bool focused = Application.IsFocused;
        bool focusLost = wasFocused && !focused && PlayerPreferences.PauseOnFocusLoss;
        wasFocused = focused;
        bool escape = EscapeForScreen && !BattleKeys.TookEscapeThisFrame;
        bool nothingOver = !ModalShowing;
        if ((focusLost || escape) && Master.isGameStart && nothingOver && Time.timeScale > 0f) PauseButton_OnClick();
    }

    /// <summary>Shows the battle's current gold, lost units, level number and progress.</summary>
    public void SetUI()
    {
        var gameplay = Master.Gameplay;
        var level = Master.Level;
        if (gameplay.IsAlive()) totalGoldLabel.Text = goldText.For(gameplay!.gold);
        if (gameplay.IsAlive() && level.IsAlive() && level!.currentLevelData != null)
            unitsDeadLabel.Text = unitsDeadText.For(gameplay!.unitsDead, level.currentLevelData.NumberOfUnitsAllowedDead);
        if (Master.LevelData.IsAlive()) levelIndexLabel.Text = levelText.For(Master.LevelData!.currentLevel);
        SetZombieProgress();
    }

    /// <summary>The bar rises towards the share of sequences released, at most half a bar per second, and never falls.</summary>
    public void SetZombieProgress()
    {
        var level = Master.Level;
        if (!level.IsAlive()) return;
        float target = (float)level!.totalSequenceIndex / level.totalSequences;
        if (zombieProgressSlider.Value < target)
            zombieProgressSlider.Value += ProgressRisePerSecond * Time.deltaTime;
        var marker = zombieIconProgress.Transform;
        var p = marker.LocalPosition;
        marker.LocalPosition = new Vector3(MarkerHalfTravel - 2f * MarkerHalfTravel * zombieProgressSlider.Value, p.Y, p.Z);
    }

    /// <summary>Raises the alert about an enemy type met for the first time; it goes away by itself after a while.</summary>
    public void SetNewEnemy(string enemyID)
    {
        newEnemyID = enemyID;
        newEnemy.SetActive(true);
        Master.WaitAndDo(NewEnemyAlertSeconds, () => newEnemy.SetActive(false), this, false);
        TutorialLessons.Current.CheckAndStartTutorial(TutorialLessons.ViewZombieInfo, Vector3.Zero, true, NewEnemyAlertSeconds);
    }

    public void NewEnemyButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        ShowDialog(Dialog.ListDialogs.EnemyInfoDialog, 0.4f, new[] { newEnemyID, "Gameplay" });
        newEnemy.SetActive(false);
        TutorialLessons.Current.CheckAndFinishTutorial(TutorialLessons.ViewZombieInfo);
    }

    /// <summary>Flashes the lost-units counter for a second; a later death restarts nothing, it only resets again.</summary>
    public void HightlightUnitDeadLabel()
    {
        unitsDeadColorTween.Enabled = true;
        unitsDeadScaleTween.Enabled = true;
        Master.WaitAndDo(UnitDeadFlashSeconds, endUnitDeadFlash, this, false);
    }

    // Made once, so a soldier's fall builds no delegate.
    private System.Action endUnitDeadFlash = null!;

    private void EndUnitDeadFlash()
    {
        unitsDeadLabel.Color = Color.White;
        unitsDeadLabel.Transform.LocalScale = Vector3.One;
        unitsDeadColorTween.Enabled = false;
        unitsDeadScaleTween.Enabled = false;
    }

    /// <summary>Freezes the battle, then opens the pause dialog (which animates on real time).</summary>
    public void PauseButton_OnClick()
    {
        Master.PlaySoundButtonClick();
        Time.timeScale = 0f;
        // A paused game may be closed from outside; what the battle counted so far is written now.
        Settings.Save();
        ShowDialog(Dialog.ListDialogs.PauseGame, 0.4f);
    }
}
