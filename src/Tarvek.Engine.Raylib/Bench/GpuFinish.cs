using System.Runtime.InteropServices;

namespace Tarvek.Engine.Raylib;

/// <summary>
/// Waits until the GPU has carried out every command sent so far (OpenGL's glFinish), so a benchmark can time the
/// drawing itself and not only its submission. Where the OpenGL library cannot be found the wait does nothing and
/// <see cref="Available"/> is false.
/// </summary>
internal static class GpuFinish
{
    private static readonly unsafe delegate* unmanaged<void> finish = Load();

    public static unsafe bool Available => finish != null;

    public static unsafe void Wait()
    {
        // Commands raylib still holds in its batch go to the GPU first.
        Raylib_cs.Rlgl.DrawRenderBatchActive();
        if (finish != null) finish();
    }

    private static unsafe delegate* unmanaged<void> Load()
    {
        string[] libraries = OperatingSystem.IsWindows() ? new[] { "opengl32.dll" }
            : OperatingSystem.IsMacOS() ? new[] { "/System/Library/Frameworks/OpenGL.framework/OpenGL" }
            : new[] { "libGL.so.1", "libGL.so" };
        foreach (var name in libraries)
        {
            if (!NativeLibrary.TryLoad(name, out var library)) continue;
            if (NativeLibrary.TryGetExport(library, "glFinish", out var address)) return (delegate* unmanaged<void>)address;
        }
        return null;
    }
}
