namespace Tarvek.Game.Core;

public sealed partial class GameServices
{
    /// <summary>
    /// The world's one <typeparamref name="T"/>, made by <paramref name="make"/> the first time it is asked for: how a
    /// static way in (<c>Adverts.Current</c>, <c>GameSpeed.chosen</c>, ...) keeps its value per world. Pass a static
    /// lambda, so a read allocates nothing.
    /// </summary>
    public T Own<T>(Func<T> make) where T : class
    {
        var held = Get<T>();
        if (held != null) return held;
        held = make();
        Set(held);
        return held;
    }

    /// <summary>As <see cref="Own{T}(Func{T})"/> for a holder made with its parameterless constructor.</summary>
    public T Own<T>() where T : class, new() => Get<T>() ?? Own(static () => new T());
}
