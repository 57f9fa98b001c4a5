using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Units;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Ending;
using Tarvek.Game.UI.Hud;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>The screens the gallery can show, and the player progress each one starts from.</summary>
public static class Poses
{
    public static readonly string[] Names = { "hud", "pause", "victory", "defeat", "unlock", "rating", "ending", "doors", "alert", "energy", "nogems", "enemyinfo", "advert", "settings", "reset", "soldier", "ending2", "ending3", "ending4", "screenshot" };

    public static void Prepare(string pose, SettingsStore settings)
    {
        settings.SetInt("Energy", 5);
        // A rating is offered on every fifth win: four behind, this one is the fifth. Replays of level 1 skip the unlocks.
        if (pose == "rating")
        {
            settings.SetInt("TimesLevelComplete", 4);
            settings.SetInt("LastLevel", 1);
        }
        if (pose == "victory") settings.SetInt("LastLevel", 1);
        // Every fifth result is followed by the publisher's advert: four behind, this one is the fifth.
        if (pose == "advert")
        {
            settings.SetInt(GameOverCount.GameOversKey, 4);
            settings.SetInt("LastLevel", 1);
        }
    }
}

/// <summary>Waits for the battle to start, then puts it into the asked-for screen.</summary>
public sealed class PoseDirector : Component
{
    public string pose = "hud";
    private bool done;

    protected override void Update()
    {
        if (done || !Master.isGameStart) return;
        done = true;
        var gameplay = Master.Gameplay!;
        var level = Master.Level!;
        switch (pose)
        {
            case "pause":
                Master.UIGameplay!.PauseButton_OnClick();
                break;
            case "settings":
            case "reset":
                Master.UIGameplay!.PauseButton_OnClick();
                Master.UI!.ShowDialog(SettingsDialogTemplate.Name, 0.3f);
                if (pose == "reset") Master.UI!.ShowDialog(ProgressReset.DialogName, 0.3f);
                break;
            case "alert":
                Master.UIGameplay!.SetNewEnemy("02");
                Master.UIGameplay!.HightlightUnitDeadLabel();
                gameplay.unitsDead = 1;
                break;
            case "energy":
            case "nogems":
                // Out of energy after this battle: a replay offers the refill, which the player may not afford.
                Master.Stats!.Energy = 0;
                Master.Stats!.Gem = pose == "energy" ? 120 : 10;
                gameplay.ReplayGame();
                break;
            case "enemyinfo":
                Master.UIGameplay!.SetNewEnemy("04");
                Master.UIGameplay!.NewEnemyButton_OnClick();
                break;
            case "soldier":
                // A wounded soldier on an empty magazine: the health bar and the reload sign over one figure.
                PlaceWoundedSoldier(gameplay);
                break;
            case "screenshot":
                Master.Social!.Facebook!.ShareScreenShot("Tarvek", null, null);
                break;
            case "doors":
                Master.UI!.Transition(() => { });
                break;
            case "defeat":
                gameplay.zombiesEscaped = 1;
                gameplay.CheckLevelComplete();
                break;
            case "ending2":
            case "ending3":
            case "ending4":
                // Later story panels: the ending's Next is pressed as soon as each panel is fully shown.
                GameObject.AddComponent(new EndingAdvancer { panel = pose[^1] - '1' });
                Master.LevelData!.currentLevel = Master.LevelData!.totalLevel;
                EndBattleWon(gameplay, level);
                break;
            case "ending":
                Master.LevelData!.currentLevel = Master.LevelData!.totalLevel;
                EndBattleWon(gameplay, level);
                break;
            case "victory":
            case "advert":
            case "unlock":
            case "rating":
                gameplay.unitsDead = pose == "victory" ? 0 : 1;
                EndBattleWon(gameplay, level);
                break;
        }
    }

    internal static void PlaceWoundedSoldier(GameplayController gameplay)
    {
        var lane = Master.Lane!;
        var position = lane.Positions[2];
        var unit = Master.GetUnitTemplateByID("01")!.Instantiate(gameplay.unitsRoot.Transform);
        unit.Transform.Position = position.Transform.Position;
        lane.SetUnitAtPosition(position, unit);
        lane.SetCharacterAtLane(unit, 1);
        var soldier = unit.GetComponent<UnitController>()!;
        soldier.status.CurrentLane = 1;
        // The soldier fills its magazine and health when it starts; wake it, empty and wound it after that.
        Master.WaitAndDo(0.5f, () =>
        {
            soldier.SetActive(true);
            soldier.status.CurrentAmmo = 0;
            soldier.status.CurrentHealth = soldier.data.Health * 0.6f;
        }, soldier, false);
    }

    internal static void EndBattleWon(GameplayController gameplay, LevelController level)
    {
        level.StopAllRoutines();
        level.totalSequenceIndex = level.totalSequences;
        foreach (var enemy in Children(gameplay.enemiesRoot)) GameObject.Destroy(enemy);
        gameplay.CheckLevelComplete();
    }

    private static List<GameObject> Children(GameObject root)
    {
        var list = new List<GameObject>();
        for (int i = 0; i < root.Transform.ChildCount; i++) list.Add(root.Transform.GetChild(i).GameObject);
        return list;
    }
}

/// <summary>Presses the ending's Next whenever it is ready, until the asked-for panel (from 0) shows.</summary>
public sealed class EndingAdvancer : Component
{
    public int panel;

    protected override void Update()
    {
        var ending = GameObject.Find("Ending")?.GetComponent<EndingController>();
        if (ending != null && ending.isCanClickNext && ending.currentSequenceIndex < panel) ending.NextButton_OnClick();
    }
}
