using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Hud;

/// <summary>The title card that opens every battle: level number, stage name and the first enemy when it is new.</summary>
public sealed partial class UIControllerGameplay
{
    /// <summary>The level title flies in from the right, pauses for "ready... go", and flies out to the left.</summary>
    public void ShowLevelTitle(Action? onComplete = null)
    {
        Master.Audio?.PlaySound("snd_showLevelTitle", 0.7f);
        var title = Master.GetTemplate(LevelTitleTemplate)!.Instantiate(uiRoot!.Transform);
        FillLevelTitle(title, Master.LevelData!.currentLevel);
        title.Transform.Position = positionsOnScreen[Positions.Right].Position;
        float centreX = positionsOnScreen[Positions.Center].Position.X;
        float leftX = positionsOnScreen[Positions.Left].Position.X;

        MoveTitleX(title, centreX - 0.2f, 0.27f).OnComplete(() =>
        {
            Master.Audio?.PlaySound("snd_ready", -1f);
            MoveTitleX(title, centreX, 0.15f).OnComplete(() => Master.WaitAndDo(0.8f, () =>
            {
                Master.Audio?.PlaySound("snd_go", -1f);
                Master.WaitAndDo(0.1f, () => MoveTitleX(title, centreX + 0.2f, 0.15f).OnComplete(() =>
                {
                    Master.Audio?.PlaySound("snd_showLevelTitle", 0.7f);
                    MoveTitleX(title, leftX - 0.5f, 0.3f).OnComplete(() =>
                    {
                        onComplete?.Invoke();
                        GameObject.Destroy(title);
                    });
                }), this, false);
            }, this, false));
        });
    }

    private static Tween MoveTitleX(GameObject title, float worldX, float duration)
    {
        var p = title.Transform.Position;
        return Tweens.Move(title.Transform, new Vector3(worldX, p.Y, p.Z), duration);
    }

    /// <summary>
    /// "Level n", the stage's name, and the tag about the level's first enemy, shown only when the player has not met
    /// its kind yet.
    /// </summary>
    public static void FillLevelTitle(GameObject title, int level)
    {
        title.GetComponent<Label>()!.Text = "Level " + level;
        Master.GetChildByName(title, LevelTitleStage)!.GetComponent<Label>()!.Text =
            BackgroundController.StageName(BackgroundController.StageOf(level));
        string? enemy = NewFirstEnemyName();
        var tag = Master.GetChildByName(title, LevelTitleNewEnemyTag)!;
        tag.SetActive(enemy != null);
        if (enemy != null)
            Master.GetChildByName(tag, LevelTitleNewEnemy)!.GetComponent<Label>()!.Text = "New enemy ahead: " + enemy;
    }

    /// <summary>The name of the kind that opens the level's first wave, if its kind is still unknown to the player.</summary>
    private static string? NewFirstEnemyName()
    {
        var data = Master.Level.IsAlive() ? Master.Level!.currentLevelData : null;
        var enemies = Master.EnemyData;
        if (data == null || !enemies.IsAlive() || data.ListWaves.Count == 0) return null;
        var sequences = data.ListWaves[0].ListSequences;
        if (sequences.Count == 0 || sequences[0].ListEnemyAtSequence.Count == 0) return null;
        string id = sequences[0].ListEnemyAtSequence[0].EnemyID;
        if (enemies!.IsEnemyUnlock(id)) return null;
        return enemies.GetEnemyDataByID(id)?.EnemyName;
    }
}
