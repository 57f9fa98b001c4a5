using Tarvek.Engine;

namespace Tarvek.Game.Economy;

/// <summary>A reward amount before growth: any whole number from <see cref="Lowest"/> to <see cref="Highest"/>, both included.</summary>
public readonly record struct RewardRange(int Lowest, int Highest)
{
    public int Draw() => GameRandom.Range(Lowest, Highest + 1);
}
