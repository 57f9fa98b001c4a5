using System.Globalization;

namespace Tarvek;

/// <summary>
/// Writes a report of an exception that would end the program into the data folder, so a player can send it in
/// even when nothing was watching the console.
/// </summary>
public static class CrashReports
{
    private static string? folder;

    public static void WriteInto(string dataFolder)
    {
        bool first = folder == null;
        folder = dataFolder;
        if (first) AppDomain.CurrentDomain.UnhandledException += (_, e) => Write(e.ExceptionObject as Exception, DateTime.Now);
    }

    /// <summary>Writes the report and returns its path, or null when it could not be written.</summary>
    public static string? Write(Exception? exception, DateTime when)
    {
        if (folder == null) return null;
        try
        {
            string path = Path.Combine(folder, "crash-" + when.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".txt");
            File.WriteAllText(path,
                $"Tarvek {GameVersion.Text} stopped at {when.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}\n" +
                $"{Environment.OSVersion}, .NET {Environment.Version}\n\n{exception}\n");
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
