using System.Numerics;

namespace Tarvek.Engine;

public enum GridArrangement
{
    /// <summary>Children fill a row left to right, then the next row below.</summary>
    Horizontal,
    /// <summary>Children fill a column top to bottom, then the next column to the right.</summary>
    Vertical,
}

/// <summary>
/// Lays its children out on a grid of equal cells, starting at its origin and growing right and down, or centred on
/// its origin.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Cells per row (horizontal) or per column (vertical); 0 puts every child on one line.</summary>
    public int MaxPerLine { get; set; }

    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;

    /// <summary>Inactive children keep no cell.</summary>
    public bool SkipInactive { get; set; } = true;

    /// <summary>The block of cells is centred on the origin instead of starting at it.</summary>
    public bool Centered { get; set; }

    protected internal override void Start() => Reposition();

    /// <summary>Places the children in child order; call again after adding, removing or activating children.</summary>
    public void Reposition()
    {
        int perLine = MaxPerLine > 0 ? MaxPerLine : int.MaxValue;
        var offset = Centered ? CentringOffset(perLine) : Vector2.Zero;
        int index = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (!TakesCell(child)) continue;
            int along = index % perLine, line = index / perLine;
            var (column, row) = Arrangement == GridArrangement.Horizontal ? (along, line) : (line, along);
            child.LocalPosition = new Vector3(column * CellSize.X - offset.X, -row * CellSize.Y + offset.Y, child.LocalPosition.Z);
            index++;
        }
    }

    private bool TakesCell(Transform child) => !child.GameObject.IsDestroyed && (!SkipInactive || child.GameObject.ActiveSelf);

    /// <summary>Half the extent of the block the cells fill, from the first cell's centre to the last one's.</summary>
    private Vector2 CentringOffset(int perLine)
    {
        int count = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
            if (TakesCell(Transform.GetChild(i))) count++;
        if (count == 0) return Vector2.Zero;
        int alongCells = Math.Min(count, perLine), lineCells = (count - 1) / perLine + 1;
        var (columns, rows) = Arrangement == GridArrangement.Horizontal ? (alongCells, lineCells) : (lineCells, alongCells);
        return new Vector2((columns - 1) * CellSize.X / 2f, (rows - 1) * CellSize.Y / 2f);
    }
}
