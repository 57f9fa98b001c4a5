using Tarvek.Engine;

namespace Tarvek;

/// <summary>
/// An exclusive lock on the data folder, held open for the whole run, so a second copy of the game cannot write
/// the same progress and undo the first one's wins. The kernel releases it however the process ends.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "tarvek.lock";
    // The lock was refused because another process holds it: EWOULDBLOCK on Linux, a sharing violation on Windows.
    private const int WouldBlock = 11;
    private const int SharingViolation = unchecked((int)0x80070020);

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) { this.file = file; }

    /// <summary>The lock, or null when another copy holds it. A folder that takes no lock file runs unlocked, with a warning.</summary>
    public static DataFolderLock? TryAcquire(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try { return new DataFolderLock(Open(path, FileMode.OpenOrCreate, FileAccess.ReadWrite)); }
        catch (IOException e) when (IsHeldElsewhere(e)) { return null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A read-only folder still lets an existing lock file be locked through a read handle.
            try { return new DataFolderLock(Open(path, FileMode.Open, FileAccess.Read)); }
            catch (IOException again) when (IsHeldElsewhere(again)) { return null; }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"Could not lock the data folder ('{path}': {e.Message}); a second copy of the game would not be stopped.");
                return new DataFolderLock(null);
            }
        }
    }

    private static FileStream Open(string path, FileMode mode, FileAccess access) =>
        new(path, mode, access, FileShare.None, bufferSize: 1, FileOptions.None);

    private static bool IsHeldElsewhere(IOException e) =>
        e is not FileNotFoundException && (e.HResult == WouldBlock || e.HResult == SharingViolation);

    public void Dispose() => file?.Dispose();
}
