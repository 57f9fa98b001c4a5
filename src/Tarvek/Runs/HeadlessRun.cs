using Tarvek.Engine;

namespace Tarvek;

/// <summary>
/// Steps the game without a window, graphics or sound, through the same host the tests use, for a fixed number of
/// frames or seconds. Raylib is never touched, so its native library is not even loaded.
/// </summary>
internal static class HeadlessRun
{
    public static int Run(LaunchOptions options, string dataFolder, string? scene)
    {
        using var host = new HeadlessHost(dataFolder, wallStart: DateTime.Now, rethrowExceptions: false);
        Application.Reset(headless: true);
        using var quitOnSignals = new QuitOnSignals();
        if (scene != null)
        {
            try { host.LoadScene(scene); }
            catch (Exception e) { Log.Error($"Building the scene '{scene}' failed: {e}"); }
        }
        int frames = options.Frames ?? Math.Max(1, (int)Math.Ceiling((options.Seconds ?? 0f) / host.FrameDelta - 1e-4));
        for (int i = 0; i < frames && !Application.IsQuitRequested; i++)
        {
            try { host.Step(); }
            catch (Exception e) { Log.Error($"Unhandled exception in a frame: {e}"); }
        }
        return 0;
    }
}
