using Tarvek.Engine;
using Tarvek.Game.Autoplay;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Content.Scenes;
using Tarvek.Game.Core;

namespace Tarvek.Game.Tests.Autoplay;

/// <summary>Double speed runs the very same battle: a player acting at the same game moments gets the same outcome.</summary>
public class GameSpeedOutcomeTests
{
    private const int MaxTicks = 60 * 240;

    private static (int unitsDead, int escaped, int gold, double seconds, bool ended) Play(int speed)
    {
        using var world = new AutoplayWorld();
        GameSpeed.chosen = speed;
        try
        {
            AutoplayMatch.PreparePlayer(world.Host, 2, PlayerUpgrades.Fair);
            GameSetup.LaunchLevel = 2;
            world.Host.LoadScene(PlayScene.Name);
            var bot = new AutoplayBot(world.Host);
            double start = Time.timeAsDouble;
            // At normal speed the bot acts every other frame, so that at double speed it acts once a tick.
            int framesPerDecision = GameSpeed.Double / speed;
            for (int tick = 0; tick < MaxTicks && !Master.isLevelComplete; tick++)
            {
                if (tick % framesPerDecision == 0) bot.BeforeFrame();
                world.Host.Step();
            }
            var gameplay = Master.Gameplay!;
            return (gameplay.unitsDead, gameplay.zombiesEscaped, gameplay.gold, Time.timeAsDouble - start, Master.isLevelComplete);
        }
        finally
        {
            GameSpeed.chosen = GameSpeed.Normal;
        }
    }

    [Fact]
    public void ABattleAtDoubleSpeedEndsExactlyAsAtNormalSpeed()
    {
        var normal = Play(GameSpeed.Normal);
        var doubled = Play(GameSpeed.Double);
        Assert.True(normal.ended);
        Assert.Equal((normal.unitsDead, normal.escaped, normal.gold, true), (doubled.unitsDead, doubled.escaped, doubled.gold, doubled.ended));
        // A doubled tick that ends the battle in its first frame still plays its second one.
        Assert.Equal(normal.seconds, doubled.seconds, 1.01 / 60);
    }
}
