using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Skills;

/// <summary>
/// One rocket of the air strike: falls from above the screen to its landing point, then blows up; every enemy
/// that touches the blast while it lasts takes the damage once.
/// </summary>
public sealed class Skill_03_Rocket : SkillController
{
    public const string AnimationFolder = "Textures/Skills/Skill_03/SkillAnimation";
    private const int FlightFirstFrame = 0, FlightLastFrame = 3, BlastFirstFrame = 5, BlastLastFrame = 16;
    private const float FlightFrameSeconds = 0.1f, BlastFrameSeconds = 0.01f;
    private const float LandedDistance = 0.1f;

    public Vector3 startPos, endPos;
    /// <summary>Design pixels per frame.</summary>
    public float speed = 5f;
    public float damage;
    public bool isCanMove = true;
    public BoxCollider2D? boxCollider;

    /// <summary>Puts the rocket at its start; it falls towards <paramref name="end"/>.</summary>
    public void SetAttribute(Vector3 start, Vector3 end, float damage)
    {
        startPos = start;
        endPos = end;
        this.damage = damage;
        Root.Transform.LocalPosition = start;
    }

    public override void OnAwake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        boxCollider = GetComponent<BoxCollider2D>();
        // The rocket only hurts once it has landed.
        boxCollider!.Enabled = false;
    }

    public override void OnStart() =>
        Master.PlayAnimation(spriteRenderer!, AnimationFolder, FlightFirstFrame, FlightLastFrame, FlightFrameSeconds, true, null, this);

    public override void OnUpdate()
    {
        // The fall is counted in frames, but a frozen game clock (the pause) holds it like everything else.
        if (!isCanMove || Time.deltaTime <= 0f) return;
        var root = Root.Transform;
        root.LocalPosition = MoveTowards(root.LocalPosition, endPos, speed);
        if (Vector3.Distance(root.LocalPosition, endPos) >= LandedDistance) return;

        isCanMove = false;
        boxCollider!.Enabled = true;
        Master.Audio!.PlaySound("snd_explosion", -1f);
        ShakeOnBlast();
        var rocketRoot = Root;
        Master.PlayAnimation(spriteRenderer!, AnimationFolder, BlastFirstFrame, BlastLastFrame, BlastFrameSeconds, false,
            () => GameObject.Destroy(rocketRoot), this);
    }

    public override void CollisionController(GameObject obj)
    {
        if (obj.Tag == "Enemy") obj.GetComponent<EnemyController>()!.GetHit(damage, false);
    }

    private static Vector3 MoveTowards(Vector3 from, Vector3 to, float maxStep)
    {
        var gap = to - from;
        float distance = gap.Length();
        return distance <= maxStep || distance == 0f ? to : from + gap / distance * maxStep;
    }
}
