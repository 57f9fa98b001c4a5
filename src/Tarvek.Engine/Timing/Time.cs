namespace Tarvek.Engine;

/// <summary>
/// The current world's frame clock as game code reads it. Scaled time freezes at a time scale of 0 (pause);
/// unscaled and real time keep going so dialogs can animate over a paused battle.
/// </summary>
public static class Time
{
    private static FrameClock Clock => Runtime.World.Clock;

    /// <summary>Scaled seconds of the current frame, clamped to <see cref="maximumDeltaTime"/> before scaling.</summary>
    public static float deltaTime { get => Clock.deltaTime; internal set => Clock.deltaTime = value; }
    public static float unscaledDeltaTime { get => Clock.unscaledDeltaTime; internal set => Clock.unscaledDeltaTime = value; }
    public static float timeScale { get => Clock.timeScale; set => Clock.timeScale = value; }
    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float time => (float)timeAsDouble;
    public static double timeAsDouble { get => Clock.timeAsDouble; internal set => Clock.timeAsDouble = value; }
    public static float unscaledTime => (float)unscaledTimeAsDouble;
    public static double unscaledTimeAsDouble { get => Clock.unscaledTimeAsDouble; internal set => Clock.unscaledTimeAsDouble = value; }
    /// <summary>Real seconds since start-up from the runtime's real clock.</summary>
    public static float realtimeSinceStartup => (float)realtimeAsDouble;
    public static double realtimeAsDouble { get => Clock.realtimeAsDouble; internal set => Clock.realtimeAsDouble = value; }
    public static int frameCount { get => Clock.frameCount; internal set => Clock.frameCount = value; }
    public static float fixedDeltaTime { get => Clock.fixedDeltaTime; set => Clock.fixedDeltaTime = value; }
    public static float maximumDeltaTime { get => Clock.maximumDeltaTime; set => Clock.maximumDeltaTime = value; }
    /// <summary>
    /// Game frames each tick runs while the game is not paused (1 to 4). At 2 the game plays at double speed
    /// frame for frame as it would at 1, so the same seed gives the same battle; a paused tick runs one frame.
    /// </summary>
    public static int gameSpeed { get => Clock.gameSpeed; set => Clock.gameSpeed = Math.Clamp(value, 1, 4); }
}
