/*
 * Checks that places sort by score, moment and name, and that the byte form used for Redis sorts
 * the same way. Names must compare as their UTF-8 bytes do, because Redis orders members of equal
 * score byte by byte, and a different order in memory would give different places.
 */
using System.Text;

namespace Tarvek.Ranking.Tests.Places;

public class PlaceOrderTests
{
    public static TheoryData<string, string> NamePairs => new()
    {
        { "Ann", "Ben" }, { "Ann", "ann" }, { "Ann", "Ann " }, { "", "a" },
        // U+FF21 comes before U+1D518 by code point, after its surrogates by UTF-16 unit.
        { "\uFF21", "\U0001D518" }, { "\uE000", "\uD800\uDC00" }, { "Zoë", "Zoe" }, { "雪", "\uFFFD" },
    };

    [Theory]
    [MemberData(nameof(NamePairs))]
    public void NamesCompareAsTheirUtf8BytesDo(string a, string b)
    {
        // Only the signs are compared, since the size of a comparison result carries no meaning;
        // the swapped call must give the opposite sign.
        int bytes = Math.Sign(Encoding.UTF8.GetBytes(a).AsSpan().SequenceCompareTo(Encoding.UTF8.GetBytes(b)));
        Assert.Equal(bytes, Math.Sign(Place.CompareCodePoints(a, b)));
        Assert.Equal(-bytes, Math.Sign(Place.CompareCodePoints(b, a)));
    }

    [Fact]
    public void RedisMembersSortByTheirBytesInRankingOrderAndReadBackWhole()
    {
        var random = new Random(7);
        string[] names = { "Ann", "ann", "\uFF21", "\U0001D518", "Zoë", "" };
        // There are at most 72 combinations, so 500 draws repeat many. Distinct drops the repeats
        // and leaves no ties in the order.
        var places = Enumerable.Range(0, 500)
            .Select(_ => new Place(random.Next(4) * 333_333_333, random.Next(3) * long.MaxValue / 3, names[random.Next(names.Length)]))
            .Distinct().ToList();

        var byBytes = places.OrderBy(RedisMember.Encode, Comparer<byte[]>.Create((x, y) => x.AsSpan().SequenceCompareTo(y)));
        Assert.Equal(places.Order(), byBytes);
        Assert.All(places, p => Assert.Equal(p, RedisMember.Decode(RedisMember.Encode(p))));
    }

    [Fact]
    public void TheHigherScoreComesFirstThenTheEarlierMomentThenTheName()
    {
        // Each neighbour pair tests one rule: 9 leads despite its later moment, Zed at moment 1
        // leads Amy at 2, and Amy leads Bob on name alone.
        Place[] ordered = { new(9, 5, "Zed"), new(8, 1, "Zed"), new(8, 2, "Amy"), new(8, 2, "Bob"), new(0, 0, "Amy") };
        Assert.Equal(ordered, ordered.Reverse().Order());
    }
}
