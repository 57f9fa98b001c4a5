using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>
/// Everything one running game keeps between its scenes: the registry's slots, the scene-wide flags and the
/// game-wide services. It belongs to the engine's world (made with it on first use, disposed with it), so two
/// worlds in one process never see each other's controllers, flags or services.
/// </summary>
public sealed partial class GameServices : IDisposable
{
    private static readonly GameServices detached = new();
    private static int slotTypes;

    private object?[] slots = new object?[32];

    /// <summary>The services of the running world; without a world (pure calculations) a detached set.</summary>
    public static GameServices Current
    {
        get
        {
            var runtime = Runtime.Current;
            if (runtime == null) return detached;
            if (runtime.AppState is GameServices services) return services;
            services = new GameServices();
            runtime.AppState = services;
            return services;
        }
    }

    /// <summary>The one object kept for <typeparamref name="T"/> (a controller of the registry or a service), if any.</summary>
    public T? Get<T>() where T : class
    {
        int index = Slot<T>.Index;
        return index < slots.Length ? (T?)slots[index] : null;
    }

    public void Set<T>(T? value) where T : class
    {
        int index = Slot<T>.Index;
        if (index >= slots.Length) Array.Resize(ref slots, Math.Max(index + 1, slots.Length * 2));
        slots[index] = value;
    }

    public void Dispose()
    {
        foreach (var held in slots)
            if (held is IDisposable disposable and not Component) disposable.Dispose();
        Array.Clear(slots);
    }

    /// <summary>A small number per slot type, so a lookup is an array read rather than a dictionary search.</summary>
    private static class Slot<T>
    {
        public static readonly int Index = Interlocked.Increment(ref slotTypes) - 1;
    }
}
