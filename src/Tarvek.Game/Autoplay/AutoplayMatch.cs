using System.Diagnostics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// One bot battle on a headless host: the player is prepared (earlier levels cleared, upgrades bought), the real
/// scene "Play" is opened on the level, and the bot plays it frame by frame until the battle ends and the
/// level-complete dialog has rated it.
/// </summary>
public static class AutoplayMatch
{
    /// <summary>A battle still running after half an hour of game time counts as lost (the bot is stuck).</summary>
    public const float MaxGameSeconds = 1800f;
    /// <summary>The result dialog opens two seconds after the end and rates the battle as it opens.</summary>
    private const float SecondsToWaitForResult = 5f;

    public static AutoplayResult Play(HeadlessHost host, int level, PlayerUpgrades upgrades)
    {
        var wall = Stopwatch.StartNew();
        var bot = Open(host, level, upgrades);
        double start = Time.timeAsDouble;
        int maxFrames = MaxFrames(host);
        for (int frame = 0; frame < maxFrames && !Master.isLevelComplete; frame++)
        {
            bot.BeforeFrame();
            host.Step();
        }
        double gameSeconds = Time.timeAsDouble - start;
        if (!Master.isLevelComplete) Log.Warning($"Autoplay: level {level} did not end within {MaxGameSeconds} s of game time.");

        var gameplay = Master.Gameplay!;
        int allowedDead = Master.Level!.currentLevelData.NumberOfUnitsAllowedDead;
        int unitsLost = gameplay.unitsDead, escaped = gameplay.zombiesEscaped, gold = gameplay.gold;
        bool victory = Master.isLevelComplete && !BattleOutcome.IsDefeat(unitsLost, escaped, allowedDead);
        int stars = victory ? VictoryPayment.RateStars(unitsLost, allowedDead) : 0;
        if (Master.isLevelComplete && host.StepUntil(static () => ShowingResult() != null, SecondsToWaitForResult))
        {
            // The dialog's own verdict; only after the final level does the ending come instead of it.
            var dialog = ShowingResult()!;
            victory = dialog.isVictory;
            stars = dialog.star;
        }
        return new AutoplayResult(level, victory, stars, unitsLost, escaped, gold, gameSeconds, wall.Elapsed.TotalSeconds);
    }

    /// <summary>
    /// Prepares the player and opens the level's battle, as the level map does; the bot returned plays it when its
    /// <see cref="AutoplayBot.BeforeFrame"/> runs before every stepped frame, until <see cref="Master.isLevelComplete"/>.
    /// </summary>
    public static AutoplayBot Open(HeadlessHost host, int level, PlayerUpgrades upgrades)
    {
        Master.isGameStart = false;
        Master.isLevelComplete = false;
        PreparePlayer(host, level, upgrades);
        EnterFromLevelMap();
        GameSetup.LaunchLevel = level;
        host.LoadScene(PlayScene.Name);
        return new AutoplayBot(host);
    }

    /// <summary>The frames of <see cref="MaxGameSeconds"/> at the host's frame time.</summary>
    public static int MaxFrames(HeadlessHost host) => (int)(MaxGameSeconds / host.FrameDelta);

    /// <summary>
    /// A new player reaches the first battle from the level map, where the first lesson begins and the level tap moves
    /// it on; a player with progress has done that lesson long ago.
    /// </summary>
    private static void EnterFromLevelMap()
    {
        var lessons = TutorialLessons.Current;
        if (Master.LevelData!.lastLevel == 0 && lessons.CheckAndStartTutorial(TutorialLessons.BuildUnitInGameplay, default))
            lessons.CheckAndContinueNextStepTutorial(TutorialLessons.BuildUnitInGameplay, 1);
    }

    private static LevelCompleteDialog? ShowingResult()
    {
        foreach (var dialog in UIController.Dialog.listDialogShowing)
            if (dialog.IsAlive() && dialog.GetComponent<LevelCompleteDialog>() is { } result) return result;
        return null;
    }

    /// <summary>The number of levels in the shipped catalog.</summary>
    public static int LevelCount() => Data.Levels.LevelCatalog.Document.Load().ListLevelData.Count;

    /// <summary>Builds the shared controllers on the host and prepares the stored player to start this level.</summary>
    public static void PreparePlayer(HeadlessHost host, int level, PlayerUpgrades upgrades)
    {
        BuildSharedObjects(host);
        int levels = Master.LevelData!.totalLevel;
        if (level < 1 || level > levels)
            throw new ArgumentOutOfRangeException(nameof(level), level, $"Levels run from 1 to {levels}.");
        PermanentUpgrades.Apply(level, upgrades);
    }

    /// <summary>The catalogs and stats every scene carries, started, so the player's store can be prepared through them.</summary>
    private static void BuildSharedObjects(HeadlessHost host)
    {
        host.Runtime.BeginBuild();
        try { SharedSceneObjects.Build(); }
        finally { host.Runtime.EndBuild(); }
        host.Step();
    }
}
