using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Content.Templates.UI;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Publisher.Sound;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Ads;
using Tarvek.Game.Services.Notifications;

namespace Tarvek.Game.Tests.Services;

/// <summary>
/// The objects every scene carries (registry, catalogs, stats, audio, ad policy, publisher ads and sound, reminders)
/// in a headless host, with the game's own adverts behind <see cref="Adverts.Current"/> and the desktop's reminders
/// showing what falls due to <see cref="Shown"/>. The policy takes the network
/// to be there unless a test says otherwise, so no test reaches the network.
/// </summary>
internal sealed class ServicesWorld : IDisposable
{
    public const string SceneName = "Services Test Scene";
    public const float Frame = 1f / 64f;
    /// <summary>Where the Skip button of the sample advert sits on the 1280 × 720 screen.</summary>
    public static readonly Vector2 SkipButton = new(1160f, 660f);

    static ServicesWorld() => SceneManager.Register(SceneName, SharedSceneObjects.Build);

    public ServicesWorld(string readiness = "Ready", Action<SettingsStore>? seed = null, string? dataFolder = null, bool wallClockStill = false)
    {
        Resources.ClearProviders();
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        ArtSetup.Register();
        DialogFrameworkTemplates.Register();
        PublisherSetup.Register();
        // A still wall clock moves only when the test moves it, so every time stays on the whole second it starts on.
        Host = new HeadlessHost(dataFolder, frameDelta: Frame) { WallClockFollowsFrames = !wallClockStill };
        ForgetTheLastRun();
        Reminders = new DesktopReminders(Shown);
        LocalNotifications.Current = Reminders;
        Host.Settings.SetString(SampleAdvertNetwork.KeyReadiness, readiness);
        seed?.Invoke(Host.Settings);
        Host.LoadScene(SceneName);
        Master.Ad!.isOnline = () => true;
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public DesktopReminders Reminders { get; }
    public RecordingNotifier Shown { get; } = new();
    public Pelako_Ads_Manager Ads => Pelako_Ads_Manager.Instance!;
    public AdController Policy => Master.Ad!;

    /// <summary>The sample advert on screen, if any.</summary>
    public static SampleAdvertScreen? Showing()
    {
        var screen = GameObject.Find("SampleAdvert")?.GetComponent<SampleAdvertScreen>();
        return screen.IsAlive() ? screen : null;
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    public void Dispose()
    {
        Host.Dispose();
        Resources.ClearProviders();
        ForgetTheLastRun();
        LocalNotifications.Current = new DesktopReminders(new NotifySend());
    }

    /// <summary>The reminder of that tag waiting for its time, if any.</summary>
    public ScheduledReminder? Pending(string tag) => Reminders.Pending.FirstOrDefault(r => r.Tag == tag);

    /// <summary>Seconds from now until the reminder of that tag falls due.</summary>
    public double SecondsUntil(string tag) => (Pending(tag)!.DueAt - Host.WallClock.Now).TotalSeconds;

    internal sealed class RecordingNotifier : IDesktopNotifier
    {
        public readonly List<(string title, string body)> shown = new();
        public void Show(string title, string body) => shown.Add((title, body));
    }

    private static void ForgetTheLastRun()
    {
        Master.instance = null;
        Master.Ad = null;
        Master.Audio = null;
        Master.PushNotification = null;
        DesktopReminderClock.Instance = null;
        Application.Reset(headless: true);
        Pelako_Ads_Manager.Instance = null;
        Pelako_SoundManager.Instance = null;
        Master.isLevelComplete = false;
        Master.isGameStart = false;
        Time.timeScale = 1f;
        Adverts.Current = new Adverts.GameAdverts();
    }
}
