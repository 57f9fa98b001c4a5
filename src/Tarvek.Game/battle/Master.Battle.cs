namespace Tarvek.Game;

/// <summary>Registry slots of the battle controllers and of the shared effect service.</summary>
public sealed partial class Master
{
    public static GameplayController? Gameplay;
    public static BackgroundController? Background;
    public static LevelController? Level;
    public static LaneController? Lane;
    public static TouchController? Touch;
    public static EffectController? Effect;
}
