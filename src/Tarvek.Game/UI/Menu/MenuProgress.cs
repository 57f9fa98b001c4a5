using Tarvek.Engine;
using Tarvek.Game.Data.Levels;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// The player's progress as the level map shows it. Stored values come from a file the player can edit by hand, so
/// a highest-cleared level or a star count out of range is shown as the nearest valid one, with a warning in the
/// log, and never breaks the map.
/// </summary>
public static class MenuProgress
{
    public const int MaxStars = 3;
    private static int warnedLastLevel { get => Tarvek.Game.Core.GameServices.Current.Own<Warned>().lastLevel; set => Tarvek.Game.Core.GameServices.Current.Own<Warned>().lastLevel = value; }

    /// <summary>The bad highest-cleared level the running world last warned of.</summary>
    private sealed class Warned
    {
        public int lastLevel = int.MinValue;
    }

    /// <summary>The highest level cleared, between none and the whole catalog.</summary>
    public static int LastLevel(LevelDataController levels)
    {
        int stored = levels.lastLevel, valid = Math.Clamp(stored, 0, levels.totalLevel);
        // Every button of the map asks; one warning per bad value is enough.
        if (valid != stored && stored != warnedLastLevel)
        {
            warnedLastLevel = stored;
            Log.Warning($"The stored highest cleared level {stored} is out of range; the map shows {valid}.");
        }
        return valid;
    }

    /// <summary>The stars stored for a level, between none and three.</summary>
    public static int StarsAt(LevelDataController levels, int level)
    {
        int stored = levels.GetStarAtLevel(level), valid = Math.Clamp(stored, 0, MaxStars);
        if (valid != stored) Log.Warning($"The stored stars {stored} of level {level} are out of range; the map shows {valid}.");
        return valid;
    }
}
