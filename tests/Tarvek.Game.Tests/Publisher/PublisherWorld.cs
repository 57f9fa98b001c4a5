using System.Diagnostics;
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Content.Templates.UI;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Publisher.Platform;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.Publisher;

/// <summary>
/// A scene with the objects every scene carries (the publisher's hub and pop-up layer among them) in a headless
/// host over the shipped catalogs, or another product catalog. Its data folder may be given so that a second world
/// plays the next run of the game; the store is the sandbox unless one is given. Links go to a recording launcher.
/// With a menu panel index the scene also shows that panel's content as the menu would, under a plain UI controller.
/// </summary>
internal sealed class PublisherWorld : IDisposable
{
    public const string SceneName = "PublisherWorld";
    public const float Frame = 1f / 64f;
    private readonly CatalogTexts texts = new();

    public PublisherWorld(string? dataFolder = null, IBillingStore? store = null, string? productCatalog = null, int? menuPanel = null,
        Action<SettingsStore>? progress = null)
    {
        Time.timeScale = 1f;
        if (productCatalog != null) texts.Documents["Data/Products/ProductsData"] = productCatalog;
        Resources.ClearProviders();
        Resources.AddProvider(texts);
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        PublisherSetup.Register();
        DialogFrameworkTemplates.Register();
        EnemyInfoDialogTemplate.Register();
        ShopPanelBuilder.Register();
        LibraryPanelBuilder.Register();
        UIController.Dialog.listDialogShowing.Clear();
        SceneManager.Register(SceneName, () => BuildScene(menuPanel));
        Application.Reset(headless: true);

        Host = new HeadlessHost(dataFolder, frameDelta: Frame);
        Adverts.Current = Prompts;
        LeaderboardPrompt.Current = Prompts;
        PublisherPrompts.Current = new PelakoPrompts();
        progress?.Invoke(Host.Settings);
        if (store != null) new GameObject("PelakoMaster").AddComponent(new PelakoMaster { billing = store, urls = Urls });
        Host.LoadScene(SceneName);
        Hub.urls = Urls;
        Host.Step(2);
    }

    private void BuildScene(int? menuPanel)
    {
        SharedSceneObjects.Build();
        if (menuPanel == null) return;
        var root = Ui.Root();
        Panel = Ui.Object(root, "Panel", Vector2.Zero);
        MenuPanelContent.BuilderOf(menuPanel.Value)!(Panel);
        root.AddComponent(new UIController());
    }

    public HeadlessHost Host { get; }
    public GameObject Panel { get; private set; } = null!;
    public PelakoMaster Hub => PelakoMaster.Instance!;
    public RecordingLauncher Launcher { get; } = new();
    public BrowserUrlOpener Urls => urls ??= new BrowserUrlOpener(Launcher);
    private BrowserUrlOpener? urls;
    public CountingServices Prompts { get; } = new();
    public Camera Camera => Master.GetChildByName(PublisherScreen.Root.GameObject, "Camera")!.GetComponent<Camera>()!;

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    /// <summary>How many live screen pieces of this kind the publisher layer shows.</summary>
    public int Count<T>() where T : Component
    {
        var found = new List<T>();
        PublisherScreen.Root.GameObject.GetComponentsInChildren(found, includeInactive: false);
        return found.Count(c => c.IsAlive());
    }

    /// <summary>The live screen piece of this kind on the publisher layer, if one is showing.</summary>
    public T? Showing<T>() where T : Component
    {
        var found = new List<T>();
        PublisherScreen.Root.GameObject.GetComponentsInChildren(found, includeInactive: false);
        return found.LastOrDefault(c => c.IsAlive());
    }

    /// <summary>Clicks an object where the player sees it (both cameras look at the same world the same way).</summary>
    public void Tap(GameObject target)
    {
        var world = target.Transform.Position;
        Host.Click(Camera.WorldToScreen(new Vector2(world.X, world.Y)));
    }

    public T? Dialog<T>() where T : DialogController
    {
        foreach (var dialog in UIController.Dialog.listDialogShowing)
            if (dialog.IsAlive() && dialog.GetComponent<T>() is T found) return found;
        return null;
    }

    /// <summary>Clicks the named button of the newest piece on the layer that has one.</summary>
    public void TapButton(string name)
    {
        var root = PublisherScreen.Root;
        for (int i = root.ChildCount - 1; i >= 0; i--)
        {
            var piece = root.GetChild(i).GameObject;
            if (!piece.IsAlive() || Master.GetChildByName(piece, name) is not GameObject button) continue;
            Tap(button);
            return;
        }
        throw new InvalidOperationException($"No \"{name}\" is showing.");
    }

    public (string Title, string Message)? Alert()
    {
        var alert = Showing<AlertBox>();
        return alert == null ? null : (alert.title.Text, alert.message.Text);
    }

    public void Dispose()
    {
        Host.Dispose();
        UIController.Dialog.listDialogShowing.Clear();
        Resources.ClearProviders();
        Time.timeScale = 1f;
        Application.Reset(headless: true);
        PublisherPrompts.Current = new PelakoPrompts();
    }

    internal sealed class RecordingLauncher : IProcessLauncher
    {
        public readonly List<ProcessStartInfo> Started = new();
        /// <summary>A desktop with no opener program: every start fails as the system's does.</summary>
        public bool missing;

        public void Start(ProcessStartInfo start)
        {
            if (missing) throw new System.ComponentModel.Win32Exception(2, "No such file or directory");
            Started.Add(start);
        }
    }

    internal sealed class CountingServices : IAdverts, ILeaderboardPrompt
    {
        public int gameOverAds, videos, rankings;
        public void CheckAndShowAd(Action onDone) => onDone();
        public void ShowGameOverAds() => gameOverAds++;
        public void ShowVideoRewardedAd(Action onFinishedReward) => videos++;
        public void ShowRanking() => rankings++;
    }
}
