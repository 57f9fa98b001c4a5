using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// The bot's one finger on the headless host: gestures are queued as one pointer event per frame (press, move,
/// keep still, lift) and fed to the host before each frame, exactly as a player's touches arrive.
/// </summary>
public sealed class PointerHand
{
    private enum Motion { Press, Move, Keep, Lift }

    private readonly struct Beat
    {
        public readonly Motion Motion;
        public readonly Vector2 Position;
        public Beat(Motion motion, Vector2 position) { Motion = motion; Position = position; }
    }

    private readonly HeadlessHost host;
    private readonly Queue<Beat> beats = new();

    public PointerHand(HeadlessHost host) { this.host = host; }

    /// <summary>True while a gesture is still being played out.</summary>
    public bool IsBusy => beats.Count > 0;

    /// <summary>Press and lift on the next two frames.</summary>
    public void Tap(Vector2 screen)
    {
        beats.Enqueue(new Beat(Motion.Press, screen));
        beats.Enqueue(new Beat(Motion.Lift, screen));
    }

    /// <summary>Press on <paramref name="from"/>, slide to <paramref name="to"/> over a frame, rest there a frame, lift.</summary>
    public void Drag(Vector2 from, Vector2 to)
    {
        beats.Enqueue(new Beat(Motion.Press, from));
        beats.Enqueue(new Beat(Motion.Move, Vector2.Lerp(from, to, 0.5f)));
        beats.Enqueue(new Beat(Motion.Move, to));
        beats.Enqueue(new Beat(Motion.Keep, to));
        beats.Enqueue(new Beat(Motion.Lift, to));
    }

    /// <summary>Press and keep the finger down for this many frames before lifting.</summary>
    public void Hold(Vector2 screen, int frames)
    {
        beats.Enqueue(new Beat(Motion.Press, screen));
        for (int i = 0; i < frames; i++) beats.Enqueue(new Beat(Motion.Keep, screen));
        beats.Enqueue(new Beat(Motion.Lift, screen));
    }

    /// <summary>Feeds the next pointer event of the current gesture; call once before each stepped frame.</summary>
    public void BeforeFrame()
    {
        if (beats.Count == 0) return;
        var beat = beats.Dequeue();
        switch (beat.Motion)
        {
            case Motion.Press: host.PointerDown(beat.Position); break;
            case Motion.Lift: host.PointerUp(beat.Position); break;
            default: host.PointerMove(beat.Position); break;
        }
    }
}
