using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;

namespace Tarvek.Game.Tests.Services.Ads;

/// <summary>
/// The objects every scene carries (registry, catalogs, stats, audio, ad policy, publisher ads and sound) in a
/// headless host, with the game's own adverts behind <see cref="Adverts.Current"/>. The policy takes the network
/// to be there unless a test says otherwise, so no test reaches the network.
/// </summary>
internal sealed class AdvertWorld : IDisposable
{
    public const string SceneName = "Advert Test Scene";
    public const float Frame = 1f / 64f;
    /// <summary>Where the Skip button of the sample advert sits on the 1280 × 720 screen.</summary>
    public static readonly Vector2 SkipButton = new(1160f, 660f);

    static AdvertWorld() => SceneManager.Register(SceneName, SharedSceneObjects.Build);

    public AdvertWorld(string readiness = "Ready", Action<SettingsStore>? seed = null)
    {
        ForgetTheLastRun();
        Resources.ClearProviders();
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        ArtSetup.Register();
        DialogFrameworkTemplates.Register();
        Host = new HeadlessHost(frameDelta: Frame);
        Host.Settings.SetString(SampleAdvertNetwork.KeyReadiness, readiness);
        seed?.Invoke(Host.Settings);
        Host.LoadScene(SceneName);
        Master.Ad!.isOnline = () => true;
        Host.Step();
    }

    public HeadlessHost Host { get; }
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
    }

    private static void ForgetTheLastRun()
    {
        Master.instance = null;
        Master.Ad = null;
        Master.Audio = null;
        Pelako_Ads_Manager.Instance = null;
        Pelako_SoundManager.Instance = null;
        Master.isLevelComplete = false;
        Master.isGameStart = false;
        Time.timeScale = 1f;
        Adverts.Current = new Adverts.GameAdverts();
    }
}
