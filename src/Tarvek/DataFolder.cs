namespace Tarvek;

/// <summary>Where the player's settings and the log live.</summary>
public static class DataFolder
{
    public const string EnvironmentVariable = "TARVEK_DATA_DIR";
    public const string AppFolderName = "Tarvek";

    /// <summary>
    /// --data-dir wins, then TARVEK_DATA_DIR, then the platform's place for user data: $XDG_DATA_HOME (when it is
    /// an absolute path, as its definition requires) or ~/.local/share on Linux, the application-data folder elsewhere.
    /// </summary>
    public static string Resolve(string? option, Func<string, string?> environment, bool isLinux, string home, string applicationData)
    {
        if (!string.IsNullOrEmpty(option)) return Path.GetFullPath(option);
        var fromEnvironment = environment(EnvironmentVariable);
        if (!string.IsNullOrEmpty(fromEnvironment)) return Path.GetFullPath(fromEnvironment);
        if (!isLinux) return Path.Combine(applicationData, AppFolderName);
        var xdg = environment("XDG_DATA_HOME");
        var dataHome = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg) ? xdg : Path.Combine(home, ".local", "share");
        return Path.Combine(dataHome, AppFolderName);
    }

    public static string ResolveForThisMachine(string? option) =>
        Resolve(option, Environment.GetEnvironmentVariable, OperatingSystem.IsLinux(),
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData));
}
