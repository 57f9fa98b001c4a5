/*
 * Checks how Rigidbody2D moves its object: gravity, forces, kinematic bodies, pausing, removal and
 * scaled parents. The host advances 0.02 seconds a frame, one fixed step each, so Step(50) is one
 * second and the expected values can be worked out by hand.
 */
using System.Numerics;

namespace Tarvek.Engine.Tests.Physics;

public class RigidbodyTests : IDisposable
{
    private readonly HeadlessHost host = new(frameDelta: 0.02f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void GravityScaleAccelaratesTheBodyEveryFixedStep()
    {
        var coin = new GameObject("Coin");
        var body = coin.AddComponent<Rigidbody2D>();
        body.GravityScale = 2f;
        host.Step(50); // one second: 50 fixed steps
        // One second at twice 9.81 gives -19.62. The position sum below gives about -10.01 and not
        // the exact -9.81, because each step moves the body with its already updated velocity.
        Assert.Equal(-9.81f * 2f, body.Velocity.Y, 2);
        // Semi-implicit Euler: sum of v_k * dt for k = 1..50.
        Assert.Equal(-9.81f * 2f * 0.02f * 0.02f * (50 * 51 / 2f), coin.Transform.Position.Y, 2);
    }

    [Theory]
    [InlineData(ForceMode2D.Force, 1f, 0.02f)]
    [InlineData(ForceMode2D.Force, 2f, 0.01f)]
    [InlineData(ForceMode2D.Impulse, 1f, 1f)]
    public void AForceActsOverOneFixedStep(ForceMode2D mode, float mass, float expectedSpeedPerUnitForce)
    {
        var body = new GameObject("Coin").AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Mass = mass;
        body.AddForce(new Vector2(-20, 60), mode);
        // Five steps although the force was added once: it must be used up in the first, or the
        // speed would be five times too high. For mass 1, Force gives (-20, 60) * 0.02 = (-0.4,
        // 1.2).
        host.Step(5);
        Assert.Equal(new Vector2(-20, 60) * expectedSpeedPerUnitForce, body.Velocity);
    }

    [Fact]
    public void KinematicBodiesIgnoreGravityAndKeepTheirVelocity()
    {
        var body = new GameObject("Cart").AddComponent<Rigidbody2D>();
        body.IsKinematic = true;
        body.Velocity = new Vector2(1, 0);
        // Has no effect on a kinematic body, which still moves by the velocity set on it.
        body.AddForce(new Vector2(0, 100));
        host.Step(50);
        Assert.Equal(new Vector2(1, 0), body.Velocity);
        Assert.Equal(1f, body.Transform.Position.X, 3);
    }

    [Fact]
    public void NothingMovesWhilePausedAndARemovedBodyStopsWhereItIs()
    {
        var coin = new GameObject("Coin");
        coin.Transform.Position = new Vector3(1, 2, 0);
        var body = coin.AddComponent<Rigidbody2D>();
        Time.timeScale = 0;
        host.Step(30);
        Assert.Equal(new Vector3(1, 2, 0), coin.Transform.Position);
        Time.timeScale = 1;
        host.Step(10);
        Assert.True(coin.Transform.Position.Y < 2);
        GameObject.Destroy(body);
        // Read after the body is destroyed and before any further step, so even one more step of
        // falling would show.
        var rest = coin.Transform.Position;
        host.Step(10);
        Assert.Equal(rest, coin.Transform.Position);
    }

    [Fact]
    public void ABodyUnderAScaledParentMovesInWorldUnits()
    {
        var root = new GameObject("UI Root");
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        var coin = new GameObject("Coin", root.Transform);
        var body = coin.AddComponent<Rigidbody2D>();
        body.GravityScale = 0;
        body.Velocity = new Vector2(1, 0);
        host.Step(50);
        Assert.Equal(1f, coin.Transform.Position.X, 3);
        // The root's scale is 0.01, so one world unit travelled is 1 / 0.01 = 100 local units.
        Assert.Equal(100f, coin.Transform.LocalPosition.X, 1);
    }
}
