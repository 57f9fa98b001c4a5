namespace Tarvek.Engine;

/// <summary>One world's frame clock, read through <see cref="Time"/>; the runtime advances it each frame.</summary>
internal sealed class FrameClock
{
    public float deltaTime;
    public float unscaledDeltaTime;
    public float timeScale = 1f;
    public double timeAsDouble;
    public double unscaledTimeAsDouble;
    public double realtimeAsDouble;
    public int frameCount;
    public float fixedDeltaTime = 0.02f;
    public float maximumDeltaTime = 1f / 3f;
    public int gameSpeed = 1;
}
