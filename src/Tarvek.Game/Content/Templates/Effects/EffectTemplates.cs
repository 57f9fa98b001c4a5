using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Effects;

namespace Tarvek.Game.Content.Templates.Effects;

/// <summary>
/// "UI/Effect Root": the parent of one-off effects, with its own camera over every other one, so an effect shows
/// over dialogs too; like the other scene roots it is scaled 0.01, so an effect's local position is in design pixels.
/// "Effects/Effect_Star": the star burst of a reward.
/// </summary>
public static class EffectTemplates
{
    private const float EffectCameraDepth = 100f;
    private const float StarBurstFrameRate = 16f;

    public static void Register()
    {
        Tarvek.Engine.Templates.Register("Prefabs/UI/Effect Root", BuildEffectRoot);
        Tarvek.Engine.Templates.Register("Prefabs/Effects/Effect_Star", BuildStar);
    }

    private static GameObject BuildEffectRoot(Transform? parent)
    {
        var root = new GameObject(EffectController.EffectRootName, parent) { Layer = BattleLayers.Effects };
        root.Transform.LocalScale = new Vector3(0.01f, 0.01f, 0.01f);
        Ui.Object(root, "Camera", Vector2.Zero).AddComponent(new Camera
        {
            Depth = EffectCameraDepth,
            CullingMask = Camera.LayerBit(BattleLayers.Effects),
        });
        return root;
    }

    private static GameObject BuildStar(Transform? parent)
    {
        var star = TemplateRoot.Create("Effect_Star", parent);
        var burst = Ui.Object(star, "Burst", Vector2.Zero);
        var renderer = burst.AddComponent(new SpriteRenderer { SortingOrder = 1000 });
        var frames = new AnimatorController().Add(AnimatorState.FromFolder("Burst", "Textures/Effects/StarBurst", StarBurstFrameRate, false));
        // Rewards are shown over a paused battle, so the burst plays on real time.
        burst.AddComponent(new Animator { Controller = frames, Renderer = renderer, UseUnscaledTime = true });
        return star;
    }
}
