namespace Tarvek.Engine;

/// <summary>Builds the drawing instructions of one frame from the live scene; the backend executes them.</summary>
public interface IFrameRenderer
{
    void BuildFrame(DrawList list);
}

/// <summary>
/// The slot through which a host finds the frame renderer the game set up. It is one for the process, installed
/// before any world exists: the renderer draws whichever world is current.
/// </summary>
public static class FrameRendering
{
    public static IFrameRenderer? Renderer { get; set; }
}
