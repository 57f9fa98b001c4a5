namespace Tarvek.Game.Data.Levels;

public sealed partial class LevelDataController
{
    public sealed class LevelDataCollection
    {
        public List<LevelData> ListLevelData = new();
    }

    /// <summary>One level: the size of its lane grid, its allowance of lost units, its starting gold and its waves.</summary>
    public sealed class LevelData
    {
        /// <summary>The 1-based position in the catalog; replaced on loading whatever the file says.</summary>
        public int LevelIndex;
        public int NumberOfLanes;
        public int NumberOfPositionsCanBuildUnitInLane;
        public int NumberOfUnitsAllowedDead;
        public int InitialGold;
        public List<Waves> ListWaves = new();
    }

    public sealed class Waves
    {
        public List<Sequences> ListSequences = new();
    }

    /// <summary>A group of enemies released together, <see cref="Time"/> seconds after the sequence is armed.</summary>
    public sealed class Sequences
    {
        public float Time;
        public List<EnemyAtSequence> ListEnemyAtSequence = new();
    }

    public sealed class EnemyAtSequence
    {
        public string EnemyID = "";
        public int Lane;
    }
}
