using Tarvek.Game.Content.Templates.Bullets;
using Tarvek.Game.Content.Templates.Gold;

namespace Tarvek.Game.Content.Templates.Characters;

/// <summary>The templates of the fight itself: soldiers, enemies, their overlays, bullets, coins and the critical marker.</summary>
public static class CombatTemplates
{
    public static void Register()
    {
        UnitTemplates.Register();
        EnemyTemplates.Register();
        BulletTemplates.Register();
        GoldDropTemplate.Register();
        CriticalTemplate.Register();
    }
}
