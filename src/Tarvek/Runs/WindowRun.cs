using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game.Core;

namespace Tarvek;

/// <summary>The normal game: a desktop window on the player's settings.</summary>
internal static class WindowRun
{
    public static int Run(LaunchOptions options, string dataFolder, string? scene)
    {
        var settings = SettingsStore.Open(dataFolder);
        var clock = new LoopClock();
        var runtime = new Runtime(clock, settings) { RethrowExceptions = false };
        var hostOptions = new DesktopHostOptions
        {
            Clock = clock,
            Fullscreen = options.Fullscreen,
            ScreenshotPath = options.ScreenshotPath,
            ScreenshotAfterSeconds = options.ScreenshotAfterSeconds ?? 0f,
            Audio = new RaylibAudio(),
        };
        Log.Info($"Tarvek starting; data folder {dataFolder}.");
        RaylibFileDecoders.Install();
        // The game may pick its own icon during setup; otherwise the window shows the generated one.
        Application.WindowIcon ??= Resources.Load<Texture2D>(ArtPaths.WindowIcon);
        using var quitOnSignals = new QuitOnSignals();
        try
        {
            using var host = new DesktopHost(runtime, hostOptions);
            if (!host.OpenWindow()) return 1;
            // Scenes are built after the window opens so their text is measured with the real font.
            if (scene != null)
            {
                try { runtime.LoadSceneNow(scene); }
                catch (Exception e) { Log.Error($"Building the scene '{scene}' failed: {e}"); }
            }
            return host.Run();
        }
        finally
        {
            runtime.Shutdown();
            // Quitting waits for the settings to reach the disk.
            settings.Dispose();
        }
    }
}
