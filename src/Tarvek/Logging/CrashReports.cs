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

    /// <summary>
    /// Writes the report and returns its path, or null when it could not be written; a report the disk refused
    /// part-way (a full disk) is removed rather than left empty or cut short.
    /// </summary>
    public static string? Write(Exception? exception, DateTime when)
    {
        if (folder == null) return null;
        string path = Path.Combine(folder, "crash-" + when.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture) + ".txt");
        var text = $"Tarvek {GameVersion.Text} stopped at {when.ToString("yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture)}\n" +
                   $"{Environment.OSVersion}, .NET {Environment.Version}\n\n{exception}\n";
        bool created = false;
        try
        {
            using var file = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None);
            created = true;
            file.Write(System.Text.Encoding.UTF8.GetBytes(text));
            file.Flush(flushToDisk: true);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (created) RemovePartial(path);
            return null;
        }
    }

    private static void RemovePartial(string path)
    {
        try { File.Delete(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
