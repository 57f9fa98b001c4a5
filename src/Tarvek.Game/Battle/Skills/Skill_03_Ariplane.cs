using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Skills;

/// <summary>
/// The air strike's airplane: enters at the left edge at the target's height, flies right, drops a rocket the
/// moment it reaches the strip and then one every <see cref="timePerDropRocket"/> seconds while it is over it, and
/// takes the target away with it when it leaves on the right.
/// </summary>
public sealed class Skill_03_Ariplane : SkillController
{
    public const string RocketTemplateID = "03_Rocket";
    /// <summary>A rocket lands this far right of where the airplane's root was when it was dropped (design pixels).</summary>
    public const float RocketDriftX = 150f;
    /// <summary>And this far below the target's height.</summary>
    public const float RocketDropBelow = 20f;
    /// <summary>The strip is entered this far (world units) before the airplane is over its first point.</summary>
    public const float DropLead = 0.4f;
    private const float EngineVolume = 0.8f;

    public Vector3 setSkillPosition;
    public float damage;
    /// <summary>World units per second (500 design pixels).</summary>
    public float speedMove = 5f;
    public Template? pf_rocket;
    public Skill_03? skill_03;
    public bool isStartDropRocket;
    public Transform[] dropRocketPoints = Array.Empty<Transform>();
    public bool isCanDropRocket;
    public float timePerDropRocket = 0.08f;

    private Action? dropRocket;

    /// <summary>Takes the target and puts the airplane at the left edge, at the target's height.</summary>
    public void SetAttribute(Vector3 setSkillPosition, Transform[] dropRocketPoints, float damage, Skill_03 skill_03)
    {
        this.setSkillPosition = setSkillPosition;
        this.dropRocketPoints = dropRocketPoints;
        this.damage = damage;
        this.skill_03 = skill_03;
        float leftEdge = Master.Gameplay!.outOfScreenPos[0].LocalPosition.X;
        Root.Transform.LocalPosition = new Vector3(leftEdge, setSkillPosition.Y, 0f);
    }

    public override void OnStart()
    {
        pf_rocket = Master.GetSkillTemplateByID(RocketTemplateID);
        Master.Audio!.PlaySound("snd_skill03_airplane", EngineVolume);
    }

    public override void OnUpdate()
    {
        var root = Root.Transform;
        root.Position += root.Right * (speedMove * Time.deltaTime);

        float x = Transform.Position.X;
        if (x >= dropRocketPoints[0].Position.X - DropLead && x <= dropRocketPoints[1].Position.X - DropLead)
        {
            isCanDropRocket = true;
            if (isStartDropRocket) return;
            isStartDropRocket = true;
            dropRocket ??= DropRocket;
            DropRocket();
            InvokeRepeating(dropRocket, timePerDropRocket, timePerDropRocket);
        }
        else
        {
            isCanDropRocket = false;
        }
    }

    /// <summary>Drops one rocket from above the screen, aimed ahead of the airplane, while it is over the strip.</summary>
    public void DropRocket()
    {
        if (!isCanDropRocket) return;
        var gameplay = Master.Gameplay!;
        var rocket = pf_rocket!.Instantiate(gameplay.skillsRoot.Transform);
        float x = Root.Transform.LocalPosition.X;
        var start = new Vector3(x, gameplay.outOfScreenPos[1].LocalPosition.Y, 0f);
        var end = new Vector3(x + RocketDriftX, setSkillPosition.Y - RocketDropBelow, 0f);
        rocket.GetComponentInChildren<Skill_03_Rocket>()!.SetAttribute(start, end, damage);
    }

    public override void CollisionController(GameObject obj)
    {
        if (obj != Master.Gameplay!.outOfScreenPos[2].GameObject) return;
        if (skill_03.IsAlive()) GameObject.Destroy(skill_03!.Transform.Parent!.GameObject);
        GameObject.Destroy(Root);
    }
}
