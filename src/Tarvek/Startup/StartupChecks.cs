namespace Tarvek;

/// <summary>
/// What a run needs before anything is shown or written: a display when a window is wanted, a usable data folder,
/// and that folder to itself. Each refusal is one line on stderr. A run that plays itself (the bot, the benchmark)
/// never takes the player's folder: without --data-dir it locks, logs and keeps its store in a temporary folder of its
/// own, removed when the run ends, so it neither stops for a running game nor replaces the player's log.
/// </summary>
internal sealed class StartupChecks : IDisposable
{
    private readonly DataFolderLock folderLock;
    private readonly bool temporary;

    private StartupChecks(string dataFolder, DataFolderLock folderLock, bool temporary)
    {
        DataFolder = dataFolder;
        this.folderLock = folderLock;
        this.temporary = temporary;
    }

    public string DataFolder { get; }

    /// <summary>The checked start, holding the data folder's lock until disposed; null (reason printed) when the run cannot start.</summary>
    public static StartupChecks? Pass(LaunchOptions options)
    {
        if (!options.Headless && DisplayCheck.ProblemOnThisMachine() is { } noDisplay) return Refuse(noDisplay);
        bool temporary = options.PlaysItself && options.DataDir == null;
        string dataFolder;
        try { dataFolder = temporary ? TemporaryFolder(options) : Tarvek.DataFolder.ResolveForThisMachine(options.DataDir); }
        catch (DataFolderException e) { return Refuse(e.Message); }
        if (Tarvek.DataFolder.Prepare(dataFolder) is { } folderProblem) return Refuse(folderProblem);
        // The bot and the benchmark write their store as they play: a folder that takes no files stops them here.
        if (options.PlaysItself && Tarvek.DataFolder.WriteProblem(dataFolder) is { } writeProblem) return Refuse(writeProblem);
        // Taken before the log is opened, so a second copy does not even replace the first one's log.
        var folderLock = DataFolderLock.TryAcquire(dataFolder);
        if (folderLock == null) return Refuse($"Tarvek is already running with the data folder '{dataFolder}'.");
        return new StartupChecks(dataFolder, folderLock, temporary);
    }

    private static string TemporaryFolder(LaunchOptions options) =>
        Path.Combine(Path.GetTempPath(), (options.Bench ? "tarvek-bench-" : "tarvek-autoplay-") + Guid.NewGuid().ToString("N"));

    private static StartupChecks? Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return null;
    }

    public void Dispose()
    {
        folderLock.Dispose();
        if (!temporary) return;
        try { Directory.Delete(DataFolder, recursive: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
