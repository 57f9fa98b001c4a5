using System.Numerics;

namespace Tarvek.Engine;

public enum GridArrangement
{
    /// <summary>Children fill a row left to right, then the next row below.</summary>
    Horizontal,
    /// <summary>Children fill a column top to bottom, then the next column to the right.</summary>
    Vertical,
}

/// <summary>Lays its children out on a grid of equal cells, starting at its origin and growing right and down.</summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100f, 100f);

    /// <summary>Cells per row (horizontal) or per column (vertical); 0 puts every child on one line.</summary>
    public int MaxPerLine { get; set; }

    public GridArrangement Arrangement { get; set; } = GridArrangement.Horizontal;

    /// <summary>Inactive children keep no cell.</summary>
    public bool SkipInactive { get; set; } = true;

    protected internal override void Start() => Reposition();

    /// <summary>Places the children in child order; call again after adding, removing or activating children.</summary>
    public void Reposition()
    {
        int perLine = MaxPerLine > 0 ? MaxPerLine : int.MaxValue;
        int index = 0;
        for (int i = 0; i < Transform.ChildCount; i++)
        {
            var child = Transform.GetChild(i);
            if (child.GameObject.IsDestroyed || SkipInactive && !child.GameObject.ActiveSelf) continue;
            int along = index % perLine, line = index / perLine;
            var (column, row) = Arrangement == GridArrangement.Horizontal ? (along, line) : (line, along);
            child.LocalPosition = new Vector3(column * CellSize.X, -row * CellSize.Y, child.LocalPosition.Z);
            index++;
        }
    }
}
