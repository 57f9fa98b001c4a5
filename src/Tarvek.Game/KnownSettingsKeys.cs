/*
 * Tells the settings store which keys belong to the game: GameSetup.Register hands IsKnown to
 * SettingsStore.IsKnownKey before it registers anything else. A key passes by its whole name or,
 * failing that, by how it begins. A key added elsewhere needs an entry here as well.
 */
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Quests;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Economy;
using Tarvek.Game.Publisher.Ads;
using Tarvek.Game.Publisher.Leaderboard;
using Tarvek.Game.Services;
using Tarvek.Game.Services.Ads;
using Tarvek.Game.Services.Notifications;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game;

/// <summary>
/// The settings keys the game writes, by exact name or by the prefix an identifier is appended to. A settings file
/// grown far past a player's progress keeps only these.
/// </summary>
public static class KnownSettingsKeys
{
    /// <summary>
    /// Ordinal comparison makes case count: "isClickedRating" is found, "IsClickedRating" is not.
    /// Entries taken from a constant follow its changes; the quoted ones must be kept in step by
    /// hand.
    /// </summary>
    private static readonly HashSet<string> names = new(StringComparer.Ordinal)
    {
        LevelDataController.LastLevelKey,
        StatsKeys.Gem, StatsKeys.Star, StatsKeys.Energy, StatsKeys.MaxEnergy, StatsKeys.TimesPlay,
        StatsKeys.TimesLevelComplete, StatsKeys.IsClickedRating, StatsKeys.LastTimeInGame, StatsKeys.LastTimeRemainingEnergy,
        FreeRewardController.KeyDateTimeGetReward, FreeRewardController.KeyCurrentRandomReward,
        FreeRewardController.KeyDateTimeGetShareFacebookReward, FreeRewardController.KeyCurrentShareFacebookReward,
        GameOverCount.GameOversKey, AudioController.KeyIsSoundOn, AudioController.KeyIsBackgroundMusicOn,
        Master.ConnectivityProbeUrlKey, AdController.KeyIsRemoveAd, SampleAdvertNetwork.KeyReadiness, LeaderboardAddress.SettingKey,
        DesktopReminders.KeyScheduled, DesktopReminders.KeyNextId, "PlayerName", "AcceptedPrivacy", "BestAll", "RemovedAds", "Selectedsong",
        "GameOverCounter", "BestScore", "Score",
        AudioController.KeyMusicVolume, AudioController.KeySoundVolume, PlayerPreferences.PauseOnFocusLossKey,
        Tarvek.Engine.FrameRateLimit.SettingsKey, "WindowBounds", "WindowFullscreen",
    };

    /// <summary>
    /// For keys whose tail varies, so "Unit_" covers "Unit_7". A short prefix admits every key that
    /// starts with it.
    /// </summary>
    private static readonly string[] prefixes =
    {
        LevelDataController.StarAtLevelKeyPrefix, "Unit_", EnemyDataController.EnemyUnlockKeyPrefix,
        SkillDataController.UpgradeSkillKeyPrefix, QuestDataController.ProgressKeyPrefix, QuestDataController.StepKeyPrefix,
        "isTutorialDone_", "Restored", "Unlocked", "Unlockedhangersong",
    };

    /// <summary>
    /// The key must not be null, since StartsWith would throw on it.
    /// </summary>
    public static bool IsKnown(string key)
    {
        if (names.Contains(key)) return true;
        // Reached only when the exact lookup misses; the first matching prefix settles it, so
        // their order does not matter.
        foreach (var prefix in prefixes)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }
}
