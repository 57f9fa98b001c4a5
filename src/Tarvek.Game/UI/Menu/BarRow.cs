using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// Pieces of a bar laid out left to right from a starting edge, each after the one before it by its own gap, so a
/// figure that gains digits pushes the rest along instead of running into them. Hidden pieces take no room.
/// </summary>
public sealed class BarRow
{
    private readonly float left;
    private readonly List<(Widget piece, float gapBefore, float minWidth)> pieces = new();

    public BarRow(float left) => this.left = left;

    /// <summary>A piece whose text keeps changing (a countdown) takes a width of at least <paramref name="minWidth"/>, so the pieces after it stay put.</summary>
    public BarRow Add(Widget piece, float gapBefore, float minWidth = 0f)
    {
        pieces.Add((piece, gapBefore, minWidth));
        return this;
    }

    public void Arrange()
    {
        float x = left;
        for (int i = 0; i < pieces.Count; i++)
        {
            var (piece, gap, minWidth) = pieces[i];
            if (!piece.GameObject.ActiveSelf) continue;
            if (i > 0) x += gap;
            float width = piece.DrawnSize.X;
            var at = piece.Transform.LocalPosition;
            piece.Transform.LocalPosition = new Vector3(x + piece.Pivot.X * width, at.Y, at.Z);
            x += Math.Max(width, minWidth);
        }
    }
}
