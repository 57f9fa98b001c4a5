namespace Tarvek.Game.Content.Art.Characters;

/// <summary>What a gear piece or ability looks like on an enemy, beyond its body.</summary>
public enum EnemyExtra { None, TornShirt, Hoodie, ArmourPlate, RockOverhead, DynamiteVest, BombOnBack, Cape, AntennaPack }

/// <summary>What sets one kind of enemy apart: build, colours, head, what it holds and what it carries.</summary>
public sealed record EnemyLook(
    Ramp Skin, Ramp Shirt, Ramp Trousers, HeadgearKind Headgear, Ramp HeadgearColour, WeaponKind? Weapon, EnemyExtra Extra,
    int Bulk, int TorsoLength, int LegLength, float HeadRadius, int Hunch, byte EyeColour);

/// <summary>The nine enemy kinds, keyed by enemy id.</summary>
public static class EnemyLooks
{
    public static readonly IReadOnlyDictionary<string, EnemyLook> ById = new Dictionary<string, EnemyLook>
    {
        // Shambler: the common walker, green skin and a torn blue shirt, arms reaching.
        ["01"] = new(Palette.Rot, Palette.Navy, Palette.Khaki, HeadgearKind.Hair, Palette.Wood, null, EnemyExtra.TornShirt, 9, 10, 8, 5, 2, Palette.Red.Light),
        // Runner: thin, grey, red hoodie, leaning hard forward.
        ["02"] = new(Palette.Ash, Palette.Red, Palette.Gunmetal, HeadgearKind.None, Palette.Red, null, EnemyExtra.Hoodie, 7, 9, 10, 4.5f, 4, Palette.Yellow.Light),
        // Frostborn: blue-white, a crown of ice shards and a rag of snow cloth; no frost can hold it.
        ["03"] = new(Palette.Ice, Palette.Snow, Palette.Navy, HeadgearKind.IceShards, Palette.Ice, null, EnemyExtra.TornShirt, 9, 10, 8, 5, 2, Palette.White),
        // Brute: a wall of muscle in a steel pot helmet and breastplate, swinging a pipe.
        ["04"] = new(Palette.Rot, Palette.Steel, Palette.Olive, HeadgearKind.SteelPot, Palette.Steel, WeaponKind.Pipe, EnemyExtra.ArmourPlate, 13, 12, 9, 5, 1, Palette.Red.Light),
        // Rock thrower: huge, purple, bare-chested; hurls rocks along the lane.
        ["05"] = new(Palette.Purple, Palette.Purple, Palette.Wood, HeadgearKind.None, Palette.Wood, null, EnemyExtra.RockOverhead, 16, 14, 10, 6, 3, Palette.Yellow.Light),
        // Bomber: small, bandana, dynamite strapped to the chest.
        ["06"] = new(Palette.Ash, Palette.Khaki, Palette.Olive, HeadgearKind.Bandana, Palette.Red, null, EnemyExtra.DynamiteVest, 8, 8, 7, 4.5f, 2, Palette.Red.Light),
        // Bomb carrier: hazard overalls, a black bomb on its back.
        ["07"] = new(Palette.Rot, Palette.Yellow, Palette.Gunmetal, HeadgearKind.Hair, Palette.Gunmetal, null, EnemyExtra.BombOnBack, 10, 10, 8, 5, 3, Palette.Red.Light),
        // Warlord: the champion, tallest of all, horned helmet, red cape and a great axe.
        ["08"] = new(Palette.Flesh, Palette.Gunmetal, Palette.Wood, HeadgearKind.HornedHelmet, Palette.Steel, WeaponKind.Axe, EnemyExtra.Cape, 14, 15, 10, 6, 1, Palette.Yellow.Light),
        // Jammer: teal jacket, headphones and a radio pack with an aerial dish.
        ["09"] = new(Palette.Ash, Palette.Teal, Palette.Navy, HeadgearKind.Headphones, Palette.Gunmetal, null, EnemyExtra.AntennaPack, 9, 10, 8, 5, 1, Palette.Ice.Light),
    };
}
