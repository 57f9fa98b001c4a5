/*
 * Puts the title screen together under a single UI root whenever the scene manager runs the
 * registered Build. The shared controllers are made first, then the background, the idling
 * figures, the logo and the buttons. One UIControllerFirstMenu is created before the buttons so
 * that their click handlers can point at it, and it joins the root as a component last, when the
 * buttons stand and btnPlay is set.
 */
using System.Numerics;
using System.Reflection;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Scenes;

/// <summary>
/// The title screen "FirstMenu": a battlefield at rest with a few soldiers facing a few enemies, the large logo,
/// the Play button in the middle, a row of the other buttons along the bottom, the sound and music switches at the
/// top right and the version in the bottom right corner.
/// </summary>
public static class FirstMenuScene
{
    public const string Name = SceneNames.FirstMenu;
    private const float BottomRowY = -292f;
    private const float FiguresY = -140f;
    /// <summary>
    /// Listed from left to right. Each entry is both the suffix of the object's name and the key to
    /// its "Idle" frames.
    /// </summary>
    private static readonly string[] soldiers = { "03", "01", "02" };
    private static readonly string[] enemies = { "01", "02", "04" };

    public static void Register() => SceneManager.Register(Name, Build);

    public static void Build()
    {
        SharedSceneObjects.Build();
        var root = Ui.Root();
        Ui.Image(root, "Background", Resources.Load<Sprite>(ArtPaths.TitleBackground), Vector2.Zero,
            new Vector2(Camera.DesignWidth, Camera.DesignHeight));
        Figures(root);
        var logo = ScreenParts.Picture(root, UIControllerFirstMenu.LogoName, ArtPaths.Logo, new Vector2(0f, 170f), depth: 4);
        logo.Transform.LocalScale = new Vector3(2f, 2f, 1f);

        var menu = new UIControllerFirstMenu();
        var play = ScreenParts.CaptionButton(root, UIControllerFirstMenu.PlayButtonName, "Green", "Play", "Play", new Vector2(0f, -40f),
            240, 80, null);
        // The handler passes on the button's own GameObject, which exists only after CaptionButton
        // returns, so null goes in above and the click is wired here.
        play.OnClick.Add(() => menu.Button_OnClick(play.GameObject));
        menu.btnPlay = play.Transform;
        BottomRow(root, menu);
        AudioSwitchButton.Build(root, AudioSwitches.SoundButtonName, new Vector2(530f, 310f), menu.ToggleAudioSettingButton_OnClick);
        AudioSwitchButton.Build(root, AudioSwitches.MusicButtonName, new Vector2(596f, 310f), menu.ToggleAudioSettingButton_OnClick);
        ScreenParts.CaptionButton(root, "Button_Songs", "Blue", "Songs", null, new Vector2(370f, 310f), 130, 56, menu.OnClickSongs);
        ScreenParts.SymbolButton(root, "Button_Settings", "Grey", "Settings", new Vector2(464f, 310f), 56, menu.OnClickSettings);
        // The pivot holds the right edge at x 600, so a longer version text grows leftwards, away
        // from the screen edge.
        ScreenParts.Text(root, "Version", "v" + Version, new Vector2(600f, -340f), 20f, Color.White)
            .WithPivot(new Vector2(1f, 0.5f)).Aligned(TextAlignment.Right);
        root.AddComponent(menu);
    }

    /// <summary>
    /// Drops build metadata after a plus sign, so "1.4.0+abc" gives "1.4.0"; without the attribute
    /// the text is "0.0.0".
    /// </summary>
    private static string Version =>
        typeof(FirstMenuScene).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0]
        ?? "0.0.0";

    private static void BottomRow(GameObject root, UIControllerFirstMenu menu)
    {
        // Button_OnClick takes the clicked object, while the handlers without a parameter are
        // wrapped in lambdas that discard it, so one array holds both kinds.
        var buttons = new (string name, string colour, string caption, string? symbol, Action<GameObject> onClick)[]
        {
            (UIControllerFirstMenu.RateButtonName, "Blue", "Rate", "Rate", menu.Button_OnClick),
            // The longest caption goes without a symbol so it fits its button.
            (UIControllerFirstMenu.MoreButtonName, "Blue", "More games", null, menu.Button_OnClick),
            ("Button_Leaderboard", "Blue", "Ranking", "Ranking", _ => menu.OnClickLeaderboard()),
            ("Button_Restore", "Blue", "Restore", "Replay", _ => menu.OnClickRestore()),
            (UIControllerFirstMenu.ExitButtonName, "Red", "Exit", "Close", menu.Button_OnClick),
        };
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, colour, caption, symbol, onClick) = buttons[i];
            // The i - 2 centres exactly five buttons, at x -480, -240, 0, 240 and 480 with 16
            // pixels between them; another count needs another offset.
            var button = ScreenParts.CaptionButton(root, name, colour, caption, symbol, new Vector2((i - 2) * 240f, BottomRowY), 224, 64, null);
            button.OnClick.Add(() => onClick(button.GameObject));
        }
    }

    /// <summary>Soldiers on the left by the town, enemies on the right, all idling.</summary>
    private static void Figures(GameObject root)
    {
        for (int i = 0; i < soldiers.Length; i++)
            Figure(root, "Soldier_" + soldiers[i], ArtPaths.UnitFrames(soldiers[i], false, "Idle"), new Vector2(-500f + i * 95f, FiguresY - i * 14f), i);
        for (int i = 0; i < enemies.Length; i++)
            Figure(root, "Enemy_" + enemies[i], ArtPaths.EnemyFrames(enemies[i], "Idle"), new Vector2(330f + i * 100f, FiguresY - i * 14f), i);
    }

    private static void Figure(GameObject root, string name, string folder, Vector2 position, int phase)
    {
        var frames = AnimationFrames.Load(folder);
        // A folder without frames leaves the image with no sprite instead of failing on frames[0].
        var image = Ui.Image(root, name, (Sprite?)null, position, depth: 2).Showing(frames.Length > 0 ? frames[0] : null);
        // Clocks start at 0, 0.37 and 0.74 within each group, so neighbours do not move in step.
        image.GameObject.AddComponent(new IdleFigure { frames = frames, clock = phase * 0.37f });
    }
}
