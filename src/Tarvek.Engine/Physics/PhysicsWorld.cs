namespace Tarvek.Engine;

/// <summary>2D colliders, contacts and queries, stepped at the fixed rate on scaled time.</summary>
public sealed class PhysicsWorld
{
    internal void Step(float fixedDelta)
    {
    }
}
