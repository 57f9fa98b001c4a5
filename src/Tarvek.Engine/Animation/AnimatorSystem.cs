namespace Tarvek.Engine;

/// <summary>Steps every animator once per frame after tweens.</summary>
public sealed class AnimatorSystem
{
    internal void Step(float deltaTime)
    {
    }
}
