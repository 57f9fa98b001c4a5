using System.Text.Json;

namespace Tarvek.Engine;

/// <summary>
/// The player's key-value store: ints and strings by key. <see cref="Save"/> hands a snapshot to a background
/// writer (write a temporary file, flush it to disk, rename over the old file, keep the old one as a backup)
/// and returns at once. A corrupt file falls back to the backup with a logged warning.
/// </summary>
public sealed class SettingsStore : IDisposable
{
    public const string FileName = "settings.json";
    private readonly Dictionary<string, int> ints = new();
    private readonly Dictionary<string, string> strings = new();
    private readonly string? path;
    private readonly object writerGate = new();
    private string? pendingSnapshot;
    private bool writing;
    private Thread? writer;
    private readonly AutoResetEvent wake = new(false);
    private bool disposed;

    private SettingsStore(string? path) { this.path = path; }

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
        if (snapshot != null) WriteSnapshot(snapshot);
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
                try { WriteSnapshot(snapshot); }
                catch (Exception e) { Log.Error($"Could not save settings to '{path}': {e.Message}"); }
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

    private void WriteSnapshot(string snapshot)
    {
        var temp = path + ".tmp";
        using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        using (var writerStream = new StreamWriter(stream))
        {
            writerStream.Write(snapshot);
            writerStream.Flush();
            stream.Flush(flushToDisk: true);
        }
        if (File.Exists(path)) File.Replace(temp, path!, BackupPath, ignoreMetadataErrors: true);
        else File.Move(temp, path!);
    }

    private string Serialize()
    {
        var doc = new SettingsDocument { Ints = new(ints), Strings = new(strings) };
        return JsonSerializer.Serialize(doc, SettingsJson.Default.SettingsDocument);
    }

    private void LoadFromDisk()
    {
        if (TryRead(path!, out var doc)) { Apply(doc!); return; }
        bool mainExists = File.Exists(path);
        if (mainExists)
        {
            var keep = path + ".corrupt";
            try { File.Copy(path!, keep, overwrite: true); } catch (IOException) { }
            Log.Warning($"Settings file '{path}' is unreadable (a copy is kept at '{keep}'); trying the backup.");
        }
        if (TryRead(BackupPath!, out doc))
        {
            Apply(doc!);
            if (mainExists) Log.Warning("Settings restored from the backup.");
            return;
        }
        if (mainExists || File.Exists(BackupPath))
            Log.Error("Neither the settings file nor its backup could be read; starting with defaults. The unreadable files are kept.");
    }

    private static bool TryRead(string file, out SettingsDocument? doc)
    {
        doc = null;
        if (!File.Exists(file)) return false;
        try
        {
            doc = JsonSerializer.Deserialize(File.ReadAllText(file), SettingsJson.Default.SettingsDocument);
            return doc != null;
        }
        catch (Exception e) when (e is JsonException or IOException or NotSupportedException)
        {
            return false;
        }
    }

    private void Apply(SettingsDocument doc)
    {
        if (doc.Ints != null) foreach (var kv in doc.Ints) ints[kv.Key] = kv.Value;
        if (doc.Strings != null) foreach (var kv in doc.Strings) strings[kv.Key] = kv.Value;
    }
}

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
