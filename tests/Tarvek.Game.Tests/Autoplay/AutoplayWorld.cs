using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Game.Tests.Autoplay;

/// <summary>The whole game (shipped catalogs, generated art, real screens) in a headless host on a fresh player.</summary>
internal sealed class AutoplayWorld : IDisposable
{
    public AutoplayWorld(string? dataFolder = null)
    {
        GameSetup.Initialize();
        // Other tests swap the providers out; the bot plays with the game's own.
        Resources.ClearProviders();
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        ArtSetup.Register();
        UIController.Dialog.listDialogShowing.Clear();
        Master.instance = null;
        Time.timeScale = 1f;
        Host = new HeadlessHost(dataFolder);
        BattleScreens.Current = new GameplayScreens();
    }

    public HeadlessHost Host { get; }

    public void Dispose()
    {
        if (Master.LevelData.IsAlive()) Master.LevelData!.currentLevel = 1;
        Host.Dispose();
        Resources.ClearProviders();
        BattleScreens.Current = new GameplayScreens();
        UIController.Dialog.listDialogShowing.Clear();
        Master.isGameStart = false;
        Master.isLevelComplete = false;
        Time.timeScale = 1f;
    }
}
