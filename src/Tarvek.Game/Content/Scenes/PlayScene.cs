using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Content.Templates;
using Tarvek.Game.Content.Templates.UI.Hud;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Scenes;

/// <summary>
/// The battle scene "Play", laid out for the 1280 × 720 design screen: the stage picture at the back, then the
/// battlefield with its lanes (stacked round the middle of the grass), the off-screen markers, and the unit and skill card bars
/// along the bottom edge.
/// </summary>
public static class PlayScene
{
    public const string Name = SceneNames.Play;

    // Battlefield layout in design pixels, origin at the screen centre, y up. The lanes are stacked centred on the
    // middle of the ground, between the foot of the stage picture's hills and the card bars, whatever their number.
    // Soldiers stand on their lane's line and enemies walk a little below it, so the top lane's soldiers stand well
    // onto the ground and the bottom lane's enemies keep a clear gap above the cards. The unit cards start right of
    // the town wall, so no card lies over it.
    private static readonly Vector2 laneStackCentre = new(-500f, -22f);
    private const float LaneSpacing = 100f, MaxLaneSpan = 340f;
    private static readonly Vector2 unitCardsPosition = new(-466f, CardBars.CardBarsY);
    private static readonly Vector2 skillCardsPosition = new(345f, CardBars.CardBarsY);
    private const float CardSpacing = 100f;
    /// <summary>The markers sit just outside the visible area: enemies enter at the right one and escape at the left one.</summary>
    private const float OutOfScreenX = 700f, OutOfScreenY = 420f;

    private const float RootScale = 0.01f;

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        BattleTemplates.Register();
        BattleScreensSetup.Register();
    }

    public static void Build()
    {
        SharedSceneObjects.Build();
        BuildBackground();
        BuildControllers(BuildGameplayRoot());
        BattleHud.Build();
    }

    private static void BuildBackground()
    {
        var root = ScaledRoot("Background Root", BattleLayers.Background);
        Ui.Object(root, "Camera", Vector2.Zero).AddComponent(new Camera
        {
            Depth = 0,
            CullingMask = Camera.LayerBit(BattleLayers.Background),
            Background = Color.Black,
        });
        Ui.Object(root, "BG", Vector2.Zero).AddComponent(new UITexture { Size = new Vector2(Camera.DesignWidth, Camera.DesignHeight) });
    }

    /// <summary>Builds the battlefield and returns the parent of the lanes.</summary>
    private static GameObject BuildGameplayRoot()
    {
        var root = ScaledRoot("Gameplay Root", BattleLayers.Gameplay);
        Ui.Object(root, "Camera", Vector2.Zero).AddComponent(new Camera
        {
            Depth = 1,
            CullingMask = BattleLayers.BattlefieldMask,
        });

        var unitsPositionRoot = Ui.Object(root, "UnitsPosition", laneStackCentre);
        unitsPositionRoot.AddComponent(new GridLayout
        {
            CellSize = new Vector2(0f, LaneSpacing),
            Arrangement = GridArrangement.Vertical,
            SkipInactive = false,
            Centered = true,
        });
        Ui.Object(root, "Dressing", Vector2.Zero).AddComponent<StageDressing>();
        Ui.Object(root, "Units", Vector2.Zero).Layer = BattleLayers.Soldiers;
        // Enemies are placed by their lane's local height, so their parent shares the lanes' vertical origin.
        Ui.Object(root, "Enemies", new Vector2(0f, laneStackCentre.Y)).Layer = BattleLayers.Enemies;
        Ui.Object(root, "Skills", Vector2.Zero);

        // The left marker is a tall trigger: an enemy that walks into it has escaped.
        Ui.Object(root, "OutOfScreenLeft", new Vector2(-OutOfScreenX, 0f))
            .AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(40f, 2f * OutOfScreenY) });
        Ui.Object(root, "OutOfScreenTop", new Vector2(0f, OutOfScreenY));
        Ui.Object(root, "OutOfScreenRight", new Vector2(OutOfScreenX, 0f))
            .AddComponent(new BoxCollider2D { IsTrigger = true, Size = new Vector2(40f, 2f * OutOfScreenY) });
        Ui.Object(root, "OutOfScreenBottom", new Vector2(0f, -OutOfScreenY));

        CardBar(root, "UnitSelectGrid", unitCardsPosition);
        CardBar(root, "SkillSelectGrid", skillCardsPosition);
        HoverLook.Build(root);
        return unitsPositionRoot;
    }

    private static void CardBar(GameObject root, string name, Vector2 position) =>
        Ui.Object(root, name, position).AddComponent(new GridLayout { CellSize = new Vector2(CardSpacing, 0f) });

    /// <summary>The controllers of one battle, made after the shared catalogs and stats they read when they are created.</summary>
    private static void BuildControllers(GameObject unitsPositionRoot)
    {
        var controllers = new GameObject("Gameplay Controllers");
        controllers.AddComponent<TouchController>();
        controllers.AddComponent<BattleKeys>();
        controllers.AddComponent(new LaneController { unitsPositionRoot = unitsPositionRoot, maxLaneSpan = MaxLaneSpan });
        controllers.AddComponent<LevelController>();
        controllers.AddComponent<GameplayController>();
        controllers.AddComponent<BackgroundController>();
        controllers.AddComponent<BuildPositionHints>();
    }

    private static GameObject ScaledRoot(string name, int layer)
    {
        var root = new GameObject(name) { Layer = layer };
        root.Transform.LocalScale = new Vector3(RootScale, RootScale, RootScale);
        return root;
    }
}
