using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// Acts on a level asked for on the command line once the menu is up: an open level starts through the doors as a
/// tap on its button would (energy and all); a level that does not exist or is not open yet stays shut, and the
/// log says why.
/// </summary>
public sealed class CommandLineLevelStart : Component
{
    protected override void Start()
    {
        var launch = WorldLaunch.Current;
        if (launch.MenuLevel is not int level) return;
        launch.MenuLevel = null;
        if (WhyNot(level) is { } reason)
        {
            Log.Warning(reason);
            return;
        }
        LevelStart.Begin(level);
    }

    /// <summary>Why the player cannot start <paramref name="level"/> now, or null when it is open.</summary>
    public static string? WhyNot(int level)
    {
        if (!Master.LevelData.IsAlive()) return "The levels are not loaded.";
        var levels = Master.LevelData!;
        if (level < 1 || level > levels.totalLevel)
            return $"There is no level {level}; levels run from 1 to {levels.totalLevel}.";
        int open = levels.lastLevel + 1;
        return level > open ? $"Level {level} is not open yet: win level {open} first." : null;
    }
}
