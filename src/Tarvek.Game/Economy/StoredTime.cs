using System.Globalization;

namespace Tarvek.Game.Economy;

/// <summary>
/// The text forms in which local times and dates are kept in the settings store, and their strict parsing:
/// the player's data must read back the same on every machine, whatever its culture.
/// </summary>
public static class StoredTime
{
    public const string DateTimeFormat = "yyyy-MM-dd HH:mm:ss";
    public const string DateFormat = "yyyy-MM-dd";

    public static string FormatDateTime(DateTime localTime) =>
        localTime.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    public static string FormatDate(DateTime localTime) =>
        localTime.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>Parses a stored date and time; false when the text is not exactly in the stored form.</summary>
    public static bool TryParseDateTime(string text, out DateTime localTime) =>
        DateTime.TryParseExact(text, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None,
            out localTime);
}
