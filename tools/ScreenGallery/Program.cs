using Tarvek.Engine;
using Tarvek.Engine.Raylib;
using Tarvek.Game;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Tools.Shared;

namespace Tarvek.Tools.ScreenGallery;

/// <summary>
/// Pictures of the battle screens for developers: plays a real battle of level 1 in a window, drives it into one
/// screen (pause, victory, defeat, unlock, rating, ending) and saves a screenshot; or shows one of the screens
/// between battles (<see cref="MenuPoses"/>). Settings go to a fresh temporary folder, never the player's.
/// usage: ScreenGallery POSE OUT.png [SECONDS]
/// </summary>
public static class Program
{
    private static readonly string[] poses = Poses.Names.Concat(PanelPoses.Panels.Keys).Concat(MenuPoses.Names)
        .Concat(PublisherPoses.Panels.Keys).Concat(RankingPoses.Names).Concat(LessonPoses.Names).ToArray();

    public static int Main(string[] args) =>
        ToolOptions.Run(args, "ScreenGallery " + string.Join("|", poses) + " OUT.png [SECONDS]", [], [], Show);

    private static int Show(ToolOptions options)
    {
        if (options.Words.Count is < 2 or > 3) throw new ToolUsageException("a pose and an output file are needed");
        string pose = options.Words[0];
        if (!poses.Contains(pose)) throw new ToolUsageException($"unknown pose '{pose}'");
        string output = options.Words[1];
        float after = ToolOptions.Float(options.Word(2), PoseTimes.DefaultFor(pose));
        bool isPanel = PanelPoses.Panels.ContainsKey(pose);
        bool menuPose = MenuPoses.Names.Contains(pose);
        bool isPublisher = PublisherPoses.Panels.ContainsKey(pose);
        bool isRanking = RankingPoses.Names.Contains(pose);
        bool isLesson = LessonPoses.Names.Contains(pose);
        GameSetup.Initialize();
        SceneManager.Register("ScreenGallery", () =>
        {
            if (menuPose)
            {
                MenuPoses.Build(pose);
                return;
            }
            if (isLesson)
            {
                if (LessonPoses.InBattle(pose)) PlayScene.Build();
                else MenuScene.Build();
                new GameObject("Gallery Director").AddComponent(new LessonPoseDirector { pose = pose });
                return;
            }
            PlayScene.Build();
            new GameObject("Gallery Director").AddComponent(new PoseDirector { pose = pose });
        });

        var dataFolder = Path.Combine(Path.GetTempPath(), "tarvek-gallery-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dataFolder);
        using var settings = SettingsStore.Open(dataFolder);
        if (isPanel) PanelPoses.Prepare(settings);
        else if (menuPose) MenuPoses.Prepare(settings);
        else if (isPublisher) PublisherPoses.Prepare(pose, settings);
        else if (isRanking) RankingPoses.Prepare(pose, settings);
        else if (isLesson) LessonPoses.Prepare(pose, settings);
        else Poses.Prepare(pose, settings);
        var clock = new LoopClock();
        var runtime = new Runtime(clock, settings);
        // The menu's first panel is a flag of the running world, so it is set once the world exists.
        if (isPanel) Master.defaultPanelMenu = PanelPoses.Panels[pose];
        else if (isPublisher) Master.defaultPanelMenu = PublisherPoses.Panels[pose];
        using var host = new DesktopHost(runtime, new DesktopHostOptions
        {
            Clock = clock,
            ScreenshotPath = output,
            ScreenshotAfterSeconds = after,
        });
        if (!host.OpenWindow()) return 1;
        if (isRanking) RankingPoses.Open(runtime);
        else runtime.LoadSceneNow(isPanel || isPublisher ? MenuScene.Name : "ScreenGallery");
        if (isPublisher) new GameObject("Gallery Director").AddComponent(new PublisherPoseDirector { pose = pose });
        try { return host.Run(); }
        finally
        {
            runtime.Shutdown();
            settings.Dispose();
            Directory.Delete(dataFolder, true);
        }
    }
}
