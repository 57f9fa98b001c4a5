namespace Tarvek.Game.Content.Art.Characters;

/// <summary>What sets one kind of soldier apart: colours, build, headgear, weapon and what it carries on its back.</summary>
public sealed record UnitLook(
    Ramp Uniform, Ramp Trousers, Ramp Skin, HeadgearKind Headgear, Ramp HeadgearColour, WeaponKind Weapon,
    int Bulk, int TorsoLength, int LegLength, BackpackKind Backpack = BackpackKind.None);

public enum BackpackKind { None, FuelTank, AmmoPack, Rockets, Battery }

/// <summary>The eight soldiers, keyed by unit id.</summary>
public static class UnitLooks
{
    public static readonly IReadOnlyDictionary<string, UnitLook> ById = new Dictionary<string, UnitLook>
    {
        // Rifleman: the plain infantry look every other soldier is measured against.
        ["01"] = new(Palette.Olive, Palette.Khaki, Palette.Skin, HeadgearKind.RoundHelmet, Palette.Olive, WeaponKind.Rifle, 8, 9, 7),
        // Flame trooper: orange suit, gas mask and a fuel tank.
        ["02"] = new(Palette.Orange, Palette.Gunmetal, Palette.Skin, HeadgearKind.GasMask, Palette.Steel, WeaponKind.Flamer, 9, 9, 7, BackpackKind.FuelTank),
        // Sniper: slim, grass hood, the longest barrel.
        ["03"] = new(Palette.Grass, Palette.Olive, Palette.SkinDeep, HeadgearKind.Hood, Palette.Grass, WeaponKind.Sniper, 7, 9, 8),
        // Grenadier: navy, cap and goggles, a drum launcher.
        ["04"] = new(Palette.Navy, Palette.Gunmetal, Palette.Skin, HeadgearKind.CapGoggles, Palette.Navy, WeaponKind.Launcher, 8, 9, 7, BackpackKind.AmmoPack),
        // Heavy gunner: the widest soldier, red bandana, machine gun.
        ["05"] = new(Palette.Red, Palette.Khaki, Palette.SkinDeep, HeadgearKind.Bandana, Palette.Red, WeaponKind.MachineGun, 12, 10, 7, BackpackKind.AmmoPack),
        // Shotgunner: purple coat, cowboy hat.
        ["06"] = new(Palette.Purple, Palette.Wood, Palette.Skin, HeadgearKind.CowboyHat, Palette.Wood, WeaponKind.Shotgun, 9, 9, 7),
        // Rocketeer: dark armour, visor helmet, tube on the shoulder.
        ["07"] = new(Palette.Gunmetal, Palette.Steel, Palette.Skin, HeadgearKind.VisorHelmet, Palette.Steel, WeaponKind.Bazooka, 10, 10, 7, BackpackKind.Rockets),
        // Tesla engineer: teal overalls, headset aerial, coil gun and battery.
        ["08"] = new(Palette.Teal, Palette.Navy, Palette.SkinDeep, HeadgearKind.Headset, Palette.Teal, WeaponKind.Tesla, 8, 9, 7, BackpackKind.Battery),
    };
}
