namespace Tarvek.Engine;

public sealed partial class Runtime
{
    // The state behind the static facades, one set per world (see Runtime.Ambient for how the facades find it).
    internal FrameClock Clock { get; } = new();
    internal InputState InputState { get; } = new();
    internal AudioState AudioState { get; } = new();
    internal HostState HostState { get; } = new();
    internal UIPointerState PointerState { get; } = new();
    internal List<Action<ScreenCapture?>> PendingCaptures { get; } = new();
    internal IWallClock WallClock { get; set; } = new SystemWallClock();
    internal Random Random { get; set; } = new();
}
