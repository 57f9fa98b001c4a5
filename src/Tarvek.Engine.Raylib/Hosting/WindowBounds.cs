using System.Globalization;

namespace Tarvek.Engine.Raylib;

/// <summary>A window's place on the desktop in screen pixels, as remembered between runs ("x,y,width,height").</summary>
internal readonly record struct WindowBounds(int X, int Y, int Width, int Height)
{
    public const int MinWidth = (int)(Letterbox.DesignWidth / 4), MinHeight = (int)(Letterbox.DesignHeight / 4);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{X},{Y},{Width},{Height}");

    public static WindowBounds? Parse(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 4) return null;
        var values = new int[4];
        for (int i = 0; i < 4; i++)
            if (!int.TryParse(parts[i], NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out values[i])) return null;
        return new WindowBounds(values[0], values[1], values[2], values[3]);
    }

    /// <summary>
    /// The remembered place, on the monitor that holds its centre, shrunk to fit that monitor and moved fully onto it;
    /// none when no monitor holds it any more (the monitor was unplugged) or the size makes no sense.
    /// </summary>
    public WindowBounds? FitOn(IReadOnlyList<WindowBounds> monitors)
    {
        if (Width < MinWidth || Height < MinHeight) return null;
        int cx = X + Width / 2, cy = Y + Height / 2;
        foreach (var m in monitors)
        {
            if (cx < m.X || cy < m.Y || cx >= m.X + m.Width || cy >= m.Y + m.Height) continue;
            int w = Math.Min(Width, m.Width), h = Math.Min(Height, m.Height);
            int x = Math.Clamp(X, m.X, m.X + m.Width - w), y = Math.Clamp(Y, m.Y, m.Y + m.Height - h);
            return new WindowBounds(x, y, w, h);
        }
        return null;
    }
}
