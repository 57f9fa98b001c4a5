using System.Buffers.Binary;
using System.Text;

namespace Tarvek.Ranking;

/// <summary>
/// A place written as one sorted-set member whose bytes sort in ranking order: the score subtracted from the
/// largest 32-bit number, then the moment it was reached, both big-endian, then the name in UTF-8. Every member has
/// the same set score, so Redis orders them by these bytes alone.
/// </summary>
internal static class RedisMember
{
    private const int Header = 12;

    public static byte[] Encode(Place place)
    {
        var bytes = new byte[Header + Encoding.UTF8.GetByteCount(place.Name)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, uint.MaxValue - (uint)place.Score);
        BinaryPrimitives.WriteInt64BigEndian(bytes.AsSpan(4), place.ReachedAt);
        Encoding.UTF8.GetBytes(place.Name, bytes.AsSpan(Header));
        return bytes;
    }

    public static Place Decode(ReadOnlySpan<byte> bytes) => new(
        (int)(uint.MaxValue - BinaryPrimitives.ReadUInt32BigEndian(bytes)),
        BinaryPrimitives.ReadInt64BigEndian(bytes[4..]),
        Encoding.UTF8.GetString(bytes[Header..]));
}
