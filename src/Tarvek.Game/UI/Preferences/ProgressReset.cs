using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;

namespace Tarvek.Game.UI.Preferences;

/// <summary>
/// Starting over: every level, star, upgrade, balance, quest, reward and lesson is forgotten. What the player chose
/// about sound and the window, their name in the ranking, and what they bought stay.
/// </summary>
public static class ProgressReset
{
    public const string DialogName = "ResetProgressDialog";

    public const string WhatIsLost =
        "Your levels and stars, unit and skill upgrades, gems, stars, energy, quests, rewards and lessons will be lost.";

    private static readonly HashSet<string> keptNames = new(StringComparer.Ordinal)
    {
        AudioController.KeyIsSoundOn, AudioController.KeyIsBackgroundMusicOn, AudioController.KeyMusicVolume,
        AudioController.KeySoundVolume, PlayerPreferences.PauseOnFocusLossKey, FrameRateLimit.SettingsKey, "WindowBounds", "WindowFullscreen",
        "Selectedsong", "PlayerName", "AcceptedPrivacy", "RemovedAds", "isRemoveAd",
    };

    /// <summary>Purchases made in the store, and songs unlocked.</summary>
    private static readonly string[] keptPrefixes = { "Restored", "Unlocked" };

    public static bool IsKept(string key)
    {
        if (keptNames.Contains(key)) return true;
        foreach (var prefix in keptPrefixes)
            if (key.StartsWith(prefix, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>Forgets the progress, refills the energy of the live stats, and saves at once.</summary>
    public static void Run()
    {
        foreach (var key in Settings.KeysSnapshot())
            if (!IsKept(key)) Settings.DeleteKey(key);
        Log.Info("Progress reset by the player.");
        // The live controllers hold what they read; they start over too, so leaving the scene writes nothing old back.
        if (Master.Stats.IsAlive())
        {
            Master.Stats!.ReadData();
            Master.Stats!.Energy = Master.Stats!.MaxEnergy;
        }
        if (Master.SkillData.IsAlive())
        {
            Master.SkillData!.LoadUpgradeSkill();
            Master.SkillData!.SetSkillWithUpgrade();
        }
        Settings.Save();
    }
}
