using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.UI.Tutorial;
using Tarvek.Tools.Shared;

namespace Tarvek.Tools.InputCheck;

/// <summary>
/// Checks in a real window (an X display with xdotool) that no click or key is lost: plays level 1 as a returning
/// player, clicks the speed button with presses of a few milliseconds, taps Space with no time between press and
/// release and drags the first soldier card onto a build position, and counts the speed switches and the soldiers
/// placed that the battle saw. Prints one line per trial; exit code 1 when any fell short.
/// Settings go to a fresh temporary folder, never the player's.
/// usage: InputCheck [--count N]
/// </summary>
public static class Program
{
    public static int Main(string[] args) =>
        ToolOptions.Run(args, "InputCheck [--count N]", ["--count"], [], Check);

    private static int Check(ToolOptions options)
    {
        int count = ToolOptions.Int(options.Value("--count"), 100, 1);
        GameSetup.Initialize();
        var director = new CheckDirector();
        SceneManager.Register("InputCheck", () =>
        {
            PlayScene.Build();
            new GameObject("Input Check").AddComponent(director);
        });

        var dataFolder = Path.Combine(Path.GetTempPath(), "tarvek-inputcheck-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        using var settings = SettingsStore.Open(dataFolder);
        settings.SetInt("Energy", 5);
        for (int lesson = 0; lesson < TutorialController.TutorialsIndex.Count; lesson++)
            settings.SetInt(TutorialController.DoneKey(lesson), 1);
        var clock = new LoopClock();
        var runtime = new Runtime(clock, settings);
        var trials = new Trials(director, count);
        try
        {
            using (var host = new DesktopHost(runtime, new DesktopHostOptions { Clock = clock }))
            {
                if (!host.OpenWindow()) return 1;
                runtime.LoadSceneNow("InputCheck");
                trials.Start();
                host.Run();
            }
            return trials.Report();
        }
        finally
        {
            runtime.Shutdown();
            settings.Dispose();
            Directory.Delete(dataFolder, true);
        }
    }
}
