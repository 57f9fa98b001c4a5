using Tarvek.Engine;

namespace Tarvek.Game.Core;

/// <summary>
/// Reading a slot that a lower folder owns and an upper folder's component fills: once that component is destroyed,
/// the slot counts as empty.
/// </summary>
public static class LiveSlots
{
    public static T? Alive<T>(T? held) where T : class => held is Component holder && !holder.IsAlive() ? null : held;
}
