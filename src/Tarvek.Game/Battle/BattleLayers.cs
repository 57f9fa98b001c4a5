using Tarvek.Engine;
using Tarvek.Game.Battle.Units;

namespace Tarvek.Game.Battle;

/// <summary>Object layers of the battle scene; each has its own camera, drawn back to front in this order.</summary>
public static class BattleLayers
{
    /// <summary>The stage picture behind everything.</summary>
    public const int Background = 8;
    /// <summary>Lanes, bullets, skills, the screen's edge markers and the card bars (the physics layer "Gameplay").</summary>
    public const int Gameplay = 9;
    /// <summary>One-off effects drawn over every screen, dialogs included.</summary>
    public const int Effects = 10;
    /// <summary>The walking enemies and everything they carry (weapons, blasts, overlays).</summary>
    public const int Enemies = 12;
    /// <summary>The placed soldiers and everything they carry.</summary>
    public const int Soldiers = 13;
    /// <summary>The soldiers' bullets, which only ever react to enemies.</summary>
    public const int Bullets = 14;
    /// <summary>What enemies strike with (tagged "WeaponEnemy"), which only ever hits soldiers.</summary>
    public const int EnemyWeapons = 15;

    /// <summary>Everything the battle camera draws.</summary>
    public static int BattlefieldMask => Camera.LayerBit(Gameplay) | Camera.LayerBit(Enemies) | Camera.LayerBit(Soldiers)
        | Camera.LayerBit(Bullets) | Camera.LayerBit(EnemyWeapons);

    /// <summary>
    /// Where an area skill looks for enemies: every layer enemies live on, and the battle's own layer, where
    /// anything else carrying the enemy tag would sit.
    /// </summary>
    public static int EnemySearchMask => Physics2D.LayerBit(Gameplay) | Physics2D.LayerBit(Enemies);

    /// <summary>
    /// Enemies never react to enemies, nor soldiers to soldiers, so neither layer meets itself; bullets meet enemies
    /// only and enemy weapons soldiers only. A crowd pressed together on one lane, or a volley leaving it, would
    /// otherwise make the contact search grow with the square of its size.
    /// </summary>
    public static void Register()
    {
        Physics2D.IgnoreLayerCollision(Enemies, Enemies);
        Physics2D.IgnoreLayerCollision(Soldiers, Soldiers);
        for (int layer = 0; layer < 32; layer++)
        {
            Physics2D.IgnoreLayerCollision(Bullets, layer, layer != Enemies);
            if (layer != Bullets) Physics2D.IgnoreLayerCollision(EnemyWeapons, layer, layer != Soldiers);
        }
    }

    /// <summary>Puts every part of an enemy tagged as its weapon on the weapons' layer.</summary>
    public static void PutWeapons(GameObject enemy)
    {
        if (enemy.Tag == UnitController.WeaponEnemyTag) enemy.Layer = EnemyWeapons;
        var t = enemy.Transform;
        for (int i = 0; i < t.ChildCount; i++) PutWeapons(t.GetChild(i).GameObject);
    }

    /// <summary>Puts an object and everything below it on a layer.</summary>
    public static void Put(GameObject obj, int layer)
    {
        obj.Layer = layer;
        var t = obj.Transform;
        for (int i = 0; i < t.ChildCount; i++) Put(t.GetChild(i).GameObject, layer);
    }
}
