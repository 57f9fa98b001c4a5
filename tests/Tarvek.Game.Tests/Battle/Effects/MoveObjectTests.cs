/*
 * Checks the behaviours of MoveObject one at a time: looping, spinning, pulsing, travelling to a
 * target and destroying itself. Mover attaches the configured component and runs one frame, then
 * the test steps the host by seconds and reads the transform. The frame of 1/64 s is exact in
 * binary, so adding up frames brings no rounding drift.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Effects;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Battle.Effects;

public class MoveObjectTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 1f / 64f);

    public MoveObjectTests()
    {
        Master.instance = null;
        Time.timeScale = 1f;
        new GameObject("Master").AddComponent<Master>();
    }

    public void Dispose()
    {
        Time.timeScale = 1f;
        host.Dispose();
    }

    /// <summary>
    /// The frame spent here counts towards the behaviour's own time, so a test that needs an exact
    /// moment has to subtract it.
    /// </summary>
    private MoveObject Mover(MoveObject settings)
    {
        var mover = new GameObject("Decoration").AddComponent(settings);
        host.Step();
        return mover;
    }

    [Fact]
    public void ALoopingMoverTurnsBackEveryPeriodAndStandsStillWhilePaused()
    {
        var mover = Mover(new MoveObject { move = MoveObject.Move.LoopHorizontal, moveSpeed = 100f, timeToMoveReverse = 2f, isMoveRight = true });
        // Speed 100 covers one world unit a second, so two seconds lead to 2 and the next two back
        // to 0. Comparing to one decimal absorbs the extra frame from Mover.
        host.StepSeconds(2f);
        Assert.Equal(2f, mover.Transform.LocalPosition.X, 1);
        host.StepSeconds(2f);
        Assert.Equal(0f, mover.Transform.LocalPosition.X, 1);

        Time.timeScale = 0f;
        var held = mover.Transform.LocalPosition;
        host.StepSeconds(1f);
        Assert.Equal(held, mover.Transform.LocalPosition);
    }

    [Fact]
    public void ASpinTurnsTwentyDegreesPerSecondPerSpeedUnit()
    {
        var mover = Mover(new MoveObject { isMove = false, isRotation = true, rotateSpeed = 3f, rotateDirection = MoveObject.RotateDirection.Z });
        // Taken after the first frame, so only the second that follows is measured: 3 × 20 = 60
        // degrees.
        float start = mover.Transform.LocalEulerZ;
        host.StepSeconds(1f);
        Assert.Equal(60f, mover.Transform.LocalEulerZ - start, 2);
    }

    [Fact]
    public void APulseGrowsAndShrinksOncePerTwiceItsTime()
    {
        // The first frame already counts: the pulse starts with the decoration.
        var mover = Mover(new MoveObject { isMove = false, isScale = true, maxSize = 1.2f, minSize = 1f, time = 0.5f });
        // Half a second is 32 frames and Mover has run one, so 31 more reach the peak exactly.
        host.StepSeconds(0.5f - 1f / 64f);
        Assert.Equal(1.2f, mover.Transform.LocalScale.X, 2);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, mover.Transform.LocalScale.X, 2);
        host.StepSeconds(0.5f);
        Assert.Equal(1.2f, mover.Transform.LocalScale.X, 2);
    }

    [Fact]
    public void AMoveToAPositionArrivesAndStays()
    {
        var target = new GameObject("Target");
        target.Transform.Position = new Vector3(3f, -1f, 0f);
        var mover = Mover(new MoveObject { move = MoveObject.Move.ToPosition, toPosition = target.Transform, timeToMoveToPosition = 1f });
        host.StepSeconds(1.1f);
        // The flag is still true after arrival, so it can't be read as a sign that the journey is
        // still going on.
        Assert.True(mover.isMovingToPosition);
        Assert.Equal(target.Transform.Position, mover.Transform.Position);
        host.StepSeconds(1f);
        Assert.Equal(target.Transform.Position, mover.Transform.Position);
    }

    [Fact]
    public void AnAutoDestroyingDecorationLeavesAfterItsTime()
    {
        var mover = Mover(new MoveObject { isMove = false, isAutoDestroy = true, timeToDestroy = 0.5f });
        // With Mover's frame this is about 0.47 s, just short of the limit; the next 0.1 s passes
        // it.
        host.StepSeconds(0.45f);
        Assert.True(mover.GameObject.IsAlive());
        host.StepSeconds(0.1f);
        Assert.False(mover.GameObject.IsAlive());
    }
}
