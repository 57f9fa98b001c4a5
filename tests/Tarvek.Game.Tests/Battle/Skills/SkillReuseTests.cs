using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Skills;

namespace Tarvek.Game.Tests.Battle.Skills;

/// <summary>A freezing blast used from its card goes back to the battle's pool, and the card's next drag takes it again.</summary>
public class SkillReuseTests
{
    private static readonly Vector2 drop = new(700f, 330f);

    /// <summary>The card's skill, as a press at the card's point takes it up.</summary>
    private static GameObject Pressed(SkillBattle battle, SkillSelect card, Vector2 at)
    {
        battle.Host.PointerDown(at);
        battle.Host.Step();
        return card.skill!;
    }

    [Fact]
    public void TheNextDragOfTheFreezeTakesTheBlastUsedBeforeAndItFreezesAgain()
    {
        using var battle = new SkillBattle();
        var enemy = battle.Enemy(battle.WorldAt(drop));
        var card = battle.Card("02");
        var cardPoint = battle.ScreenOf(card.GameObject);
        // The second blast comes once the first has thawed.
        var first = Pressed(battle, card, cardPoint);
        battle.Host.PointerUp(drop);
        battle.Host.Step();
        Assert.Empty(battle.SkillObjects("Skill_02"));
        battle.World.Seconds(card.skillData.TimeCountdown + 3f);
        Assert.False(enemy.status.IsFreezing);

        var second = Pressed(battle, card, cardPoint);
        battle.Host.PointerMove(drop);
        battle.Host.Step(3);
        battle.Host.PointerUp(drop);
        battle.Host.Step();

        Assert.Same(first, second);
        Assert.True(enemy.status.IsFreezing);
        Assert.Empty(battle.SkillObjects("Skill_02"));
        Assert.Equal(2, battle.Quest("04"));
    }
}
