namespace Tarvek.Engine;

/// <summary>What one world knows of the program hosting it, read through <see cref="Application"/>.</summary>
internal sealed class HostState
{
    public bool isHeadless = true;
    public bool isFocused = true;
    public Action<bool>? focusChanged;
    public Texture2D? windowIcon;
    public bool isQuitRequested;
    public bool isFullscreen;
    public bool? fullscreenRequest;
    public IClipboard clipboard = new MemoryClipboard();
}
