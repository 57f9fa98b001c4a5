namespace Tarvek;

/// <summary>Where the player's settings and the log live.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "TARVEK_DATA_DIR";
    public const string AppFolderName = "Tarvek";

    /// <summary>
    /// --data-dir wins, then TARVEK_DATA_DIR, then the platform's place for user data: $XDG_DATA_HOME (when it is
    /// an absolute path, as its definition requires) or ~/.local/share on Linux, the application-data folder elsewhere.
    /// A default that would be relative, or below a home folder that does not exist (a service account), is refused
    /// with a <see cref="DataFolderException"/>: the progress would land wherever the game happened to be started.
    /// </summary>
    public static string Resolve(string? option, Func<string, string?> environment, bool isLinux, string home, string applicationData,
        Func<string, bool>? folderExists = null)
    {
        if (!string.IsNullOrEmpty(option)) return Path.GetFullPath(option);
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
        folderExists ??= _ => true;
        if (!isLinux) return Path.Combine(Usable(applicationData, "the application-data folder", folderExists), AppFolderName);
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Path.Combine(Usable(home, "the home folder (HOME)", folderExists), ".local", "share");
        return Path.Combine(dataHome, AppFolderName);
    }

    private static string Usable(string folder, string what, Func<string, bool> folderExists)
    {
        if (Path.IsPathRooted(folder) && folderExists(folder)) return folder;
        var shown = string.IsNullOrEmpty(folder) ? "is not set" : $"'{folder}' does not exist";
        throw new DataFolderException(
            $"No usable data folder: {what} {shown}. Name one with --data-dir DIR or the {EnvironmentVariable} environment variable.");
    }

    /// <summary>Null when the folder can hold the game's data (it is created if missing), otherwise what to print.</summary>
    public static string? Prepare(string dataFolder)
    {
        if (File.Exists(dataFolder)) return $"Cannot use the data folder: '{dataFolder}' is a file, not a folder.";
        try
        {
            Directory.CreateDirectory(dataFolder);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Cannot use the data folder '{dataFolder}': {e.Message}";
        }
    }

    /// <summary>Null when a file can be written in the folder (the one written to find out is removed), otherwise what to print.</summary>
    public static string? WriteProblem(string dataFolder)
    {
        var probe = Path.Combine(dataFolder, ".tarvek-write-check");
        try
        {
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return $"Cannot write in the data folder '{dataFolder}': {e.Message}";
        }
    }

    public static string ResolveForThisMachine(string? option) =>
        Resolve(option, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(),
            Environment.GetEnvironmentVariable("HOME") ?? Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData), Directory.Exists);
}

/// <summary>No data folder could be chosen; the message says how to name one.</summary>
public sealed class DataFolderException(string message) : Exception(message);
