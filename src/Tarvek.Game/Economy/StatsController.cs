using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.Economy;

/// <summary>
/// The player's gems, stars and energy, the energy refill over real time (also while the game is closed or paused)
/// and the play counters. Every change goes to the settings store at once; the currency setters also advance the
/// quests that count gems gained, stars gained and energy spent.
/// </summary>
public class StatsController : Component, IWallet
{
    private const string QuestGemsGained = "08";
    private const string QuestStarsGained = "09";
    private const string QuestEnergySpent = "10";
    private const int StartingMaxEnergy = 5;
    private const float FirstMinutesPerEnergy = 5f;
    /// <summary>
    /// Far beyond anything a player earns, and far enough below the top of an int that adding a reward cannot
    /// overflow into a negative balance.
    /// </summary>
    private const int MostOfACurrency = 1_000_000_000;


    private int _gem;
    private int _star;
    private int _maxEnergy = StartingMaxEnergy;
    private int _energy;

    /// <summary>Gem price of one energy point with no level completed.</summary>
    public int firstGemPerEnergy = 10;

    /// <summary>Percent growth per completed level of both the gem price of energy and the refill period.</summary>
    public float increasePercentGemPerEnergyPerLevel = 3.5f;

    /// <summary>Seconds left until the next energy point.</summary>
    public int timeRemainingCountdownEnergy;

    private int _timesPlay;
    private int _timesLevelComplete;

    // Until the time away has been credited, the stored leaving time and countdown are still the truth.
    private bool hasCreditedTimeAway;

    /// <summary>Battle gold per collected gold drop.</summary>
    public const int GoldPerCoin = 15;

    /// <summary>Whether the player accepted the rating prompt.</summary>
    public bool isClickedRating;

    public int Gem
    {
        get => _gem;
        set
        {
            if (value > _gem) Master.QuestData!.IncreaseProgressValue(QuestGemsGained, value - _gem, true);
            _gem = value;
            SaveData();
        }
    }

    public int Star
    {
        get => _star;
        set
        {
            if (value > _star) Master.QuestData!.IncreaseProgressValue(QuestStarsGained, value - _star, true);
            _star = value;
            SaveData();
        }
    }

    public int MaxEnergy
    {
        get => _maxEnergy;
        set
        {
            _maxEnergy = value;
            SaveData();
        }
    }

    public int Energy
    {
        get => _energy;
        set
        {
            // Only what was really spent counts: a battle started with none left spends nothing.
            int kept = Math.Min(Math.Max(value, 0), _maxEnergy);
            if (kept < _energy) Master.QuestData!.IncreaseProgressValue(QuestEnergySpent, _energy - kept, true);
            _energy = kept;
            SaveData();
            Master.EnergyReminders?.SetEnergyNotification();
        }
    }

    public int TimesPlay
    {
        get => _timesPlay;
        set
        {
            _timesPlay = value;
            SaveData();
        }
    }

    public int TimesLevelComplete
    {
        get => _timesLevelComplete;
        set
        {
            _timesLevelComplete = value;
            SaveData();
        }
    }

    /// <summary>Minutes to refill one energy point; grows with the levels completed.</summary>
    public int minuteFillPerEnergy =>
        (int)Master.IncreaseValues(FirstMinutesPerEnergy, Master.LevelData!.lastLevel, increasePercentGemPerEnergyPerLevel);

    /// <summary>Gems per missing energy point in the refill dialog.</summary>
    public int GemPerEnergy =>
        (int)Master.IncreaseValues(firstGemPerEnergy, Master.LevelData!.lastLevel, increasePercentGemPerEnergyPerLevel);

    protected override void Awake()
    {
        refillTick = RefillTick;
        if (Master.RegisterPerScene(this)) Master.Wallet = this;
        ReadData();
    }

    protected override void Start()
    {
        CheckEnergyGot();
        CountdownTimeEnergy();
    }

    /// <summary>
    /// Leaving the scene counts as leaving the game (quitting destroys the scene too): the next scene's stats pick up
    /// the running countdown and credit only the time in between, instead of crediting again the time since the last
    /// quit. Stats that never reached their first frame leave the stored values alone.
    /// </summary>
    protected override void OnDestroy()
    {
        if (hasCreditedTimeAway) SetLastTimeInGame();
    }

    public void SaveData()
    {
        Settings.SetInt(StatsKeys.Gem, _gem);
        Settings.SetInt(StatsKeys.Star, _star);
        Settings.SetInt(StatsKeys.Energy, _energy);
        Settings.SetInt(StatsKeys.MaxEnergy, _maxEnergy);
        Settings.SetInt(StatsKeys.TimesPlay, _timesPlay);
        Settings.SetInt(StatsKeys.TimesLevelComplete, _timesLevelComplete);
        Settings.Save();
    }

    /// <summary>Loads the stored values straight into the fields: reading is not gaining, so no quest moves.</summary>
    public void ReadData()
    {
        _gem = StoredNumber.Read(StatsKeys.Gem, 0, MostOfACurrency);
        _star = StoredNumber.Read(StatsKeys.Star, 0, MostOfACurrency);
        _maxEnergy = StartingMaxEnergy;
        _energy = StoredNumber.Read(StatsKeys.Energy, 0, _maxEnergy);
        _timesPlay = StoredNumber.Read(StatsKeys.TimesPlay, 0, int.MaxValue);
        _timesLevelComplete = StoredNumber.Read(StatsKeys.TimesLevelComplete, 0, int.MaxValue);
        isClickedRating = Settings.GetInt(StatsKeys.IsClickedRating, 0) == 1;
    }

    /// <summary>Credits the energy refilled while the game was away, from the stored leaving time.</summary>
    public void CheckEnergyGot()
    {
        hasCreditedTimeAway = true;
        // Only a leaving time never stored means a first run; a stored one that is empty was damaged.
        if (!Settings.HasKey(StatsKeys.LastTimeInGame))
        {
            Energy = MaxEnergy;
            return;
        }
        var stored = Settings.GetString(StatsKeys.LastTimeInGame, "");
        int remaining = Settings.GetInt(StatsKeys.LastTimeRemainingEnergy, 0);
        if (!StoredTime.TryParseDateTime(stored, out var leftAt))
        {
            Log.Warning($"Stored leaving time '{stored}' is unreadable; no energy is credited for the time away.");
            timeRemainingCountdownEnergy = ClampToOnePeriod(remaining);
            return;
        }
        var credit = EnergyRefill.Credit(leftAt, WallClock.Now, remaining, minuteFillPerEnergy);
        // The countdown first, so the energy reminder set by the change sees where the running point stands.
        timeRemainingCountdownEnergy = ClampToOnePeriod(credit.SecondsToNextPoint);
        Energy = (int)Math.Min((long)Energy + credit.PointsGained, int.MaxValue);
    }

    /// <summary>Schedules the next refill tick one second of real time from now; it runs on while the battle is paused.</summary>
    public void CountdownTimeEnergy() => RunAfter(1f, refillTick, realTime: true);

    // Made once: the tick comes every second of every screen.
    private System.Action refillTick = null!;

    /// <summary>Stores the leaving time and the seconds left on the running point.</summary>
    public void SetLastTimeInGame()
    {
        Settings.SetString(StatsKeys.LastTimeInGame, StoredTime.FormatDateTime(WallClock.Now));
        Settings.SetInt(StatsKeys.LastTimeRemainingEnergy, timeRemainingCountdownEnergy);
        Settings.Save();
    }

    private void RefillTick()
    {
        if (Energy < MaxEnergy)
        {
            timeRemainingCountdownEnergy -= 1;
            if (timeRemainingCountdownEnergy > 0)
            {
                CountdownTimeEnergy();
                return;
            }
        }
        // The next point's countdown is set before this point is credited, for the energy reminder set by the change.
        bool pointCompleted = Energy < MaxEnergy;
        timeRemainingCountdownEnergy = minuteFillPerEnergy * 60;
        if (pointCompleted) Energy += 1;
        CountdownTimeEnergy();
    }

    /// <summary>
    /// A running point never needs more than one full period; a larger value can only come from a clock set back
    /// or a damaged store, and would hold the refill up for that long. Any value at or below zero completes the
    /// point at the next tick, so the lower bound only keeps the countdown far from overflowing.
    /// </summary>
    private int ClampToOnePeriod(long seconds)
    {
        long period = (long)minuteFillPerEnergy * 60;
        return (int)Math.Clamp(seconds, -period, period);
    }
}
