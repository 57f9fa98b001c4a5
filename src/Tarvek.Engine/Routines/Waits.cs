namespace Tarvek.Engine;

/// <summary>Yield from a routine to wait this many seconds of scaled (game) time.</summary>
public sealed class WaitForSeconds
{
    public WaitForSeconds(float seconds) { Seconds = seconds; }
    public float Seconds { get; }
}

/// <summary>Yield from a routine to wait this many seconds of real time, unaffected by the time scale.</summary>
public sealed class WaitForSecondsRealtime
{
    public WaitForSecondsRealtime(float seconds) { Seconds = seconds; }
    public float Seconds { get; }
}
