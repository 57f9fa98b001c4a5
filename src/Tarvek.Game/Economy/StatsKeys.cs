/*
 * Names the settings entries StatsController keeps the player's stats under; KnownSettingsKeys
 * lists them too, so a new key belongs in both, and changing a text orphans values already stored.
 */
namespace Tarvek.Game.Economy;

/// <summary>Settings-store keys of the player's stats.</summary>
public static class StatsKeys
{
    public const string Gem = "Gem";
    public const string Star = "Star";
    public const string Energy = "Energy";
    public const string MaxEnergy = "MaxEnergy";
    public const string TimesPlay = "TimesPlay";
    public const string TimesLevelComplete = "TimesLevelComplete";
    public const string IsClickedRating = "isClickedRating";
    public const string LastTimeInGame = "lastTimeInGame";
    public const string LastTimeRemainingEnergy = "lastTimeRemainingEnergy";
}
