using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Pooling;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using static Tarvek.Game.Data.Levels.LevelDataController;

namespace Tarvek.Game.Battle.Waves;

/// <summary>
/// Turns the current level's waves into enemies: the sequences of a wave are released one after another, each after
/// its own delay, and the next wave waits until the battlefield has been cleared.
/// </summary>
public sealed class LevelController : Component
{
    /// <summary>Enemies stand this far below their lane's line (design pixels); soldiers are drawn as far down.</summary>
    public const float EnemyDropBelowLane = 30f;
    private const float WaveClearPollSeconds = 0.5f;

    public LevelData currentLevelData = null!;
    public int totalWaves;
    public int totalSequences;
    public int totalSequenceIndex;
    public bool isCheckingEnemyExistToStartNewWave;

    /// <summary>The battle flow reads the level record in its own first frame, so this one must come first.</summary>
    public override int ExecutionOrder => -100;

    protected override void Start()
    {
        Master.RegisterPerScene(this);
        SetLevelInfo();
    }

    /// <summary>Picks the level record, counts its sequences, builds the lane grid and sets the starting gold.</summary>
    public void SetLevelInfo()
    {
        var levels = Master.LevelData!;
        currentLevelData = levels.GetLevelDataByIndex(levels.currentLevel);
        totalWaves = currentLevelData.ListWaves.Count;
        totalSequences = 0;
        for (int w = 0; w < totalWaves; w++) totalSequences += currentLevelData.ListWaves[w].ListSequences.Count;
        totalSequenceIndex = 0;
        Master.Lane!.SetLane(currentLevelData.NumberOfLanes, currentLevelData.NumberOfPositionsCanBuildUnitInLane);
        Master.Gameplay!.gold = currentLevelData.InitialGold;
        PrepareEnemies();
    }

    /// <summary>
    /// Builds, before the first wave, as many enemies of each kind as two waves in a row send of it at most, so no
    /// wave start has to build one (or paint its kind's pictures) in the middle of the battle. A wave waits for the
    /// field to be cleared, but the fallen of the wave before may still be fading as it comes: no more are out at once.
    /// </summary>
    private void PrepareEnemies()
    {
        var most = new Dictionary<string, int>(StringComparer.Ordinal);
        var previous = new Dictionary<string, int>(StringComparer.Ordinal);
        var current = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var wave in currentLevelData.ListWaves)
        {
            current.Clear();
            foreach (var sequence in wave.ListSequences)
                foreach (var entry in sequence.ListEnemyAtSequence)
                    current[entry.EnemyID] = current.GetValueOrDefault(entry.EnemyID) + 1;
            foreach (var (id, count) in current)
                most[id] = Math.Max(most.GetValueOrDefault(id), count + previous.GetValueOrDefault(id));
            (previous, current) = (current, previous);
        }
        var root = Master.Gameplay!.enemiesRoot;
        foreach (var (id, count) in most)
            if (TemplateOf(id) is { } template) ReusePool.Prepare(template, root, count);
    }

    // The level's enemy templates by kind, so a wave start builds no template path.
    private readonly Dictionary<string, Template?> templates = new(StringComparer.Ordinal);

    private Template? TemplateOf(string enemyID)
    {
        if (!templates.TryGetValue(enemyID, out var template)) templates[enemyID] = template = Master.GetEnemyTemplateByID(enemyID);
        return template;
    }

    /// <summary>Arms the first wave (used when the build-unit lesson's first unit starts the battle).</summary>
    public void StartInitEnenmy() => InitEnemy(0, 0);

    /// <summary>Arms one sequence: it is released its own delay after this call.</summary>
    public void InitEnemy(int waveIndex, int sequenceIndexOfWave)
    {
        if (waveIndex >= currentLevelData.ListWaves.Count) return;
        var sequences = currentLevelData.ListWaves[waveIndex].ListSequences;
        // A wave without sequences would stop the chain for good and leave the battle unable to end; step over it.
        if (sequences.Count == 0 && sequenceIndexOfWave == 0)
        {
            InitEnemy(waveIndex + 1, 0);
            return;
        }
        if (sequenceIndexOfWave >= sequences.Count) return;
        isCheckingEnemyExistToStartNewWave = false;
        (armedWave, armedSequence) = (waveIndex, sequenceIndexOfWave);
        Master.WaitAndDo(sequences[sequenceIndexOfWave].Time, releaseArmed, this, false);
    }

    // The sequence armed last and its release, made once: a wave's sequences are armed one after another, never two at once.
    private int armedWave, armedSequence;
    private System.Action releaseArmed = null!;

    private void ReleaseArmed()
    {
        int waveIndex = armedWave, sequenceIndex = armedSequence;
        var sequence = currentLevelData.ListWaves[waveIndex].ListSequences[sequenceIndex];
        totalSequenceIndex++;
        for (int i = 0; i < sequence.ListEnemyAtSequence.Count; i++) SpawnEnemy(sequence.ListEnemyAtSequence[i]);

        int next = sequenceIndex + 1;
        if (next < currentLevelData.ListWaves[waveIndex].ListSequences.Count) InitEnemy(waveIndex, next);
        else if (!isCheckingEnemyExistToStartNewWave) CheckEnemyExistAndStartNewWave(waveIndex);
    }

    private void SpawnEnemy(EnemyAtSequence entry)
    {
        var gameplay = Master.Gameplay!;
        var enemy = EnemyController.Spawn(TemplateOf(entry.EnemyID)!, gameplay.enemiesRoot);
        float spawnX = gameplay.outOfScreenPos[2].LocalPosition.X;
        float laneY = Master.Lane!.positionOfLane[entry.Lane].LocalPosition.Y;
        enemy.Transform.LocalPosition = new Vector3(spawnX, laneY - EnemyDropBelowLane, 0f);
        enemy.status.CurrentLane = entry.Lane;
        Master.Lane!.SetCharacterAtLane(enemy.GameObject, entry.Lane);
    }

    // The wave whose end is being polled, and the poll made once: it comes every half second of a battle.
    private int polledWave;
    private System.Action pollWaveCleared = null!;

    protected override void Awake() => (pollWaveCleared, releaseArmed) = (PollWaveCleared, ReleaseArmed);

    /// <summary>Polls every half second until no enemy stands on any lane, then arms the next wave.</summary>
    private void CheckEnemyExistAndStartNewWave(int waveIndex)
    {
        isCheckingEnemyExistToStartNewWave = true;
        polledWave = waveIndex;
        Master.WaitAndDo(WaveClearPollSeconds, pollWaveCleared, this, false);
    }

    private void PollWaveCleared()
    {
        if (Master.Lane!.isExistCharacterByTagInAllLane("Enemy")) CheckEnemyExistAndStartNewWave(polledWave);
        else InitEnemy(polledWave + 1, 0);
    }

    protected override void OnDestroy()
    {
        CancelInvoke();
        StopAllRoutines();
    }
}
