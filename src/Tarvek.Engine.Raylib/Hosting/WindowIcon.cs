using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Tarvek.Engine.Raylib;

/// <summary>Shows the game's <see cref="Application.WindowIcon"/> on the window, again whenever the game swaps or repaints it.</summary>
internal sealed unsafe class WindowIcon
{
    private Texture2D? shown;
    private int shownVersion;

    public void Refresh()
    {
        var icon = Application.WindowIcon;
        if (icon == null || (ReferenceEquals(icon, shown) && icon.Version == shownVersion)) return;
        shown = icon;
        shownVersion = icon.Version;
        try
        {
            fixed (byte* pixels = icon.Pixels)
            {
                // The window system copies the pixels, so the image may point straight at the texture's bytes.
                SetWindowIcon(new Image
                {
                    Data = pixels,
                    Width = icon.Width,
                    Height = icon.Height,
                    Mipmaps = 1,
                    Format = PixelFormat.UncompressedR8G8B8A8,
                });
            }
        }
        catch (Exception e)
        {
            Log.Warning($"Could not set the window icon: {e.Message}");
        }
    }
}
