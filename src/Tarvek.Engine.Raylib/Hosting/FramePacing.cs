namespace Tarvek.Engine.Raylib;

/// <summary>
/// How long each frame lasts and how often the window is read while the loop waits, by attention. Waiting reads the
/// window in short slices so that a press is taken as it comes (and a resting window wakes for it); the slices grow
/// as the window rests, so a minimised game costs next to nothing.
/// </summary>
internal static class FramePacing
{
    public const int UnfocusedRate = 10;
    /// <summary>A minimised game still runs a few frames a second, so its reminders fall due and its music plays on.</summary>
    public const int HiddenRate = 4;
    /// <summary>A picture that does not change is drawn again this often, in case the window system lost it.</summary>
    public const double RedrawAfterSeconds = 1.0;

    public static double FrameSeconds(Attention attention, int framesPerSecond) => attention switch
    {
        Attention.Watched => 1.0 / framesPerSecond,
        Attention.Unfocused => 1.0 / Math.Min(UnfocusedRate, framesPerSecond),
        _ => 1.0 / HiddenRate,
    };

    public static double SliceSeconds(Attention attention) => attention switch
    {
        Attention.Watched => 0.002,
        Attention.Unfocused => 0.01,
        _ => 0.05,
    };
}
