using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Economy;
using Tarvek.Game.Tests.UI.Menu;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Tests.UI.Panels;

/// <summary>
/// One menu panel on its own in a headless host, built the way the menu builds it: a panel object under the UI root
/// handed to the builder registered for its index, over the shipped catalogs and art, then opened. The player holds
/// the given progress, stars and gems, and whatever else <c>seed</c> stores first.
/// </summary>
internal sealed class PanelWorld : IDisposable
{
    public const string SceneName = "PanelWorld";
    public const float Frame = 1f / 64f;
    public sealed class PanelScreen : UIController { }

    public PanelWorld(int index, int lastLevel = 0, int stars = 0, int gems = 0, Action<SettingsStore>? seed = null)
    {
        GameSetup.Initialize();
        Resources.ClearProviders();
        Resources.AddProvider(new FileResourceProvider(GameSetup.ResourcesFolder));
        ArtSetup.Register();
        Core.RegistrySlots.Clear();
        LevelDataController.ResetRun();
        UIController.Dialog.listDialogShowing.Clear();
        Time.timeScale = 1f;
        // The scene is this world's own registration, so worlds of other panels beside it build theirs.
        SceneManager.Register(SceneName, () => Build(index));

        Host = new HeadlessHost(frameDelta: Frame);
        Host.Settings.SetInt(LevelDataController.LastLevelKey, lastLevel);
        Host.Settings.SetInt(StatsKeys.Star, stars);
        Host.Settings.SetInt(StatsKeys.Gem, gems);
        seed?.Invoke(Host.Settings);
        Host.LoadScene(SceneName);
        TutorialLessons.Current = Lessons;
        Host.Step();
        Panel = GameObject.Find("Panel")!;
        Panel.GetComponent<IMenuPanel>()!.OnOpen();
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public GameObject Panel { get; }
    public RecordingLessons Lessons { get; } = new();
    public static StatsController Stats => Master.Stats!;

    public T Controller<T>() where T : class => Panel.GetComponent<T>()!;

    public GameObject Named(string name, GameObject? under = null) =>
        Master.GetChildByName(under ?? Panel, name) ?? throw new InvalidOperationException($"No \"{name}\" in the panel.");

    public T Named<T>(string name, GameObject? under = null) where T : class => Named(name, under).GetComponent<T>()!;

    /// <summary>Taps an object where the player sees it, through the pointer.</summary>
    public void Tap(GameObject target)
    {
        var world = target.Transform.Position;
        Host.Click(Master.UI!.camera!.WorldToScreen(new Vector2(world.X, world.Y)));
    }

    public void Seconds(float seconds) => Host.StepSeconds(seconds);

    public int Settings(string key) => Host.Settings.GetInt(key, 0);

    public void Dispose()
    {
        Host.Dispose();
        Resources.ClearProviders();
        Core.RegistrySlots.Clear();
        UIController.Dialog.listDialogShowing.Clear();
        TutorialLessons.Current = new RecordingLessons();
    }

    /// <summary>The shared objects, the UI root with its controller, and the panel below the upper bar.</summary>
    private static void Build(int panelIndex)
    {
        SharedSceneObjects.Build();
        var root = Ui.Root();
        root.AddComponent(new PanelScreen());
        var panel = Ui.Object(root, "Panel", new Vector2(0f, -40f));
        MenuPanelContent.BuilderOf(panelIndex)!(panel);
    }
}
