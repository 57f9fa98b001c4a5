using System.Text;
using Tarvek.Engine;

namespace Tarvek.Game.Content.StandIns;

/// <summary>
/// The sandbox store's record of approved purchases, one product identifier per line in a file of the data folder,
/// so a restore finds them after a restart. A damaged file (a line cut short by a crash, or stray bytes) is kept
/// aside untouched and the ledger goes on with the lines that are whole. Without a folder, or with a folder where
/// its file belongs, it lives in memory for the run.
/// </summary>
public sealed class SandboxLedger
{
    public const string FileName = "sandbox-purchases.txt";
    private string? path;
    private readonly List<string> purchases = new();

    public SandboxLedger(string? folder)
    {
        path = folder == null ? null : Path.Combine(folder, FileName);
        Load();
    }

    /// <summary>Every approved purchase in the order it was approved (a product bought twice appears twice).</summary>
    public IReadOnlyList<string> Purchases => purchases;

    /// <summary>Where a damaged ledger was put aside, if one was.</summary>
    public string? SetAsidePath { get; private set; }

    public void Record(string productIdentifier)
    {
        purchases.Add(productIdentifier);
        Write();
    }

    private void Load()
    {
        if (path != null && Directory.Exists(path))
        {
            Log.Warning($"The sandbox purchase ledger '{path}' is a folder, not a file; this run's purchases are kept in memory only.");
            path = null;
        }
        if (path == null || !File.Exists(path)) return;
        string text;
        try { text = File.ReadAllText(path, Encoding.UTF8); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The sandbox purchase ledger could not be read ({e.Message}); restore finds nothing this run.");
            return;
        }
        var lines = text.Split('\n');
        // Every whole line ends with a line break, so the piece after the last one must be empty.
        bool damaged = lines[^1].Length != 0;
        for (int i = 0; i < lines.Length - 1; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (SandboxStore.IsStoreIdentifier(line)) purchases.Add(line);
            else damaged = true;
        }
        if (damaged) SetAside();
    }

    private void SetAside()
    {
        SetAsidePath = path + ".damaged-" + DateTime.UtcNow.ToString("yyyyMMddHHmmss", System.Globalization.CultureInfo.InvariantCulture);
        try
        {
            File.Move(path!, SetAsidePath, overwrite: true);
            Log.Warning($"The sandbox purchase ledger was damaged; it is kept as {SetAsidePath} and its {purchases.Count} whole lines go on.");
            Write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The damaged sandbox purchase ledger could not be put aside ({e.Message}).");
            SetAsidePath = null;
        }
    }

    /// <summary>The whole ledger goes to a temporary file that then replaces the old one, so a crash leaves one or the other.</summary>
    private void Write()
    {
        if (path == null) return;
        var text = new StringBuilder();
        foreach (var purchase in purchases) text.Append(purchase).Append('\n');
        var temporary = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                var bytes = Encoding.UTF8.GetBytes(text.ToString());
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The sandbox purchase ledger could not be written: {e.Message}");
        }
    }
}
