using System.Runtime.CompilerServices;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// What the pointer can rest on in a battle: the cards, the soldiers and their legs, in the order they were made.
/// Each joins when it wakes and leaves when it is destroyed, so the look under the pointer goes through these few
/// rather than through every collider of the battle, most of which belong to enemies, shots and coins. Kept per
/// engine runtime, as each run has its own battle.
/// </summary>
public sealed class HoverTargets
{
    private static readonly ConditionalWeakTable<Runtime, HoverTargets> byRuntime = new();

    private readonly List<Component> targets = new();

    /// <summary>The targets of the running engine, or none without one.</summary>
    public static HoverTargets? Current => Runtime.Current is { } runtime ? byRuntime.GetOrCreateValue(runtime) : null;

    public int Count => targets.Count;

    public Component this[int index] => targets[index];

    public static void Join(Component target) => Current?.targets.Add(target);

    public static void Leave(Component target) => Current?.targets.Remove(target);
}
