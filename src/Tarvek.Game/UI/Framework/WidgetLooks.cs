using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Framework;

/// <summary>How the screens set the look of a picture or a button they show.</summary>
public static class WidgetLooks
{
    /// <summary>How faint the parts of a button that cannot be used are drawn.</summary>
    public const float DisabledAlpha = 0.6f;

    /// <summary>Puts a sprite in an image at the sprite's own interface size (none clears it).</summary>
    public static UITexture Showing(this UITexture image, Sprite? sprite)
    {
        image.Sprite = sprite;
        image.Size = sprite?.WorldSize ?? Vector2.Zero;
        return image;
    }

    /// <summary>
    /// Switches a caption button on or off: off, it is dimmed to the grey look with its symbol and caption faded, and
    /// takes no taps.
    /// </summary>
    public static void SetUsable(this Button button, bool usable)
    {
        button.IsEnabled = usable;
        float alpha = usable ? 1f : DisabledAlpha;
        var face = button.GameObject.Transform;
        for (int i = 0; i < face.ChildCount; i++)
            if (face.GetChild(i).GameObject.GetComponent<Widget>() is { } part) part.Alpha = alpha;
    }
}
