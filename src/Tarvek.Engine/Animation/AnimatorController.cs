namespace Tarvek.Engine;

/// <summary>
/// The states one kind of object can play, looked up by name. Build one per template family and share it between
/// instances; the first state added is the one an animator starts in.
/// </summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states = new(StringComparer.Ordinal);

    public AnimatorState? DefaultState { get; private set; }
    public int StateCount => states.Count;

    public AnimatorController Add(AnimatorState state)
    {
        if (!states.TryAdd(state.Name, state)) throw new ArgumentException($"State '{state.Name}' is already defined.", nameof(state));
        DefaultState ??= state;
        return this;
    }

    public AnimatorState? GetState(string name) => states.GetValueOrDefault(name);

    public bool HasState(string name) => states.ContainsKey(name);

    /// <summary>
    /// Resolves the frames of every state now, so the first play of a state seldom played (a fall, a hit) loads
    /// nothing in the middle of a frame.
    /// </summary>
    public AnimatorController Preload()
    {
        foreach (var state in states.Values) _ = state.Frames;
        return this;
    }
}
