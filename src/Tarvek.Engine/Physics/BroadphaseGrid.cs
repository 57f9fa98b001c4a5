namespace Tarvek.Engine;

/// <summary>
/// Finds the pairs of shapes whose bounding boxes overlap with a uniform grid hashed into a fixed table, so the cost
/// grows with the number of shapes and their local crowding, not with the square of the count. Shapes spanning
/// more than <see cref="MaxCellsPerShape"/> cells (full-screen blockers) are paired by a linear pass instead.
/// Shapes go in by layer, so the entries of one layer lie together in each cell's chain. Each such run is sorted by
/// its shapes' left edges and only runs whose layers can touch are swept against each other, so a crowd on a layer
/// kept out of its own contacts costs nothing per pair of its members, pairs of layers set apart are never looked
/// at, and two crowds sharing a cell cost what overlaps along x rather than every member of one against every
/// member of the other. All storage is reused between steps.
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
    private int[] entryLayer = new int[256];
    private int entryCount;
    private int[] byLayer = new int[64];
    private readonly int[] layerStarts = new int[33];
    private int[] firstCellX = new int[64];
    private int[] firstCellY = new int[64];
    private bool[] isOversized = new bool[64];
    private readonly List<int> oversized = new();
    // One bucket's entries while it is paired: its runs of one layer, each sorted by the shapes' left edges.
    private int[] runEntries = new int[64];
    private float[] runKeys = new float[64];
    private int[] runStarts = new int[8];
    private bool[] runSorted = new bool[8];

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
            Array.Resize(ref byLayer, firstCellX.Length);
        }
        SortByLayer(layers, count);
        for (int k = 0; k < count; k++) Insert(shapes, layers, byLayer[k]);
        for (int b = 0; b < usedCount; b++) PairWithinBucket(shapes, heads[usedBuckets[b]], pairs);
        PairOversized(shapes, layers, count, pairs);
    }

    private void Clear()
    {
        for (int i = 0; i < usedCount; i++) heads[usedBuckets[i]] = -1;
        usedCount = 0;
        entryCount = 0;
        oversized.Clear();
    }

    /// <summary>The shape indices ordered by layer (a counting sort, so the order within a layer is kept).</summary>
    private void SortByLayer(int[] layers, int count)
    {
        Array.Clear(layerStarts);
        for (int i = 0; i < count; i++) layerStarts[(layers[i] & 31) + 1]++;
        for (int l = 1; l <= 32; l++) layerStarts[l] += layerStarts[l - 1];
        for (int i = 0; i < count; i++) byLayer[layerStarts[layers[i] & 31]++] = i;
    }

    private void Insert(WorldShape[] shapes, int[] layers, int index)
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
        int layer = layers[index] & 31;
        for (int y = y0; y <= y1; y++)
            for (int x = x0; x <= x1; x++)
                AddEntry(index, x, y, layer);
    }

    private int Cell(float coordinate) =>
        (int)MathF.Floor(Math.Clamp(coordinate / CellSize, -MaxCellCoordinate, MaxCellCoordinate));

    private void AddEntry(int shape, int x, int y, int layer)
    {
        if (entryCount == entryShape.Length)
        {
            int size = entryCount * 2;
            Array.Resize(ref entryShape, size);
            Array.Resize(ref entryNext, size);
            Array.Resize(ref entryCellX, size);
            Array.Resize(ref entryCellY, size);
            Array.Resize(ref entryLayer, size);
        }
        int bucket = (int)(((uint)x * 73856093u ^ (uint)y * 19349663u) & (BucketCount - 1));
        if (heads[bucket] == -1) usedBuckets[usedCount++] = bucket;
        int e = entryCount++;
        entryShape[e] = shape;
        entryCellX[e] = x;
        entryCellY[e] = y;
        entryLayer[e] = layer;
        entryNext[e] = heads[bucket];
        heads[bucket] = e;
    }

    /// <summary>The chain's runs of one layer, each sorted by left edge, swept pairwise where their layers touch.</summary>
    private void PairWithinBucket(WorldShape[] shapes, int head, List<(int, int)> pairs)
    {
        int n = 0, runs = 0;
        for (int e = head; e != -1; e = entryNext[e])
        {
            if (n == runEntries.Length)
            {
                Array.Resize(ref runEntries, n * 2);
                Array.Resize(ref runKeys, n * 2);
            }
            if (n == 0 || entryLayer[e] != entryLayer[runEntries[n - 1]])
            {
                if (runs + 1 >= runStarts.Length)
                {
                    Array.Resize(ref runStarts, runStarts.Length * 2);
                    Array.Resize(ref runSorted, runStarts.Length);
                }
                runStarts[runs++] = n;
            }
            runEntries[n] = e;
            runKeys[n] = shapes[entryShape[e]].Min.X;
            n++;
        }
        runStarts[runs] = n;
        // Most cells hold runs that meet nothing there (a crowd alone in its cell): those are never sorted.
        Array.Clear(runSorted, 0, runs);
        for (int r = 0; r < runs; r++)
        {
            int layer = entryLayer[runEntries[runStarts[r]]];
            int touches = LayerCollisionMatrix.MaskOf(layer);
            if ((touches & (1 << layer)) != 0) SweepWithin(shapes, SortedRun(r), runStarts[r + 1], pairs);
            for (int q = r + 1; q < runs; q++)
                if ((touches & (1 << entryLayer[runEntries[runStarts[q]]])) != 0)
                    SweepBetween(shapes, SortedRun(r), runStarts[r + 1], SortedRun(q), runStarts[q + 1], pairs);
        }
    }

    /// <summary>Sorts run <paramref name="r"/> by left edge the first time it is swept; returns where it starts.</summary>
    private int SortedRun(int r)
    {
        int start = runStarts[r], length = runStarts[r + 1] - start;
        if (!runSorted[r] && length > 1) Array.Sort(runKeys, runEntries, start, length);
        runSorted[r] = true;
        return start;
    }

    private void SweepWithin(WorldShape[] shapes, int start, int end, List<(int, int)> pairs)
    {
        for (int i = start; i < end; i++)
        {
            float right = shapes[entryShape[runEntries[i]]].Max.X;
            for (int k = i + 1; k < end && runKeys[k] <= right; k++) Consider(shapes, runEntries[i], runEntries[k], pairs);
        }
    }

    /// <summary>Two runs sorted by left edge: whichever entry starts first meets the other run's entries that start before it ends.</summary>
    private void SweepBetween(WorldShape[] shapes, int i, int iEnd, int j, int jEnd, List<(int, int)> pairs)
    {
        while (i < iEnd && j < jEnd)
        {
            if (runKeys[i] <= runKeys[j])
            {
                float right = shapes[entryShape[runEntries[i]]].Max.X;
                for (int k = j; k < jEnd && runKeys[k] <= right; k++) Consider(shapes, runEntries[i], runEntries[k], pairs);
                i++;
            }
            else
            {
                float right = shapes[entryShape[runEntries[j]]].Max.X;
                for (int k = i; k < iEnd && runKeys[k] <= right; k++) Consider(shapes, runEntries[k], runEntries[j], pairs);
                j++;
            }
        }
    }

    private void Consider(WorldShape[] shapes, int e, int f, List<(int, int)> pairs)
    {
        int cx = entryCellX[e], cy = entryCellY[e];
        if (entryCellX[f] != cx || entryCellY[f] != cy) return; // another cell hashed to this bucket
        int a = entryShape[e], b = entryShape[f];
        // Two shapes share every cell of their overlap; report the pair only in the first of those cells.
        if (Math.Max(firstCellX[a], firstCellX[b]) != cx || Math.Max(firstCellY[a], firstCellY[b]) != cy) return;
        if (!shapes[a].BoundsOverlap(shapes[b])) return;
        pairs.Add(a < b ? (a, b) : (b, a));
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
