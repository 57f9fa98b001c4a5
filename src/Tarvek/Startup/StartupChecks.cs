namespace Tarvek;

/// <summary>
/// What a run needs before anything is shown or written: a display when a window is wanted, a usable data folder,
/// and that folder to itself. Each refusal is one line on stderr.
/// </summary>
internal sealed class StartupChecks : IDisposable
{
    private readonly DataFolderLock folderLock;

    private StartupChecks(string dataFolder, DataFolderLock folderLock)
    {
        DataFolder = dataFolder;
        this.folderLock = folderLock;
    }

    public string DataFolder { get; }

    /// <summary>The checked start, holding the data folder's lock until disposed; null (reason printed) when the run cannot start.</summary>
    public static StartupChecks? Pass(LaunchOptions options)
    {
        if (!options.Headless && DisplayCheck.ProblemOnThisMachine() is { } noDisplay) return Refuse(noDisplay);
        string dataFolder;
        try { dataFolder = Tarvek.DataFolder.ResolveForThisMachine(options.DataDir); }
        catch (DataFolderException e) { return Refuse(e.Message); }
        if (Tarvek.DataFolder.Prepare(dataFolder) is { } folderProblem) return Refuse(folderProblem);
        // Taken before the log is opened, so a second copy does not even replace the first one's log.
        var folderLock = DataFolderLock.TryAcquire(dataFolder);
        if (folderLock == null) return Refuse($"Tarvek is already running with the data folder '{dataFolder}'.");
        return new StartupChecks(dataFolder, folderLock);
    }

    private static StartupChecks? Refuse(string message)
    {
        Console.Error.WriteLine(message);
        return null;
    }

    public void Dispose() => folderLock.Dispose();
}
