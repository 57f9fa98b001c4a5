namespace Tarvek.Engine.Raylib;

/// <summary>The window's clipboard, shared with the rest of the desktop.</summary>
internal sealed class WindowClipboard : IClipboard
{
    public string GetText() => Raylib_cs.Raylib.GetClipboardText_() ?? "";
    public void SetText(string text) => Raylib_cs.Raylib.SetClipboardText(text);
}
