namespace Tarvek.Game.Core;

/// <summary>
/// Every resource path of the generated art, in one place. Frame folders hold frames named "0", "1", ... in play
/// order; the counts below are how many each folder holds.
/// </summary>
public static class ArtPaths
{
    public const string Units = "Textures/Characters/Units";
    public const string Enemies = "Textures/Characters/Enemies";

    public static readonly string[] UnitIds = { "01", "02", "03", "04", "05", "06", "07", "08" };
    public static readonly string[] EnemyIds = { "01", "02", "03", "04", "05", "06", "07", "08", "09" };

    public static readonly string[] UnitStates = { "Idle", "Shoot", "Reload", "Dead" };
    public static readonly string[] EnemyStates = { "Idle", "Walk", "Attack", "Dead" };
    public const string NormalLook = "Normal";
    public const string UpgradeLook = "Upgrade";

    /// <summary>Frames in each unit state folder, the same for every unit and both looks.</summary>
    public static int UnitFrameCount(string state) => state switch
    {
        "Idle" => 4,
        "Shoot" => 4,
        "Reload" => 6,
        "Dead" => 6,
        _ => 0,
    };

    /// <summary>Frames in each enemy state folder, the same for every enemy kind.</summary>
    public static int EnemyFrameCount(string state) => state switch
    {
        "Idle" => 4,
        "Walk" => 6,
        "Attack" => 6,
        "Dead" => 6,
        _ => 0,
    };

    public static string UnitFolder(string id) => Units + "/Unit_" + id;
    /// <summary>"Textures/Characters/Units/Unit_01/Normal/Idle": the frames of one state in one look.</summary>
    public static string UnitFrames(string id, bool upgraded, string state) =>
        UnitFolder(id) + "/" + (upgraded ? UpgradeLook : NormalLook) + "/" + state;
    public static string UnitIcon(string id) => UnitFolder(id) + "/Icon";
    public static string UnitIconUpgrade(string id) => UnitFolder(id) + "/Icon_Upgrade";
    public static string UnitCard(string id) => UnitFolder(id) + "/Card";
    /// <summary>Padlock on the battle's unit card bar.</summary>
    public const string UnitIconLock = Units + "/UnitIconLock";
    /// <summary>Locked unit button of the unit panel.</summary>
    public const string UnitLock = Units + "/unit_lock";

    public static string EnemyFolder(string id) => Enemies + "/Enemy_" + id;
    /// <summary>"Textures/Characters/Enemies/Enemy_05/Walk": the frames of one state.</summary>
    public static string EnemyFrames(string id, string state) => EnemyFolder(id) + "/" + state;
    public static string EnemyCard(string id) => EnemyFolder(id) + "/Card";
    public static string EnemyCardLock(string id) => EnemyFolder(id) + "/Card_Lock";
    public static string EnemyIcon(string id) => EnemyFolder(id) + "/Icon";
    public const string EnemyCardLock10 = Enemies + "/Card_Lock_10";
    public const string Enemy05Rocks = Enemies + "/Enemy_05/Attack/Rocks";
    public const int Enemy05RockFrames = 6;
    public const string Enemy09Wifi = Enemies + "/Enemy_09/Wifi";
    public const int Enemy09WifiFrames = 10;

    public const string Skills = "Textures/Skills";
    public static readonly string[] SkillIds = { "01", "02", "03" };
    public static string SkillIcon(string id) => Skills + "/Skill_" + id + "/Skill_" + id + "_Icon";
    public static string SkillCard(string id) => Skills + "/Skill_" + id + "/Skill_" + id + "_Card";
    public const string SkillLocked = Skills + "/skill_locked";
    /// <summary>The mine: frames 0..19 armed and blinking, 20..32 its blast.</summary>
    public const string Skill01Animation = Skills + "/Skill_01/SkillAnimation";
    public const int Skill01Frames = 33;
    /// <summary>The frost ring of the freezing blast; one design pixel per art pixel across a 100-pixel radius at scale 1.</summary>
    public const string Skill02Freeze = Skills + "/Skill_02/Freeze";
    /// <summary>The falling rocket: frames 0..3 in flight, 4 the impact flash, 5..16 its blast.</summary>
    public const string Skill03Animation = Skills + "/Skill_03/SkillAnimation";
    public const int Skill03Frames = 17;
    public const string Skill03Airplane = Skills + "/Skill_03/Airplane";
    /// <summary>The target strip shown while the air strike is dragged.</summary>
    public const string Skill03Target = Skills + "/Skill_03/Target";

    public const string Bullets = "Textures/Bullets";
    public static string Bullet(string unitId) => Bullets + "/Bullet_" + unitId;
    public static string BulletUpgrade(string unitId) => Bullets + "/Bullet_" + unitId + "_Upgrade";
    /// <summary>The sub-bullets that the grenadier's carrier shell holds.</summary>
    public const string Bullet04Shard = Bullets + "/Bullet_04_Shard";

    public const string Effects = "Textures/Effects";
    public const string Explosion = Effects + "/Explosion";
    public const int ExplosionFrames = 12;
    public const string BulletHit = Effects + "/BulletHit";
    public const int BulletHitFrames = 5;
    public const string GoldCoin = Effects + "/GoldCoin";
    public const int GoldCoinFrames = 6;
    public const string StarBurst = Effects + "/StarBurst";
    public const int StarBurstFrames = 8;
    /// <summary>Ice over a frozen character.</summary>
    public const string FreezeOverlay = Effects + "/Freeze";
    /// <summary>Shown over the freeze-proof enemy when a freeze touches it.</summary>
    public const string NoFreeze = Effects + "/NoFreeze";
    public const string Critical = Effects + "/Critical";
    public const string ReloadAlert = Effects + "/ReloadAlert";
    public const string UpgradeAlert = Effects + "/UpgradeAlert";

    public const string Background = "Textures/Background";
    /// <summary>The small things that dress the open ground of a stage: "Grass", "Stones" or "Fence", for band 1 to 3.</summary>
    public static string StageDressing(string kind, int band) => Background + "/Dressing/" + kind + "_" + band;
    public static string StageBackground(int band) => Background + "/bg_stage_" + band;
    public const string MenuBackground = Background + "/bg_menu";
    public const string TitleBackground = Background + "/bg_title";

    public const string UI = "Textures/UI";
    public const string LevelButton = UI + "/Menu/Buttons/BG_LevelButton";
    public const string LevelButtonInactive = UI + "/Menu/Buttons/BG_LevelButton_Inactive";
    public static string LevelStars(int stars) => UI + "/Menu/Stars/" + stars;
    /// <summary>The home map the level buttons sit on.</summary>
    public const string LevelMap = UI + "/Menu/LevelMap";
    public const string PipOn = UI + "/upgrade_progress_icon_enable";
    public const string PipOff = UI + "/upgrade_progress_icon_disable";
    public const string GemIcon = UI + "/gem_icon";
    public const string StarIcon = UI + "/star_icon";
    public const string EnergyIcon = UI + "/energy_icon";
    public const string GoldIcon = UI + "/gold_icon";
    /// <summary>Shop product pictures: "Textures/UI/Menu/ProductsIcon/" + SKU, drawn for any SKU (gems unless it names stars).</summary>
    public const string ProductIcons = UI + "/Menu/ProductsIcon";
    public static string ProductIcon(string sku) => ProductIcons + "/" + sku;
    public static readonly string[] StatNames = { "Damage", "Health", "AttackSpeed", "Range", "Critical" };
    public static string StatIcon(string stat) => UI + "/UnitStats/" + stat;
    public const int QuestCount = 10;
    public static string QuestIcon(string questId) => "Textures/Quests/quest_icon_" + questId;
    public const string VictoryBanner = UI + "/Dialog/LevelComplete/victory";
    public const string DefeatBanner = UI + "/Dialog/LevelComplete/defeat";

    /// <summary>Dialog frames, panels and buttons drawn at any size: append the size in design pixels, e.g. "Dialog_640x400".</summary>
    public const string Frames = UI + "/Frames";
    public static string DialogFrame(int width, int height) => Frames + "/Dialog_" + width + "x" + height;
    public static string Panel(int width, int height) => Frames + "/Panel_" + width + "x" + height;
    /// <summary>The ribbon the level title card flies in on.</summary>
    public const string LevelTitleCard = UI + "/Battle/LevelTitleCard";
    public static readonly string[] ButtonColours = { "Green", "Blue", "Red", "Orange", "Grey" };
    public static string Button(string colour, int width, int height) => Frames + "/Button" + colour + "_" + width + "x" + height;
    public const string Backdrop = UI + "/Backdrop";
    public const string BarBack = UI + "/Bars/Back";
    public static readonly string[] BarColours = { "Red", "Green", "Blue", "Yellow" };
    public static string BarFill(string colour) => UI + "/Bars/Fill_" + colour;
    public const string CardFrame = UI + "/Battle/CardFrame";
    public const string CardFrameLocked = UI + "/Battle/CardFrameLocked";
    public const string CardBlocked = UI + "/Battle/BlockByEnemy";
    public const string CardCountdown = UI + "/Battle/Countdown";
    public const string UnitPosition = UI + "/Battle/UnitPosition";

    /// <summary>Symbol icons for buttons and tabs; each is <see cref="UI"/> + "/Icons/" + name.</summary>
    public static readonly string[] SymbolNames =
    {
        "Close", "Pause", "Play", "Home", "Replay", "Next", "Back", "Settings", "SoundOn", "SoundOff", "MusicOn",
        "MusicOff", "Units", "Skills", "Quests", "Shop", "Library", "Share", "Rate", "Ranking", "Gift", "Lock", "Check",
        "Plus", "Video",
    };
    public static string Symbol(string name) => UI + "/Icons/" + name;

    /// <summary>The tutorial's pointing hand (fingertip at the top left) and arrow (pointing down).</summary>
    public const string TutorialHand = UI + "/Tutorial/Hand";
    public const string TutorialArrow = UI + "/Tutorial/Arrow";
    /// <summary>Ranking rows: the spinning loading picture, cups for the first three places and the plain mark, avatars.</summary>
    public const string RankingLoading = UI + "/Ranking/Loading";
    public static string RankingCup(int place) => UI + "/Ranking/Cup_" + place;
    public const string RankingNormal = UI + "/Ranking/Cup_Normal";
    public const int AvatarCount = 6;
    public static string Avatar(int index) => UI + "/Ranking/Avatar_" + index;
    public const string PublisherLogo = UI + "/Splash/PublisherLogo";
    /// <summary>The sample advertisement's picture.</summary>
    public const string AdSample = UI + "/Ads/Sample";
    /// <summary>Pictures of the ending sequence, 1 .. <see cref="EndingPanelCount"/>.</summary>
    public const int EndingPanelCount = 4;
    public static string EndingPanel(int index) => UI + "/Ending/Panel_" + index;

    public const string DoorLeft = UI + "/Transition/DoorLeft";
    public const string DoorRight = UI + "/Transition/DoorRight";
    public const string Logo = UI + "/Logo";
    public const string WindowIcon = UI + "/WindowIcon";
}
