namespace Tarvek.Engine;

/// <summary>
/// Sorting for the short lists of contacts, query hits and a frame's new components: insertion sort allocates
/// nothing (List.Sort wraps its comparer in a new delegate on every call); long lists go to the library sort, through
/// a comparison delegate made once per comparer.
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
            System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list).Sort(Comparisons<T>.Of(comparer));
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

    /// <summary>The comparison delegate of the comparer last used for this type of item on this thread (worlds on
    /// other threads sort at the same time).</summary>
    private static class Comparisons<T>
    {
        [ThreadStatic] private static IComparer<T>? comparer;
        [ThreadStatic] private static Comparison<T>? comparison;

        public static Comparison<T> Of(IComparer<T> of)
        {
            if (!ReferenceEquals(of, comparer) || comparison == null) (comparer, comparison) = (of, of.Compare);
            return comparison;
        }
    }
}
