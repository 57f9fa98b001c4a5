using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// Pictures of the battle screens for developers: plays a real battle of level 1 in a window, drives it into one
/// screen (pause, victory, defeat, unlock, rating, ending) and saves a screenshot; or shows one of the screens
/// between battles (<see cref="MenuPoses"/>). Settings go to a fresh temporary folder, never the player's.
/// usage: ScreenGallery POSE OUT.png [SECONDS]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        bool isPanel = args.Length > 0 && PanelPoses.Panels.ContainsKey(args[0]);
        bool menuPose = args.Length > 0 && MenuPoses.Names.Contains(args[0]);
        bool isPublisher = args.Length > 0 && PublisherPoses.Panels.ContainsKey(args[0]);
        bool isRanking = args.Length > 0 && RankingPoses.Names.Contains(args[0]);
        bool isLesson = args.Length > 0 && LessonPoses.Names.Contains(args[0]);
        if (args.Length < 2 || !(Poses.Names.Contains(args[0]) || isPanel || menuPose || isPublisher || isRanking || isLesson))
        {
            var names = Poses.Names.Concat(PanelPoses.Panels.Keys).Concat(MenuPoses.Names).Concat(PublisherPoses.Panels.Keys)
                .Concat(RankingPoses.Names).Concat(LessonPoses.Names);
            Console.Error.WriteLine("usage: ScreenGallery " + string.Join("|", names) + " OUT.png [SECONDS]");
            return 2;
        }
        float after = args.Length > 2 ? float.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture) : 6f;
        GameSetup.Initialize();
        SceneManager.Register("ScreenGallery", () =>
        {
            if (menuPose)
            {
                MenuPoses.Build(args[0]);
                return;
            }
            if (isLesson)
            {
                if (LessonPoses.InBattle(args[0])) PlayScene.Build();
                else MenuScene.Build();
                new GameObject("Gallery Director").AddComponent(new LessonPoseDirector { pose = args[0] });
                return;
            }
            PlayScene.Build();
            new GameObject("Gallery Director").AddComponent(new PoseDirector { pose = args[0] });
        });

        var dataFolder = Path.Combine(Path.GetTempPath(), "tarvek-gallery-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        using var settings = SettingsStore.Open(dataFolder);
        if (isPanel)
        {
            PanelPoses.Prepare(settings);
            Master.defaultPanelMenu = PanelPoses.Panels[args[0]];
        }
        else if (menuPose) MenuPoses.Prepare(settings);
        else if (isPublisher)
        {
            PublisherPoses.Prepare(args[0], settings);
            Master.defaultPanelMenu = PublisherPoses.Panels[args[0]];
        }
        else if (isRanking) RankingPoses.Prepare(args[0], settings);
        else if (isLesson) LessonPoses.Prepare(args[0], settings);
        else Poses.Prepare(args[0], settings);
        var clock = new LoopClock();
        var runtime = new Runtime(clock, settings);
        using var host = new DesktopHost(runtime, new DesktopHostOptions
        {
            Clock = clock,
            ScreenshotPath = args[1],
            ScreenshotAfterSeconds = after,
        });
        if (!host.OpenWindow()) return 1;
        if (isRanking) RankingPoses.Open(runtime);
        else runtime.LoadSceneNow(isPanel || isPublisher ? MenuScene.Name : "ScreenGallery");
        if (isPublisher) new GameObject("Gallery Director").AddComponent(new PublisherPoseDirector { pose = args[0] });
        try { return host.Run(); }
        finally
        {
            runtime.Shutdown();
            settings.Dispose();
            Directory.Delete(dataFolder, true);
        }
    }
}
