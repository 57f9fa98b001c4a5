using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Skills;
using Tarvek.Game.Core;

namespace Tarvek.Game.Autoplay;

/// <summary>The bot's use of the skill bar: each skill is dragged onto the spot where it catches the most enemies.</summary>
public sealed partial class AutoplayBot
{
    /// <summary>Enemy health a skill must be able to reach before it is worth its cool-down.</summary>
    private const float WorthySkillTarget = 150f;
    /// <summary>Enemies this close to one another count as one group for the freezing blast.</summary>
    private const float GroupReach = 0.35f;

    private readonly List<SkillSelect> skillCards = new();
    private readonly List<EnemyController> enemies = new();

    private bool TryFireSkill()
    {
        CollectSkillCards();
        CollectEnemies();
        if (enemies.Count == 0) return false;
        foreach (var card in skillCards)
        {
            if (card.isLock || card.isCountingdown || !card.isCanSelect) continue;
            Vector2? target = card.skillData.SkillID switch
            {
                "01" => MineSpot(),
                "02" => FreezeSpot(),
                "03" => AirStrikeSpot(),
                _ => null,
            };
            if (target == null) continue;
            hand.Drag(GameplayScreenOf(card.GameObject), target.Value);
            return true;
        }
        return false;
    }

    /// <summary>The free build position just ahead of the first enemy of the most threatened lane.</summary>
    private Vector2? MineSpot()
    {
        int lane = MostThreatenedLane();
        if (lane == 0) return null;
        // Enemies walk left, so the front one has the smallest x.
        float frontX = float.MaxValue;
        foreach (var enemy in enemies)
            if (enemy.status.CurrentLane == lane) frontX = Math.Min(frontX, enemy.Transform.Position.X);
        GameObject? best = null;
        foreach (var position in survey.FreePositions(lane))
        {
            // Positions are listed leftmost first: the last one still left of the front enemy meets it first.
            if (position.Transform.Position.X < frontX) best = position;
        }
        return best == null ? null : GameplayScreenOf(best);
    }

    /// <summary>The enemy with the most enemy health around it, when that group is worth freezing.</summary>
    private Vector2? FreezeSpot()
    {
        EnemyController? best = null;
        float bestHealth = 0f;
        foreach (var enemy in enemies)
        {
            if (enemy.status.IsFreezing) continue;
            var centre = enemy.Transform.Position;
            float health = 0f;
            foreach (var other in enemies)
                if (Vector3.Distance(other.Transform.Position, centre) <= GroupReach) health += other.status.CurrentHealth;
            health *= 1f + LaneSurvey.Closeness(enemy.GameObject);
            if (health > bestHealth)
            {
                best = enemy;
                bestHealth = health;
            }
        }
        return best != null && bestHealth >= WorthySkillTarget ? GameplayScreenOf(best.GameObject) : null;
    }

    /// <summary>The middle of the enemies of the lane with the most enemy health on it.</summary>
    private Vector2? AirStrikeSpot()
    {
        int lane = MostThreatenedLane();
        if (lane == 0 || survey.Threat[lane] < WorthySkillTarget) return null;
        var middle = Vector3.Zero;
        int count = 0;
        foreach (var enemy in enemies)
        {
            if (enemy.status.CurrentLane != lane) continue;
            middle += enemy.Transform.Position;
            count++;
        }
        var screen = Master.Gameplay!.camera.WorldToScreenPoint(middle / count);
        return new Vector2(screen.X, screen.Y);
    }

    private int MostThreatenedLane()
    {
        int best = 0;
        for (int lane = 1; lane <= survey.LaneCount; lane++)
            if (survey.Enemies[lane] > 0 && (best == 0 || survey.Threat[lane] > survey.Threat[best])) best = lane;
        return best;
    }

    private void CollectEnemies()
    {
        enemies.Clear();
        var root = Master.Gameplay!.enemiesRoot.Transform;
        for (int i = 0; i < root.ChildCount; i++)
        {
            var enemy = root.GetChild(i).GameObject.GetComponent<EnemyController>();
            if (LaneSurvey.IsFighting(enemy)) enemies.Add(enemy!);
        }
    }

    private void CollectSkillCards()
    {
        if (skillCards.Count > 0 && skillCards[0].IsAlive()) return;
        skillCards.Clear();
        var grid = Master.GetChildByName(Master.Gameplay!.gameplayRoot, "SkillSelectGrid")!.Transform;
        for (int i = 0; i < grid.ChildCount; i++)
        {
            var card = grid.GetChild(i).GameObject.GetComponent<SkillSelect>();
            if (card != null) skillCards.Add(card);
        }
    }
}
