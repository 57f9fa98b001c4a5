namespace Tarvek.Engine;

public sealed partial class Runtime
{
    // Which world the static facades (Time, Input, Audio, Application, WallClock, GameRandom, ...) read. The
    // invariant: code running for a runtime sees that runtime, on whatever thread and across awaits, and never
    // another's. Two paths keep it. The ambient runtime is an AsyncLocal set when a runtime is made, so it flows
    // with the async code that made it (a test's awaits, the tasks it starts) and stays out of every other flow.
    // While a runtime runs a frame, loads a scene, builds (Build) or shuts down it is also the [ThreadStatic] one of the thread
    // doing it, which wins over the ambient one: per-frame reads such as Time.deltaTime cost one thread-local read
    // instead of an execution-context lookup, and a world ticked from a thread that made another still sees itself.
    private static readonly AsyncLocal<Runtime?> ambient = new();
    [ThreadStatic] private static Runtime? running;

    /// <summary>The runtime game code talks to: the one running on this thread, else the one this flow made last.</summary>
    public static Runtime? Current => running ?? ambient.Value;

    /// <summary>The current runtime, or a detached one holding the facades' defaults when there is none.</summary>
    internal static Runtime World => running ?? ambient.Value ?? Detached.World;

    /// <summary>Makes this runtime the ambient one of the calling flow (a second world a test switches back to).</summary>
    public void MakeCurrent() => ambient.Value = this;

    /// <summary>Marks this runtime as the thread's own until the returned scope ends (always in a using, so an
    /// exception cannot leave a finished world on the thread).</summary>
    private RunningScope Enter()
    {
        var previous = running;
        running = this;
        return new RunningScope(previous);
    }

    private readonly struct RunningScope(Runtime? previous) : IDisposable
    {
        public void Dispose() => running = previous;
    }

    // What the facades read when no runtime is current (start-up code, pure calculations); never a live world.
    private static class Detached
    {
        public static readonly Runtime World = new(makeCurrent: false);
    }

    private void LeaveAmbient()
    {
        if (ambient.Value == this) ambient.Value = null;
    }
}
