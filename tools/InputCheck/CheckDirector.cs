using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Tools.InputCheck;

/// <summary>
/// Inside the battle: says when it has started and where the speed button is on the screen, counts every switch of
/// the speed the battle makes (each frame takes at most one click or one Space, so a switch per frame is seen), and
/// quits when the trials are over.
/// </summary>
public sealed class CheckDirector : Component
{
    private volatile bool ready, quit;
    private int switches, lastSpeed = GameSpeed.Normal;

    public bool Ready => ready;
    /// <summary>The speed button's centre in window pixels (the window shows the design at its own size).</summary>
    public Vector2 SpeedButton { get; private set; }
    public int Switches => Volatile.Read(ref switches);

    public void Quit() => quit = true;

    protected override void Update()
    {
        if (quit) Application.Quit();
        if (!Master.isGameStart) return;
        if (!ready) Start();
        if (GameSpeed.chosen != lastSpeed) Interlocked.Increment(ref switches);
        lastSpeed = GameSpeed.chosen;
    }

    private new void Start()
    {
        var button = GameObject.Find("SpeedButton")!;
        var camera = Master.UIGameplay!.camera!;
        SpeedButton = camera.WorldToScreen(new Vector2(button.Transform.Position.X, button.Transform.Position.Y));
        lastSpeed = GameSpeed.chosen;
        ready = true;
    }
}
