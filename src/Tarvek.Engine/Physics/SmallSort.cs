namespace Tarvek.Engine;

/// <summary>
/// Sorting for the short lists of contacts and query hits: insertion sort allocates nothing (List.Sort wraps its
/// comparer in a new delegate on every call); long lists go to the library sort.
/// </summary>
internal static class SmallSort
{
    private const int InsertionLimit = 48;

    public static void Sort<T>(List<T> list, IComparer<T> comparer)
    {
        int n = list.Count;
        if (n < 2) return;
        if (n > InsertionLimit)
        {
            list.Sort(comparer);
            return;
        }
        for (int i = 1; i < n; i++)
        {
            var item = list[i];
            int j = i - 1;
            while (j >= 0 && comparer.Compare(list[j], item) > 0)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
