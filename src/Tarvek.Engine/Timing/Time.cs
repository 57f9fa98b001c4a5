namespace Tarvek.Engine;

/// <summary>
/// The frame clock as game code reads it. Scaled time freezes at a time scale of 0 (pause);
/// unscaled and real time keep going so dialogs can animate over a paused battle.
/// </summary>
public static class Time
{
    /// <summary>Scaled seconds of the current frame, clamped to <see cref="maximumDeltaTime"/> before scaling.</summary>
    public static float deltaTime { get; internal set; }
    public static float unscaledDeltaTime { get; internal set; }
    public static float timeScale { get; set; } = 1f;
    /// <summary>Scaled seconds since the runtime started.</summary>
    public static float time => (float)timeAsDouble;
    public static double timeAsDouble { get; internal set; }
    public static float unscaledTime => (float)unscaledTimeAsDouble;
    public static double unscaledTimeAsDouble { get; internal set; }
    /// <summary>Real seconds since start-up from the runtime's real clock.</summary>
    public static float realtimeSinceStartup => (float)realtimeAsDouble;
    public static double realtimeAsDouble { get; internal set; }
    public static int frameCount { get; internal set; }
    public static float fixedDeltaTime { get; set; } = 0.02f;
    public static float maximumDeltaTime { get; set; } = 1f / 3f;
    /// <summary>
    /// Game frames each tick runs while the game is not paused (1 to 4). At 2 the game plays at double speed
    /// frame for frame as it would at 1, so the same seed gives the same battle; a paused tick runs one frame.
    /// </summary>
    public static int gameSpeed { get => speed; set => speed = Math.Clamp(value, 1, 4); }

    private static int speed = 1;

    internal static void Reset()
    {
        deltaTime = 0; unscaledDeltaTime = 0; timeScale = 1f; timeAsDouble = 0;
        unscaledTimeAsDouble = 0; realtimeAsDouble = 0; frameCount = 0;
        fixedDeltaTime = 0.02f; maximumDeltaTime = 1f / 3f; speed = 1;
    }
}
