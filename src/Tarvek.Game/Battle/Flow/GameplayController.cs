using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;

namespace Tarvek.Game.Battle.Flow;

/// <summary>
/// Runs one battle of the scene "Play": builds the card bars, sets the gold and pays the energy, starts the waves
/// once the level title has played, adds gold over time, watches for the end and opens the result. Carries the
/// battle's counters, which the other battle parts change directly, and the three ways out of a battle.
/// </summary>
public sealed partial class GameplayController : Component
{
    public const string UnitSelectTemplatePath = "Characters/Units/UnitSelect";
    public const string SkillSelectTemplatePath = "Skills/SkillSelect";
    private const float ResultDelaySeconds = 2f;
    private const float EndCheckSeconds = 1f;

    public GameObject gameplayRoot = null!;
    public Camera camera = null!;
    public GameObject unitsRoot = null!;
    public GameObject enemiesRoot = null!;
    public GameObject skillsRoot = null!;
    /// <summary>Left, top, right and bottom markers just outside the screen.</summary>
    public readonly Transform[] outOfScreenPos = new Transform[4];
    public int gold;
    public int zombiesEscaped;
    public int unitsDead;
    public bool isBlockUnitSelectByEnemy;
    /// <summary>The result of the battle once it has been settled, for the screens that show it.</summary>
    public BattleOutcome? outcome;
    public float timePerGold = 1.2f;
    /// <summary>The battle's pool of reusable copies, found once rather than at every shot and coin.</summary>
    internal ReusePool? pool;
    protected override void Awake()
    {
        Master.RegisterPerScene(this);
        gameplayRoot = GameObject.Find("Gameplay Root")!;
        camera = Master.GetChildByName(gameplayRoot, "Camera")!.GetComponent<Camera>()!;
        unitsRoot = Master.GetChildByName(gameplayRoot, "Units")!;
        enemiesRoot = Master.GetChildByName(gameplayRoot, "Enemies")!;
        skillsRoot = Master.GetChildByName(gameplayRoot, "Skills")!;

        ApplyLaunchLevel();
        Master.UnitData!.LoadUnitData();
        Master.SkillData!.LoadSkillData();
        Master.UnitData!.LoadUnitAvaiable();
        Master.SkillData!.LoadSkillsAvaiable();
    }

    /// <summary>A battle opened from the command line plays the level asked for, once; later loads follow the game.</summary>
    private static void ApplyLaunchLevel()
    {
        var launch = WorldLaunch.Current;
        if (launch.Level is not int level) return;
        launch.Level = null;
        var levels = Master.LevelData!;
        if (level >= 1 && level <= levels.totalLevel) levels.currentLevel = level;
        else Log.Warning($"There is no level {level}; levels run from 1 to {levels.totalLevel}. Playing level {levels.currentLevel}.");
    }

    protected override void Start()
    {
        Time.timeScale = 1f;
        GameSpeed.EnterBattle();
        BattleScreens.Current.HideBanner();
        SetUnitSelect();
        SetSkillSelect();
        gold = Master.Level!.currentLevelData.InitialGold;
        var stats = Master.Stats!;
        stats.Energy = stats.Energy - 1;
        stats.TimesPlay = stats.TimesPlay + 1;
        Master.isLevelComplete = false;
        Master.isGameStart = false;

        outOfScreenPos[0] = Marker("OutOfScreenLeft");
        outOfScreenPos[1] = Marker("OutOfScreenTop");
        outOfScreenPos[2] = Marker("OutOfScreenRight");
        outOfScreenPos[3] = Marker("OutOfScreenBottom");

        if (!BattleScreens.Current.RunWhenDoorsOpen(FirstLoadLevel)) FirstLoadLevel();

        InvokeRepeating(GoldTick, timePerGold, timePerGold);
        InvokeRepeating(CheckLevelComplete, EndCheckSeconds, EndCheckSeconds);
    }

    private Transform Marker(string name) => Master.GetChildByName(gameplayRoot, name)!.Transform;

    /// <summary>
    /// One card per unit the player has reached, in catalog order, and a locked card for the next one to come: a row
    /// of padlocks says nothing to a new player, one card with its level says what is ahead.
    /// </summary>
    public void SetUnitSelect()
    {
        var template = Master.GetTemplate(UnitSelectTemplatePath)!;
        var grid = Master.GetChildByName(gameplayRoot, "UnitSelectGrid")!;
        int nextLevel = Master.LevelData!.lastLevel + 1;
        bool lockedShown = false;
        foreach (var unitData in Master.UnitData!.listUnitData)
        {
            if (nextLevel < unitData.UnlockAtLevel && !ShowsLocked(ref lockedShown)) continue;
            var card = TemplateSpawn.AddChild(template, grid).GetComponent<UnitSelect>()!;
            card.unitData = unitData;
            card.isLock = nextLevel < unitData.UnlockAtLevel;
            card.SetInfo();
            if (card.isLock || card.pf_unit == null) continue;
            UnitController.PreparePictures(unitData.UnitID);
            UnitController.PrepareSoldiers(card.pf_unit, unitsRoot);
        }
        grid.GetComponent<GridLayout>()?.Reposition();
    }

    /// <summary>One card per skill the player has reached, in catalog order, and a locked card for the next one to come.</summary>
    public void SetSkillSelect()
    {
        var template = Master.GetTemplate(SkillSelectTemplatePath)!;
        var grid = Master.GetChildByName(gameplayRoot, "SkillSelectGrid")!;
        int nextLevel = Master.LevelData!.lastLevel + 1;
        bool lockedShown = false;
        foreach (var skillData in Master.SkillData!.listSkillsData)
        {
            if (nextLevel < skillData.UnlockAtLevel && !ShowsLocked(ref lockedShown)) continue;
            var card = TemplateSpawn.AddChild(template, grid).GetComponent<SkillSelect>()!;
            card.skillData = skillData;
            card.isLock = nextLevel < skillData.UnlockAtLevel;
            card.SetInfo();
        }
        grid.GetComponent<GridLayout>()?.Reposition();
    }

    /// <summary>The first locked card of a bar is shown, the ones after it are not.</summary>
    private static bool ShowsLocked(ref bool lockedShown)
    {
        if (lockedShown) return false;
        lockedShown = true;
        return true;
    }

    /// <summary>Shows the level title, then starts the battle and arms the first wave (unless the build-unit lesson holds it).</summary>
    public void FirstLoadLevel()
    {
        BattleScreens.Current.ShowLevelTitle(() =>
        {
            // The lesson starts the battle itself when its first unit is placed, which may already have happened
            // while the title flew by: the first wave is armed once.
            if (BattleScreens.Current.CheckAndContinueTutorialBuildUnit(2) || Master.isGameStart) return;
            Master.isLevelComplete = false;
            Master.isGameStart = true;
            Master.Level!.InitEnemy(0, 0);
        });
    }

    /// <summary>Starts a battle that the build-unit lesson held after the title, unless it has started or ended already.</summary>
    public void StartHeldBattle()
    {
        if (Master.isGameStart || Master.isLevelComplete) return;
        Master.isGameStart = true;
        Master.Level!.StartInitEnenmy();
    }

    private void GoldTick()
    {
        if (Master.isGameStart) gold++;
    }

    /// <summary>
    /// Ends the battle when every sequence is out and the lanes are clear, when the allowed number of units has
    /// died, or as soon as one enemy has escaped. Runs its result only once per battle.
    /// </summary>
    public void CheckLevelComplete()
    {
        if (!Master.isGameStart || Master.isLevelComplete) return;
        var level = Master.Level!;
        bool wavesLeft = level.totalSequenceIndex < level.totalSequences || Master.Lane!.isExistCharacterByTagInAllLane("Enemy");
        bool notLost = unitsDead < level.currentLevelData.NumberOfUnitsAllowedDead && zombiesEscaped <= 0;
        if (wavesLeft && notLost) return;

        Master.isLevelComplete = true;
        Master.isGameStart = false;
        // The kills of the battle were counted without writing the store each time.
        Settings.Save();
        Master.WaitAndDo(ResultDelaySeconds, ShowResult, this, false);
    }

    /// <summary>
    /// Settles the battle (a victory is paid and recorded, the result counted), then shows it: the level-complete
    /// dialog, or after a victory on the final level the ending, which shows no result of its own. A defeat always
    /// gets the dialog.
    /// </summary>
    private void ShowResult()
    {
        var level = Master.Level!;
        var levels = Master.LevelData!;
        bool cleared = level.totalSequenceIndex >= level.totalSequences && !Master.Lane!.isExistCharacterByTagInAllLane("Enemy");
        outcome = BattleOutcome.Settle(unitsDead, zombiesEscaped, level.currentLevelData.NumberOfUnitsAllowedDead,
            levels.currentLevel, levels.lastLevel);
        if (cleared && outcome.IsVictory && levels.currentLevel >= levels.totalLevel)
        {
            BattleScreens.Current.StartEnding();
            return;
        }
        BattleScreens.Current.ShowDialog(BattleDialogs.LevelComplete, 0.6f, null);
    }

    public void ResumeGame() => Time.timeScale = 1f;

    public void GoToMenu() => BattleScreens.Current.Transition(() =>
    {
        Time.timeScale = 1f;
        SceneManager.LoadScene("Menu");
    });

    /// <summary>
    /// On to the following level; without energy the refill dialog opens instead, and after a refill it starts that
    /// level, as a level tap in the menu does.
    /// </summary>
    public void GoToNextLevel()
    {
        int next = Master.LevelData!.currentLevel + 1;
        if (Master.Stats!.Energy <= 0)
        {
            BattleScreens.Current.ShowDialog(BattleDialogs.FillEnergy, 0.5f,
                new[] { BattleDialogs.GoToLevelArgument, next.ToString(CultureInfo.InvariantCulture) });
            return;
        }
        BattleScreens.Current.Transition(() =>
        {
            Master.LevelData!.currentLevel = next;
            Time.timeScale = 1f;
            SceneManager.LoadScene("Play");
        });
    }

    public void ReplayGame()
    {
        if (!CheckEnergy()) return;
        BattleScreens.Current.Transition(() =>
        {
            Time.timeScale = 1f;
            SceneManager.LoadScene(SceneManager.ActiveSceneName);
        });
    }

    /// <summary>True with energy left; otherwise opens the energy dialog, which offers a refill before a replay.</summary>
    public bool CheckEnergy()
    {
        if (Master.Stats!.Energy > 0) return true;
        BattleScreens.Current.ShowDialog(BattleDialogs.FillEnergy, 0.5f, new[] { BattleDialogs.ReplaySceneArgument });
        return false;
    }

    protected override void OnDestroy()
    {
        GameSpeed.LeaveBattle();
        CancelInvoke();
        StopAllRoutines();
    }
}
