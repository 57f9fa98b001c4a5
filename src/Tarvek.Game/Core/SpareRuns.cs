namespace Tarvek.Game.Core;

/// <summary>
/// Taking a run object (an animation watch, a fill, a frame animation) from its kind's parked ones. When none is left,
/// several are made at once: a battle that grows busier now and then reaches its size in a few steps rather than one
/// object at every new busiest moment.
/// </summary>
internal static class SpareRuns
{
    private const int Batch = 16;

    public static T Take<T>(Stack<T> parked, Func<T> make)
    {
        if (parked.Count == 0)
            for (int i = 0; i < Batch; i++) parked.Push(make());
        return parked.Pop();
    }
}
