using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>The loading picture of the ranking: it turns clockwise by 3 degrees every frame.</summary>
public sealed class LoadingLeaderboardCS : Component
{
    public Vector3 erot;

    protected override void Update()
    {
        erot = new Vector3(0f, 0f, Transform.LocalEulerZ);
        erot.Z -= 3f;
        Transform.LocalEulerZ = erot.Z;
    }
}
