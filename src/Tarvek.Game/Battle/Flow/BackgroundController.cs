using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.Battle.Flow;

/// <summary>Shows the stage picture behind the battle; its camera is the one the background shake moves.</summary>
public sealed class BackgroundController : Component
{
    public GameObject backgroudRoot = null!;
    public Camera camera = null!;
    public UITexture backgroundTexture = null!;

    protected override void Awake()
    {
        Master.RegisterPerScene(this);
        backgroudRoot = GameObject.Find("Background Root")!;
        camera = Master.GetChildByName(backgroudRoot, "Camera")!.GetComponent<Camera>()!;
        backgroundTexture = Master.GetChildByName(backgroudRoot, "BG")!.GetComponent<UITexture>()!;
    }

    protected override void Start() =>
        backgroundTexture.Texture = Resources.Load<Texture2D>("Textures/Background/bg_stage_" + StageOf(Master.LevelData!.currentLevel));

    /// <summary>The stage picture of a level: 1 up to level 15, 2 for 16 to 29, 3 from 30 on.</summary>
    public static int StageOf(int level) => level <= 15 ? 1 : level < 30 ? 2 : 3;

    private static readonly string[] stageNames = { "Green Hills", "Dusk Plains", "Ruined City" };

    /// <summary>The name the level title gives the stage of <see cref="StageOf"/>.</summary>
    public static string StageName(int stage) => stageNames[Math.Clamp(stage, 1, stageNames.Length) - 1];
}
