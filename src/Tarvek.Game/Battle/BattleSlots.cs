/*
 * Lets battle code reach its controllers as properties of Master, while the references themselves
 * are held in Master.Services and looked up by controller type.
 */
using Tarvek.Game.Battle.Effects;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Battle.Waves;
using Tarvek.Game.Core;

namespace Tarvek.Game.Battle;

/// <summary>Registry slots of the battle controllers and of the shared effect service.</summary>
public static class BattleSlots
{
    /// <summary>
    /// With no receiver name, this block adds static members, so callers write Master.Gameplay
    /// without an instance.
    /// </summary>
    extension(Master)
    {
        // Set takes its type argument from the property's declared type, matching Get's; a reader
        // can get null, so callers test IsAlive first.
        public static GameplayController? Gameplay { get => Master.Services.Get<GameplayController>(); set => Master.Services.Set(value); }
        public static BackgroundController? Background { get => Master.Services.Get<BackgroundController>(); set => Master.Services.Set(value); }
        public static LevelController? Level { get => Master.Services.Get<LevelController>(); set => Master.Services.Set(value); }
        public static LaneController? Lane { get => Master.Services.Get<LaneController>(); set => Master.Services.Set(value); }
        public static TouchController? Touch { get => Master.Services.Get<TouchController>(); set => Master.Services.Set(value); }
        public static EffectController? Effect { get => Master.Services.Get<EffectController>(); set => Master.Services.Set(value); }
    }
}
