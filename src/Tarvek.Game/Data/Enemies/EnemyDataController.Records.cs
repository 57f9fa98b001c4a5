namespace Tarvek.Game.Data.Enemies;

public sealed partial class EnemyDataController
{
    public sealed class EnemyDataCollection
    {
        public List<EnemyData> ListEnemiesData = new();
    }

    /// <summary>An enemy kind's statistics at level 1.</summary>
    public sealed class EnemyData
    {
        public string EnemyID = "";
        public string EnemyName = "";
        public float Health;
        public float Damage;
        public float MoveSpeed;
        /// <summary>Attack rate on the 0 to 70 scale: the time between strikes is 7 - AttackSpeed × 0.1 seconds.</summary>
        public float AttackSpeed;
        /// <summary>Attack reach in hundredths of a world unit.</summary>
        public float Range;
        /// <summary>What the enemy information dialog says about the kind.</summary>
        public string Ability = "";
        /// <summary>Comma-separated whole numbers; one is drawn as the number of gold drops.</summary>
        public string CoinDrop = "";
    }

    /// <summary>Percent growth of the enemy statistics per level number above 1.</summary>
    public static class IncreaseStatsPerLevel
    {
        public const float health = 5f;
        public const float damage = 1.5f;
        public const float moveSpeed = 0.1f;
        public const float attackSpeed = 0.1f;
    }

    /// <summary>The statistics the enemy library compares.</summary>
    public enum StatsType
    {
        Health = 0,
        Damage = 1,
        MoveSpeed = 2,
        AttackSpeed = 3,
        Range = 4,
    }
}
