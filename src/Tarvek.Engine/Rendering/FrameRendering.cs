namespace Tarvek.Engine;

/// <summary>Builds the drawing instructions of one frame from the live scene; the backend executes them.</summary>
public interface IFrameRenderer
{
    void BuildFrame(DrawList list);
}

/// <summary>The slot through which a host finds the frame renderer the current world set up.</summary>
public static class FrameRendering
{
    public static IFrameRenderer? Renderer { get => Runtime.World.Renderer; set => Runtime.World.Renderer = value; }
}
