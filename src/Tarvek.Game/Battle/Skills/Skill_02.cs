using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;

namespace Tarvek.Game.Battle.Skills;

/// <summary>The freezing blast: dropped anywhere, it freezes every enemy whose collider reaches into its circle.</summary>
public sealed class Skill_02 : SkillController
{
    private const string QuestFreezesUsed = "04";
    /// <summary>The circle that freezes is a little smaller than the ring the player sees.</summary>
    private const float RadiusInset = 0.08f;

    private readonly List<Collider2D> inCircle = new();

    public override void OnStart()
    {
        // The ring picture spans one local unit of radius, so this scale draws it at the freezing radius.
        float radius = Skills.skill_02_data.Raridus;
        Transform.LocalScale = new Vector3(radius, radius, 0f);
    }

    public override void OnChoosingPosition() => FollowFinger();

    public override bool Set()
    {
        var freeze = Skills.skill_02_data;
        var centre = Transform.Position;
        Physics2D.OverlapCircleAll(new Vector2(centre.X, centre.Y), freeze.Raridus / 100f - RadiusInset, inCircle,
            BattleLayers.EnemySearchMask);
        CountUse(QuestFreezesUsed);
        for (int i = 0; i < inCircle.Count; i++)
        {
            var obj = inCircle[i].GameObject;
            if (obj.Tag == "Enemy") obj.Send<EnemyController, float>(freeze.FreezeTime, static (enemy, time) => enemy.GetFreeze(time));
        }
        Retire();
        return true;
    }
}
