using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Popups;

/// <summary>
/// The named states a pop-up's look goes through: "Open" grows it to its size, "Close" shrinks it away; any other
/// state (a panel's own flourish) only takes the name. It runs on real time, so a pop-up over a paused battle moves.
/// </summary>
public sealed class PopupAnimation : Component
{
    public const string Open = "Open";
    public const string Close = "Close";

    public float openSeconds = 0.3f;
    public float closeSeconds = 0.25f;
    // Tweens are reused once they end, so the handle is kept with the run it belongs to.
    private Tween? running;
    private int runningRun;

    /// <summary>The state played last; empty before the first.</summary>
    public string CurrentState { get; private set; } = "";

    public void Play(string state)
    {
        CurrentState = state;
        if (running != null && running.Run == runningRun) running.Kill();
        running = state switch
        {
            Open => Tweens.Scale(Transform, Vector3.One, openSeconds).SetEase(Ease.OutBack).SetUnscaled(),
            Close => Tweens.Scale(Transform, Vector3.Zero, closeSeconds).SetEase(Ease.InQuad).SetUnscaled(),
            _ => null,
        };
        runningRun = running?.Run ?? 0;
    }
}
