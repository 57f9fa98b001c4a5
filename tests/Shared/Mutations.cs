using System.Text;
using CsCheck;

namespace Tarvek.Tests.Shared;

/// <summary>
/// Damaged versions of a well-formed file, as disks, editors and hostile hands make them: cut short, bytes
/// changed, nesting far deeper than any reader expects, and numbers far past any type. Shared by the engine and game tests.
/// </summary>
internal static class Mutations
{
    public static Gen<byte[]> Of(byte[] original, string open, string close) => Gen.OneOf(
        Gen.Int[0, original.Length - 1].Select(length => original[..length]),
        Gen.Select(Gen.Int[0, original.Length - 1].Array[1, 8], Gen.Byte.Array[8], Flip(original)),
        Gen.Select(Gen.Int[0, original.Length], Gen.Int[1, 20_000], (at, depth) =>
            Insert(original, at, Repeat(open, depth) + Repeat(close, depth))),
        Gen.Select(Gen.Int[0, 1_000], Gen.OneOf(Gen.Const("1e999"), Gen.Const("-99999999999999999999"),
            Gen.Int[20, 4_000].Select(digits => new string('9', digits))), HugeNumber(original)));

    private static Func<int[], byte[], byte[]> Flip(byte[] original) => (positions, values) =>
    {
        var changed = (byte[])original.Clone();
        for (int i = 0; i < positions.Length; i++) changed[positions[i]] = values[i];
        return changed;
    };

    /// <summary>Replaces the n-th run of digits (counted round the file) with a number no type holds.</summary>
    private static Func<int, string, byte[]> HugeNumber(byte[] original) => (n, number) =>
    {
        var text = Encoding.UTF8.GetString(original);
        var runs = new List<(int start, int length)>();
        for (int i = 0; i < text.Length; i++)
        {
            if (!char.IsAsciiDigit(text[i])) continue;
            int start = i;
            while (i < text.Length && char.IsAsciiDigit(text[i])) i++;
            runs.Add((start, i - start));
        }
        if (runs.Count == 0) return original;
        var (at, length) = runs[n % runs.Count];
        return Encoding.UTF8.GetBytes(text[..at] + number + text[(at + length)..]);
    };

    private static byte[] Insert(byte[] original, int at, string inserted) =>
        [.. original.AsSpan(0, at), .. Encoding.UTF8.GetBytes(inserted), .. original.AsSpan(at)];

    private static string Repeat(string token, int times) => new StringBuilder(token.Length * times).Insert(0, token, times).ToString();
}
