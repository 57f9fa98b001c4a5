namespace Tarvek.Engine;

/// <summary>
/// A full-screen widget that takes every touch in its UI camera, so nothing drawn below it (in that camera or in
/// lower ones) gets pointer events. Widgets drawn above it still do. It draws nothing itself.
/// </summary>
public sealed class Blocker : Widget
{
    internal override void Paint(in PaintContext context)
    {
    }
}
