using Tarvek.Engine;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.UI.Tutorial;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// A player who has seen every lesson and met every kind of enemy: those screens come once per player, not with a
/// battle, so a benchmark of battles plays as this player.
/// </summary>
public static class ReturningPlayer
{
    public static void Apply()
    {
        for (int lesson = 0; lesson < TutorialController.TutorialsIndex.Count; lesson++) Settings.SetInt(TutorialController.DoneKey(lesson), 1);
        foreach (var enemy in Data.Enemies.EnemyCatalog.Document.Load().ListEnemiesData)
            Settings.SetInt(EnemyDataController.EnemyUnlockKeyPrefix + enemy.EnemyID, 1);
    }
}
