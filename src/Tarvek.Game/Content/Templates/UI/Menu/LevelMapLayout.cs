using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// Where the levels lie on the home map: along a road that zigzags up and down as it runs to the right, one slot
/// every <see cref="Spacing"/> design pixels. Neighbours always stand at clearly different heights, so a level's
/// row of stars never runs into the next button. The map picture and the slots of the strip share these places.
/// </summary>
public static class LevelMapLayout
{
    public const int Slots = 40;
    public const float Spacing = 88f;
    /// <summary>
    /// The strip's origin, where the next level to play comes to rest, stands half a slot right of the window's
    /// middle: the window is a whole number of slots wide less a gap, so then both its edges fall between two plates
    /// and a scrolled map shows no plate cut in half. At rest level 1 stands 72 pixels inside the window's left edge.
    /// </summary>
    public const float OriginShift = Spacing / 2f, FirstX = -540f - OriginShift;
    private const float Zigzag = 52f, Swing = 40f, Bend = 0.33f, MiddleY = -8f;

    /// <summary>The clip window of the strip, and the map picture's height.</summary>
    public const int WindowWidth = 1224, WindowHeight = 404;

    /// <summary>The window in the strip's own design pixels (its origin is off the window's middle).</summary>
    public static RectF Window => new(-WindowWidth / 2f - OriginShift, -WindowHeight / 2f, WindowWidth, WindowHeight);

    /// <summary>The map spans from the window's left edge at rest to its right edge with the strip at its far end.</summary>
    public static float MapLeft => Window.X;
    public static float MapWidth => WindowWidth - HomePanelController.StripMinX;

    /// <summary>Slot of level <paramref name="level"/> (1-based), in the strip's own design pixels.</summary>
    public static Vector2 Slot(int level) =>
        new(FirstX + (level - 1) * Spacing, MiddleY + (level % 2 == 1 ? Zigzag : -Zigzag) + Swing * MathF.Sin((level - 1) * Bend));
}
