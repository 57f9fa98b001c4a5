using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Hud;

namespace Tarvek.Tools.InputCheck;

/// <summary>
/// Inside the battle: says when it has started and where the speed button, the first soldier card and a build
/// position are on the screen; counts every switch of the speed the battle makes (each frame takes at most one click
/// or one Space, so a switch per frame is seen) and every soldier placed, which it then takes off the field again
/// with gold topped up and the card's cool-down cut to nothing, so the next drag finds the same position free; and quits when the
/// trials are over.
/// </summary>
public sealed class CheckDirector : Component
{
    private readonly HashSet<GameObject> counted = new();
    private volatile bool ready, quit;
    private int switches, placed, lastSpeed = GameSpeed.Normal;
    private UnitSelect card = null!;

    public bool Ready => ready;
    /// <summary>Window pixels (the window shows the design at its own size).</summary>
    public Vector2 SpeedButton { get; private set; }
    public Vector2 Card { get; private set; }
    public Vector2 Post { get; private set; }
    public int Switches => Volatile.Read(ref switches);
    public int Placed => Volatile.Read(ref placed);

    public void Quit() => quit = true;

    protected override void Update()
    {
        if (quit) Application.Quit();
        if (!Master.isGameStart) return;
        if (!ready) Begin();
        if (GameSpeed.chosen != lastSpeed) Interlocked.Increment(ref switches);
        lastSpeed = GameSpeed.chosen;
        TakeOffPlacedSoldiers();
    }

    private void Begin()
    {
        var ui = Master.UIGameplay!.camera!;
        var battle = Master.Gameplay!.camera;
        SpeedButton = ui.WorldToScreen(Flat(GameObject.Find("SpeedButton")!.Transform.Position));
        var grid = Master.GetChildByName(Master.Gameplay!.gameplayRoot, "UnitSelectGrid")!.Transform;
        card = grid.GetChild(0).GameObject.GetComponent<UnitSelect>()!;
        card.unitData.TimeCountdownSelect = 0f;
        Card = battle.WorldToScreen(Flat(card.Transform.Position));
        Post = battle.WorldToScreen(Flat(Master.Lane!.Positions[0].Transform.Position));
        lastSpeed = GameSpeed.chosen;
        ready = true;
    }

    private void TakeOffPlacedSoldiers()
    {
        Master.Gameplay!.gold = 100000;
        foreach (var (_, unit) in Master.Lane!.listUnitAtPosition)
        {
            if (!unit.IsAlive() || !counted.Add(unit!)) continue;
            Interlocked.Increment(ref placed);
            GameObject.Destroy(unit);
        }
        // The card looks at its gold and cool-down now and then; here every frame, so a drag right after the last
        // finds it ready.
        card.CheckCanSelect();
    }

    private static Vector2 Flat(Vector3 world) => new(world.X, world.Y);
}
