using System.Text.Json;

namespace Tarvek.Engine;

/// <summary>
/// The player's key-value store: ints and strings by key. <see cref="Save"/> hands a snapshot to a background
/// writer (write a temporary file, flush it to disk, rename over the old file, keep the old one as a backup)
/// and returns at once. A corrupt file falls back to the backup with a logged warning; unreadable files are kept
/// beside it. A disk that refuses a write is logged, never thrown at the game or at quit.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "settings.json";
    /// <summary>A player's progress is a few kilobytes; a file past this was filled by something else.</summary>
    public const long SaneFileBytes = 1024 * 1024;
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, string> strings = new();
    private readonly string? path;
    private readonly object writerGate = new();
    private string? pendingSnapshot;
    private bool writing;
    private Thread? writer;
    private readonly AutoResetEvent wake = new(false);
    private bool disposed;
    // After reading from the backup, the unreadable main file must not take the good backup's place.
    private bool keepBackupOnNextWrite;
    private string? lastWriteError;

    private SettingsStore(string? path) { this.path = path; }

    /// <summary>
    /// Which keys the game knows; the others are dropped from a file past <see cref="SaneFileBytes"/>. Set by the
    /// game at start-up; while unset every key counts as known.
    /// </summary>
    public static Func<string, bool>? IsKnownKey { get; set; }

    /// <summary>A store that never touches the disk.</summary>
    public static SettingsStore InMemory() => new(null);

    /// <summary>Opens (or creates) the store in a data folder.</summary>
    public static SettingsStore Open(string dataFolder)
    {
        Directory.CreateDirectory(dataFolder);
        var store = new SettingsStore(Path.Combine(dataFolder, FileName));
        store.LoadFromDisk();
        return store;
    }

    public string? FilePath => path;
    public string? BackupPath => path == null ? null : path + ".bak";

    public int GetInt(string key, int defaultValue = 0) => ints.TryGetValue(key, out var v) ? v : defaultValue;
    public string GetString(string key, string defaultValue = "") => strings.TryGetValue(key, out var v) ? v : defaultValue;
    public bool HasKey(string key) => ints.ContainsKey(key) || strings.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        strings.Remove(key);
        ints[key] = value;
    }

    public void SetString(string key, string value)
    {
        ints.Remove(key);
        strings[key] = value ?? "";
    }

    public void DeleteKey(string key)
    {
        ints.Remove(key);
        strings.Remove(key);
    }

    /// <summary>Every key stored now, ints and texts alike, as a list of its own.</summary>
    public List<string> KeysSnapshot()
    {
        var keys = new List<string>(ints.Count + strings.Count);
        keys.AddRange(ints.Keys);
        keys.AddRange(strings.Keys);
        return keys;
    }

    public void DeleteAll()
    {
        ints.Clear();
        strings.Clear();
    }

    /// <summary>Queues the current values for writing and returns without waiting for the disk.</summary>
    public void Save()
    {
        if (path == null || disposed) return;
        var snapshot = Serialize();
        lock (writerGate)
        {
            pendingSnapshot = snapshot;
            if (writer == null)
            {
                writer = new Thread(WriterLoop) { IsBackground = true, Name = "Settings writer" };
                writer.Start();
            }
        }
        wake.Set();
    }

    /// <summary>Blocks until everything saved so far is on disk (used when quitting).</summary>
    public void Flush()
    {
        if (path == null) return;
        string? snapshot;
        lock (writerGate)
        {
            while (writing) Monitor.Wait(writerGate);
            snapshot = pendingSnapshot;
            pendingSnapshot = null;
        }
        if (snapshot != null) TryWriteSnapshot(snapshot);
    }

    public void Dispose()
    {
        if (disposed) return;
        Flush();
        disposed = true;
        wake.Set();
    }

    private void WriterLoop()
    {
        while (!disposed)
        {
            wake.WaitOne();
            while (true)
            {
                string? snapshot;
                lock (writerGate)
                {
                    snapshot = pendingSnapshot;
                    pendingSnapshot = null;
                    if (snapshot == null) break;
                    writing = true;
                }
                try { TryWriteSnapshot(snapshot); }
                finally
                {
                    lock (writerGate)
                    {
                        writing = false;
                        Monitor.PulseAll(writerGate);
                    }
                }
            }
        }
    }

    /// <summary>
    /// Writes one snapshot; a failure (read-only folder, full disk, a folder in the file's place) leaves the files
    /// on disk as they were and is logged once until the next different failure or a success.
    /// </summary>
    private void TryWriteSnapshot(string snapshot)
    {
        var temp = path + ".tmp";
        try
        {
            WriteSnapshot(snapshot, temp);
            lastWriteError = null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            try { File.Delete(temp); }
            catch (Exception cleanup) when (cleanup is IOException or UnauthorizedAccessException) { }
            if (e.Message == lastWriteError) return;
            lastWriteError = e.Message;
            Log.Error($"Could not save settings to '{path}': {e.Message}");
        }
    }

    private void WriteSnapshot(string snapshot, string temp)
    {
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writerStream = new StreamWriter(stream))
        {
            writerStream.Write(snapshot);
            writerStream.Flush();
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path) && !keepBackupOnNextWrite) File.Replace(temp, path!, BackupPath, ignoreMetadataErrors: true);
        else File.Move(temp, path!, overwrite: true);
        keepBackupOnNextWrite = false;
    }

    private string Serialize()
    {
        var doc = new SettingsDocument { Ints = new(ints), Strings = new(strings) };
        return JsonSerializer.Serialize(doc, SettingsJson.Default.SettingsDocument);
    }

    private void LoadFromDisk()
    {
        if (Directory.Exists(path))
        {
            Log.Error($"Settings file '{path}' is a folder, not a file; progress cannot be saved until it is removed.");
            return;
        }
        var main = SettingsFileContent.TryRead(path!);
        var backup = new Lazy<SettingsFileContent?>(() => SettingsFileContent.TryRead(BackupPath!));
        // Only a player with no file at all starts empty: an empty file beside a backup with progress was damaged.
        if (main is { IsEmpty: true } && backup.Value is { IsEmpty: false })
        {
            var keep = KeepUnreadable(path!);
            Log.Warning($"Settings file '{path}' holds nothing although its backup '{BackupPath}' holds progress; " +
                        $"it is kept at '{keep}' and the backup is read.");
            Apply(backup.Value, BackupPath!, null);
            keepBackupOnNextWrite = true;
            return;
        }
        if (main != null)
        {
            Apply(main, path!, backup);
            return;
        }
        bool mainExists = File.Exists(path);
        if (mainExists)
        {
            var keep = KeepUnreadable(path!);
            Log.Warning($"Settings file '{path}' is unreadable (a copy is kept at '{keep}'); trying the backup.");
        }
        if (backup.Value != null)
        {
            Apply(backup.Value, BackupPath!, null);
            keepBackupOnNextWrite = mainExists;
            if (mainExists) Log.Warning("Settings restored from the backup.");
            else Log.Warning($"Settings file '{path}' is missing; its backup '{BackupPath}' is read instead.");
            return;
        }
        if (File.Exists(BackupPath))
        {
            var keep = KeepUnreadable(BackupPath!);
            Log.Error($"Neither the settings file nor its backup could be read; starting with defaults. The unreadable files are kept ('{keep}').");
        }
        else if (mainExists)
            Log.Error("The settings file could not be read and there is no backup; starting with defaults. The unreadable file is kept.");
    }

    /// <summary>Copies an unreadable file aside, where no later save replaces it; returns the copy's path.</summary>
    private static string KeepUnreadable(string file)
    {
        var keep = file + ".corrupt";
        try { File.Copy(file, keep, overwrite: true); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not keep a copy of '{file}': {e.Message}");
        }
        return keep;
    }

    /// <param name="fallback">Where a value of the wrong type is taken from instead (the backup), if anywhere.</param>
    private void Apply(SettingsFileContent content, string file, Lazy<SettingsFileContent?>? fallback)
    {
        long bytes = new FileInfo(file).Length;
        bool oversized = bytes > SaneFileBytes;
        Func<string, bool> isKnown = oversized && IsKnownKey != null ? IsKnownKey : _ => true;
        int dropped = 0;
        foreach (var kv in content.Ints)
            if (isKnown(kv.Key)) ints[kv.Key] = kv.Value;
            else dropped++;
        foreach (var kv in content.Strings)
            if (isKnown(kv.Key)) strings[kv.Key] = kv.Value;
            else dropped++;
        if (oversized)
            Log.Warning($"Settings file '{file}' holds {bytes / 1024} KB, far more than progress needs; " +
                        $"{dropped} unknown key{(dropped == 1 ? " is" : "s are")} dropped.");
        foreach (var key in content.Repeated)
            Log.Warning($"Settings file '{file}' names '{key}' more than once; its last value is used.");
        foreach (var key in content.WrongTyped) TakeInstead(key, file, fallback?.Value);
    }

    /// <summary>A value of the wrong type costs its own key only: the backup's value, else the default.</summary>
    private void TakeInstead(string key, string file, SettingsFileContent? fallback)
    {
        if (fallback != null && fallback.Ints.TryGetValue(key, out int number)) ints[key] = number;
        else if (fallback != null && fallback.Strings.TryGetValue(key, out var text)) strings[key] = text;
        else
        {
            Log.Warning($"Settings value '{key}' in '{file}' has the wrong type; its default is used.");
            return;
        }
        Log.Warning($"Settings value '{key}' in '{file}' has the wrong type; the backup's value is used.");
    }
}

/// <summary>The file as the game writes it; it is read back by <see cref="SettingsFileContent"/>.</summary>
internal sealed class SettingsDocument
{
    public Dictionary<string, int>? Ints { get; set; }
    public Dictionary<string, string>? Strings { get; set; }
}

[System.Text.Json.Serialization.JsonSourceGenerationOptions(WriteIndented = true)]
[System.Text.Json.Serialization.JsonSerializable(typeof(SettingsDocument))]
internal sealed partial class SettingsJson : System.Text.Json.Serialization.JsonSerializerContext
{
}
