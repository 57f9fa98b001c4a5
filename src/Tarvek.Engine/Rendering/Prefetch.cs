using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tarvek.Engine;

/// <summary>
/// Asks the processor to start loading an object's memory while other work goes on. The scene read visits thousands
/// of objects a frame that the game's update has pushed out of the caches; loaded one after the other each visit
/// waits for memory, while asked for some entries ahead they arrive in parallel. Only a hint: an object moved by
/// the collector since its address was read is simply not found in the cache, and where the instruction is missing
/// nothing happens.
/// </summary>
internal static unsafe class Prefetch
{
    private const int LineBytes = 64;

    /// <summary>The first <paramref name="lines"/> cache lines of the object (its header and first fields first).</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static void Object(object? obj, int lines = 1)
    {
        if (!Sse.IsSupported || obj == null) return;
        byte* start = (byte*)Unsafe.As<object, nint>(ref obj);
        for (int i = 0; i < lines; i++) Sse.Prefetch0(start + i * LineBytes);
    }
}
