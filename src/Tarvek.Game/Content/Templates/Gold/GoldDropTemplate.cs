using Tarvek.Engine;
using Tarvek.Game.Battle.Enemies;
using Tarvek.Game.Battle.Gold;
using Tarvek.Game.Content.Templates.Characters;
using Tarvek.Game.Core;

namespace Tarvek.Game.Content.Templates.Gold;

/// <summary>
/// "GoldDrop": a spinning coin with a light rigid body (so the kick of its drop throws it a short hop) and a
/// generous round trigger for the finger.
/// </summary>
public static class GoldDropTemplate
{
    private const float SpinFrameRate = 10f;
    private const float TouchRadius = 24f;
    /// <summary>Light enough that the drop's kick throws the coin about a hundred design pixels up and aside.</summary>
    private const float CoinMass = 0.3f;
    private const int SortingOrder = 1500;

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + EnemyController.GoldDropTemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var coin = TemplateRoot.Create("GoldDrop", parent);
        var renderer = coin.AddComponent(new SpriteRenderer { SortingOrder = SortingOrder });
        coin.AddComponent(new Animator
        {
            Renderer = renderer,
            Controller = AnimatorFamilies.Get("GoldDrop", () => new AnimatorController()
                .Add(AnimatorState.FromFolder(GoldDrop.SpinState, ArtPaths.GoldCoin, SpinFrameRate, true))),
        });
        coin.AddComponent(new CircleCollider2D { IsTrigger = true, Radius = TouchRadius });
        coin.AddComponent(new Rigidbody2D { Mass = CoinMass });
        coin.AddComponent<GoldDrop>();
        return coin;
    }
}
