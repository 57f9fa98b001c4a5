namespace Tarvek.Ranking;

/// <summary>
/// One entry as the ranking orders it: the higher score first, then the one who reached it first, then the name.
/// Names compare by Unicode code point, the order of their UTF-8 bytes, which is also how SQLite, PostgreSQL's "C"
/// collation and Redis compare them, so every index agrees with the table whatever the script of a name.
/// </summary>
public readonly record struct Place(int Score, long ReachedAt, string Name) : IComparable<Place>
{
    public int CompareTo(Place other)
    {
        if (Score != other.Score) return other.Score.CompareTo(Score);
        if (ReachedAt != other.ReachedAt) return ReachedAt.CompareTo(other.ReachedAt);
        return CompareCodePoints(Name, other.Name);
    }

    /// <summary>Ordinal UTF-16 order puts U+E000..U+FFFF after the surrogates; code point order puts them before.</summary>
    public static int CompareCodePoints(string a, string b)
    {
        int length = Math.Min(a.Length, b.Length);
        for (int i = 0; i < length; i++)
        {
            char x = a[i], y = b[i];
            if (x != y) return InCodePointOrder(x) - InCodePointOrder(y);
        }
        return a.Length - b.Length;
    }

    private static int InCodePointOrder(char c) => c < 0xD800 ? c : c < 0xE000 ? c + 0x2000 : c - 0x800;
}
