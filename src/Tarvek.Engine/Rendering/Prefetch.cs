using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Tarvek.Engine;

/// <summary>
/// The engine's one type with code the runtime does not check, both for the renderer's read of the scene (the
/// contract of each is on docs/engine-invariants.md, "Unchecked code"):
/// <list type="bullet">
/// <item><see cref="Object"/> asks the processor to start loading an object's memory while other work goes on. The
/// scene read visits thousands of objects a frame that the game's update has pushed out of the caches; loaded one
/// after the other each visit waits for memory, while asked for some entries ahead they arrive in parallel. Only a
/// hint: the address is never read through, an object moved by the collector since its address was taken is simply
/// not found in the cache, and where the instruction is missing nothing happens.</item>
/// <item><see cref="As{T}"/> reads a draw entry's target as the type its kind names, without the cast's check. The
/// caller guarantees the type: the scene's drawables store a <see cref="SpriteRenderer"/> for a sprite entry, a
/// <see cref="Widget"/> for a widget, a <see cref="Camera"/> for a camera and the <see cref="GameObject"/> for a
/// panel's begin, and nothing else ever.</item>
/// </list>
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

    /// <summary><paramref name="target"/>, known by the caller to be a <typeparamref name="T"/>, without checking it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static T As<T>(object target) where T : class => Unsafe.As<T>(target);
}
