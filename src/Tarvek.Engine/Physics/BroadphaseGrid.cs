namespace Tarvek.Engine;

/// <summary>
/// Finds the pairs of shapes whose bounding boxes overlap with a uniform grid hashed into a fixed table, so the cost
/// grows with the number of shapes and their local crowding, not with the square of the count. Shapes spanning
/// more than <see cref="MaxCellsPerShape"/> cells (full-screen blockers) are paired by a linear pass instead.
/// Pairs whose layers are set apart are dropped before they are stored, so a crowd on a layer kept out of its own
/// contacts costs a cheap test per neighbour and nothing after it. All storage is reused between steps.
/// </summary>
internal sealed class BroadphaseGrid
{
    private const int BucketCount = 4096;
    private const int MaxCellsPerShape = 256;
    private const float MaxCellCoordinate = 1e6f;

    private readonly int[] heads = new int[BucketCount];
    private readonly int[] usedBuckets = new int[BucketCount];
    private int usedCount;
    private int[] entryShape = new int[256];
    private int[] entryNext = new int[256];
    private int[] entryCellX = new int[256];
    private int[] entryCellY = new int[256];
    private int entryCount;
    private int[] firstCellX = new int[64];
    private int[] firstCellY = new int[64];
    private bool[] isOversized = new bool[64];
    private readonly List<int> oversized = new();

    public BroadphaseGrid() => Array.Fill(heads, -1);

    /// <summary>World units per cell; about the size of a character keeps cells short.</summary>
    public float CellSize { get; set; } = 1f;

    /// <summary>
    /// Appends every pair (i, j), i &lt; j, of shapes whose bounds overlap and whose layers (<paramref name="layers"/>,
    /// one per shape) can touch, each exactly once.
    /// </summary>
    public void FindPairs(WorldShape[] shapes, int[] layers, int count, List<(int, int)> pairs)
    {
        Clear();
        if (firstCellX.Length < count)
        {
            Array.Resize(ref firstCellX, Math.Max(count, firstCellX.Length * 2));
            Array.Resize(ref firstCellY, firstCellX.Length);
            Array.Resize(ref isOversized, firstCellX.Length);
        }
        for (int i = 0; i < count; i++) Insert(shapes, i);
        for (int b = 0; b < usedCount; b++) PairWithinBucket(shapes, layers, heads[usedBuckets[b]], pairs);
        PairOversized(shapes, layers, count, pairs);
    }

    private void Clear()
    {
        for (int i = 0; i < usedCount; i++) heads[usedBuckets[i]] = -1;
        usedCount = 0;
        entryCount = 0;
        oversized.Clear();
    }

    private void Insert(WorldShape[] shapes, int index)
    {
        ref readonly var s = ref shapes[index];
        int x0 = Cell(s.Min.X), y0 = Cell(s.Min.Y), x1 = Cell(s.Max.X), y1 = Cell(s.Max.Y);
        firstCellX[index] = x0;
        firstCellY[index] = y0;
        isOversized[index] = (long)(x1 - x0 + 1) * (y1 - y0 + 1) > MaxCellsPerShape;
        if (isOversized[index])
        {
            oversized.Add(index);
            return;
        }
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                AddEntry(index, x, y);
    }

    private int Cell(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -MaxCellCoordinate, MaxCellCoordinate));

    private void AddEntry(int shape, int x, int y)
    {
        if (entryCount == entryShape.Length)
        {
            int size = entryCount * 2;
            Array.Resize(ref entryShape, size);
            Array.Resize(ref entryNext, size);
            Array.Resize(ref entryCellX, size);
            Array.Resize(ref entryCellY, size);
        }
        int bucket = (int)(((uint)x * 73856093u ^ (uint)y * 19349663u) & (BucketCount - 1));
        if (heads[bucket] == -1) usedBuckets[usedCount++] = bucket;
        int e = entryCount++;
        entryShape[e] = shape;
        entryCellX[e] = x;
        entryCellY[e] = y;
        entryNext[e] = heads[bucket];
        heads[bucket] = e;
    }

    private void PairWithinBucket(WorldShape[] shapes, int[] layers, int head, List<(int, int)> pairs)
    {
        for (int e = head; e != -1; e = entryNext[e])
        {
            int cx = entryCellX[e], cy = entryCellY[e], a = entryShape[e];
            int touches = LayerCollisionMatrix.MaskOf(layers[a]);
            for (int f = entryNext[e]; f != -1; f = entryNext[f])
            {
                if (entryCellX[f] != cx || entryCellY[f] != cy) continue; // another cell hashed to this bucket
                int b = entryShape[f];
                if ((touches & (1 << (layers[b] & 31))) == 0) continue;
                // Two shapes share every cell of their overlap; report the pair only in the first of those cells.
                if (Math.Max(firstCellX[a], firstCellX[b]) != cx || Math.Max(firstCellY[a], firstCellY[b]) != cy) continue;
                if (!shapes[a].BoundsOverlap(shapes[b])) continue;
                pairs.Add(a < b ? (a, b) : (b, a));
            }
        }
    }

    private void PairOversized(WorldShape[] shapes, int[] layers, int count, List<(int, int)> pairs)
    {
        for (int k = 0; k < oversized.Count; k++)
        {
            int big = oversized[k];
            for (int i = 0; i < count; i++)
            {
                if (i == big || (isOversized[i] && i < big)) continue; // big-big pairs once
                if (!LayerCollisionMatrix.Touch(layers[big], layers[i])) continue;
                if (!shapes[big].BoundsOverlap(shapes[i])) continue;
                pairs.Add(big < i ? (big, i) : (i, big));
            }
        }
    }
}
