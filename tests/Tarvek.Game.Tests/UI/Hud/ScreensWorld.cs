using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher;
using Tarvek.Game.Services;
using Tarvek.Game.Tests.Battle;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.UI;

/// <summary>
/// The scene "Play" with its real screens in a headless host, reading a small level catalog; frames last 1/64 s
/// so times add up exactly. The player starts with the given progress and energy and has just left the game.
/// </summary>
internal sealed class ScreensWorld : IDisposable
{
    public const float Frame = 1f / 64f;
    private readonly CatalogTexts texts = new();

    /// <param name="inWorld">Runs once the world exists, before its first scene (a ranking server for this world).</param>
    public ScreensWorld(string levels, int lastLevel = 0, int currentLevel = 1, int energy = 5, Action? inWorld = null)
    {
        texts.Documents["Data/Levels/LevelData"] = levels;
        texts.Documents["Data/Characters/UnitData"] = TestLevels.Units();
        Resources.ClearProviders();
        Resources.AddProvider(texts);
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        PlayScene.Register();
        MenuScreensSetup.Register();
        TestCharacters.Register();
        UIController.Dialog.listDialogShowing.Clear();

        Host = new HeadlessHost(frameDelta: Frame);
        Reset();
        inWorld?.Invoke();
        Host.Settings.SetInt(StatsKeys.Energy, energy);
        Host.Settings.SetString(StatsKeys.LastTimeInGame, StoredTime.FormatDateTime(Host.WallClock.Now));
        Host.Settings.SetInt(StatsKeys.LastTimeRemainingEnergy, 300);
        Host.Settings.SetInt(LevelDataController.LastLevelKey, lastLevel);
        Host.LoadScene(PlayScene.Name);
        // The screens are tried without lessons; the tutorial's own tests bring the real one back.
        TutorialLessons.Current = TutorialLessons.None;
        Master.LevelData!.currentLevel = currentLevel;
    }

    public HeadlessHost Host { get; }
    public GameplayController Gameplay => Master.Gameplay!;
    public UIControllerGameplay Hud => Master.UIGameplay!;
    public static List<GameObject> Showing => UIController.Dialog.listDialogShowing;

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    public T? Dialog<T>() where T : DialogController
    {
        foreach (var dialog in Showing)
            if (dialog.IsAlive() && dialog.GetComponent<T>() is T found) return found;
        return null;
    }

    /// <summary>Ends the battle the way the flow does and steps to the moment the level-complete dialog has opened.</summary>
    public LevelCompleteDialog FinishBattle(int unitsDead, int zombiesEscaped = 0)
    {
        Gameplay.unitsDead = unitsDead;
        Gameplay.zombiesEscaped = zombiesEscaped;
        Master.Level!.totalSequenceIndex = Master.Level!.totalSequences;
        Gameplay.CheckLevelComplete();
        Host.StepUntil(() => Dialog<LevelCompleteDialog>() != null, 5f);
        return Dialog<LevelCompleteDialog>()!;
    }

    public void Dispose()
    {
        Host.Dispose();
        Resources.ClearProviders();
        BattleScreens.Current = new GameplayScreens();
        UIController.Dialog.listDialogShowing.Clear();
        Reset();
    }

    private static void Reset()
    {
        LevelDataController.ResetRun();
        Master.instance = null;
        Master.isGameStart = false;
        Master.isLevelComplete = false;
        Time.timeScale = 1f;
        TutorialLessons.Current = TutorialLessons.None;
        var prompts = new CountingPrompts();
        PublisherPrompts.Current = prompts;
        Adverts.Current = prompts;
    }

    public static CountingPrompts Prompts => (CountingPrompts)PublisherPrompts.Current;

    internal sealed class CountingPrompts : IPublisherPrompts, IAdverts
    {
        public int gameOverAds, rateUsPrompts, rateUs, shares, moreGames, restores;
        public void ShowGameOverAds() => gameOverAds++;
        public void OpenRateUs() => rateUsPrompts++;
        public void RateUs() => rateUs++;
        public void MoreGames() => moreGames++;
        public void RestorePurchases() => restores++;
        public void ShareURLOnSocialNetwork() => shares++;
        public void CheckAndShowAd(Action onDone) => onDone();
        public void ShowVideoRewardedAd(Action onFinishedReward) => onFinishedReward();
    }
}
