using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Content.Templates.Characters;
using Tarvek.Game.Content.Templates.Publisher;
using Tarvek.Game.Content.Templates.Skills;
using Tarvek.Game.Content.Templates.UI;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Content.Templates.UI.Tutorial;
using Tarvek.Game.Core;
using Tarvek.Game.Publisher;
using Tarvek.Game.Publisher.Leaderboard;

namespace Tarvek.Game;

/// <summary>
/// Wires the game into a freshly created engine runtime: resource providers (files first, then our generators),
/// templates and scenes. Each subsystem registers itself through one call here.
/// </summary>
public static partial class GameSetup
{
    // Registration fills process-wide registries with what every world shares, so it runs once per process.
    private static readonly object registering = new();
    private static bool registered;

    /// <summary>The folder of packaged files (catalogs, and any art or sound dropped in to replace ours).</summary>
    public static string ResourcesFolder => Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>Registers providers, templates and scenes once per process.</summary>
    public static void Initialize()
    {
        lock (registering)
        {
            if (registered) return;
            registered = true;
            Register();
        }
    }

    private static void Register()
    {
        SettingsStore.IsKnownKey = KnownSettingsKeys.IsKnown;
        Resources.AddProvider(new FileResourceProvider(ResourcesFolder));
        Resources.AddProvider(new Content.PackagedCatalogs());
        Resources.AddProvider(Content.Sound.SoundResourceProvider.CreateRenderingInBackground());
        Content.Art.ArtSetup.Register();
        SceneRenderer.Install();
        InterfaceContacts.Register();
        BattleLayers.Register();
        DialogFrameworkTemplates.Register();
        TutorialRootTemplate.Register();
        ShowcaseScene.Register();
        PlayScene.Register();
        MenuScreensSetup.Register();
        CombatTemplates.Register();
        SkillTemplates.Register();
        PublisherSetup.Register();
        ShopPanelBuilder.Register();
        LibraryPanelBuilder.Register();
        PublisherPrompts.Installed = static () => new PelakoPrompts();
        MenuPanelTemplates.Register();
        LeaderboardPrompt.Installed = static () => new LeaderboardClientPrompt();
    }
}
