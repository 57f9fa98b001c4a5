namespace Tarvek.Game.Data.Units;

public sealed partial class UnitDataController
{
    public sealed class UnitDataCollection
    {
        public List<UnitData> ListUnitsData = new();
    }

    public sealed class UnitData
    {
        public string UnitID = "";
        public string UnitName = "";
        public float Health;
        public float Damage;
        /// <summary>Firing rate on the 0 to 70 scale: the time between shots is 7 - AttackSpeed × 0.1 seconds.</summary>
        public float AttackSpeed;
        /// <summary>Reach in hundredths of a world unit.</summary>
        public float Range;
        /// <summary>Critical-hit chance in percent.</summary>
        public float Critical;
        /// <summary>Shots per magazine; -1 when the unit never reloads.</summary>
        public int NumberOfAmmoToReload;
        public int NumberOfShootToUpgrade;
        public int Price;
        public float TimeCountdownSelect;
        public int UnlockAtLevel;

        public UnitData Clone() => (UnitData)MemberwiseClone();

        /// <summary>Makes this record a copy of <paramref name="other"/>, field by field, as <see cref="Clone"/> would.</summary>
        public UnitData CopyFrom(UnitData other)
        {
            (UnitID, UnitName, Health, Damage, AttackSpeed, Range, Critical) =
                (other.UnitID, other.UnitName, other.Health, other.Damage, other.AttackSpeed, other.Range, other.Critical);
            (NumberOfAmmoToReload, NumberOfShootToUpgrade, Price, TimeCountdownSelect, UnlockAtLevel) =
                (other.NumberOfAmmoToReload, other.NumberOfShootToUpgrade, other.Price, other.TimeCountdownSelect, other.UnlockAtLevel);
            return this;
        }
    }

    /// <summary>How many permanent upgrades of each statistic the player has bought for one unit.</summary>
    public sealed class UnitUpgradeData
    {
        public string UnitID = "";
        public int Health;
        public int Damage;
        public int AttackSpeed;
        public int Range;
        public int Critical;
    }

    /// <summary>The names of the upgradable statistics, used as map keys and in settings keys.</summary>
    public static class UnitUpgradeType
    {
        public const string Health = "Health";
        public const string Damage = "Damage";
        public const string AttackSpeed = "AttackSpeed";
        public const string Range = "Range";
        public const string Critical = "Critical";
    }
}
