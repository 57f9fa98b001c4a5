namespace Tarvek.Engine;

/// <summary>The system clipboard as the game writes text to it; the desktop host puts in the window's own.</summary>
public interface IClipboard
{
    string GetText();
    void SetText(string text);
}

/// <summary>A clipboard kept in memory, for runs without a window: what was copied last can be read back.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string text = "";

    public string GetText() => text;
    public void SetText(string text) => this.text = text;
}
