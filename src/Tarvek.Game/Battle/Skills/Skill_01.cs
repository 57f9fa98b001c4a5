using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Core;
using Tarvek.Game.Services;

namespace Tarvek.Game.Battle.Skills;

/// <summary>
/// The mine: dropped on a free build position, it blows up the first enemy that touches it. Dropped anywhere else
/// it is taken back, and the card does not cool down.
/// </summary>
public sealed class Skill_01 : SkillController
{
    public const string AnimationFolder = "Textures/Skills/Skill_01/SkillAnimation";
    private const int ArmedFirstFrame = 0, ArmedLastFrame = 19, BlastFirstFrame = 20, BlastLastFrame = 32;
    private const float FrameSeconds = 0.06f;
    private const float PlaceMoveSeconds = 0.3f;
    private const string QuestMinesPlaced = "03";

    public float damage = 3f;
    public BoxCollider2D? boxCollider;
    public bool isBuildInPosition;

    public override void OnAwake()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        boxCollider = GetComponent<BoxCollider2D>();
        // Armed only once it lies on a build position.
        boxCollider!.Enabled = false;
    }

    public override void OnStart()
    {
        Master.PlayAnimation(spriteRenderer!, AnimationFolder, ArmedFirstFrame, ArmedLastFrame, FrameSeconds, true, null, this);
        damage = Skills.skill_01_data.Damage;
    }

    public override void OnChoosingPosition()
    {
        FollowFinger();
        Master.Lane!.ChangeColorPosition();
    }

    public override bool Set()
    {
        var lane = Master.Lane!;
        var underFinger = Master.Touch!.listObjectsAtMousePosition;
        for (int i = 0; i < underFinger.Count && !isBuildInPosition; i++)
        {
            var position = underFinger[i];
            if (position.Tag != LaneController.PositionTag) continue;
            isBuildInPosition = true;
            // The position counts as taken until the mine is gone.
            lane.SetUnitAtPosition(position, Root);
            Tweens.Move(Root.Transform, position.Transform.Position, PlaceMoveSeconds);
            CountUse(QuestMinesPlaced);
            boxCollider!.Enabled = true;
        }
        lane.HideUnitPosition();
        if (isBuildInPosition) return true;
        Retire();
        return false;
    }

    public override void CollisionController(GameObject obj)
    {
        // Removing the collider is what makes the mine fire once, even for two enemies reaching it together.
        if (obj.Tag != "Enemy" || !isBuildInPosition || !boxCollider.IsAlive()) return;
        Master.Audio!.PlaySound("snd_explosion", -1f);
        GameObject.Destroy(boxCollider);
        obj.GetComponent<EnemyController>()!.GetHit(damage, false);
        ShakeOnBlast();
        var root = Root;
        Master.PlayAnimation(spriteRenderer!, AnimationFolder, BlastFirstFrame, BlastLastFrame, FrameSeconds, false,
            () => GameObject.Destroy(root), this);
    }
}
