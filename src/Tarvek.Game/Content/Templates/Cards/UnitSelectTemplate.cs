using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Battle.Placement;

namespace Tarvek.Game.Content.Templates.Cards;

/// <summary>
/// "Characters/Units/UnitSelect": one unit card with the names the card looks up: "Icon", "Price" holding
/// "PriceLabel", the cool-down "BGCountdown" and the jam cover "BlockByEnemy".
/// </summary>
public static class UnitSelectTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + GameplayController.UnitSelectTemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var card = CardParts.Root<UnitSelect>("UnitSelect", parent);
        CardParts.Frame(card);
        CardParts.Icon(card, new Vector2(0f, 12f));

        var price = Ui.Object(card, "Price", new Vector2(0f, -38f));
        var coin = Ui.Object(price, "Coin", new Vector2(-22f, 0f));
        // Half size keeps one art pixel on one design pixel.
        coin.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1f);
        coin.AddComponent(new SpriteRenderer { Sprite = Resources.Load<Sprite>("Textures/UI/gold_icon"), SortingOrder = CardParts.IconOrder });
        Ui.Label(price, "PriceLabel", "", new Vector2(8f, 0f), 20f, CardParts.IconOrder)
            .WithOutline(new Color(0.1f, 0.07f, 0.05f, 1f));

        CardParts.UnlockLevel(card);
        CardParts.Countdown(card, "BGCountdown");
        Ui.Object(card, "BlockByEnemy", Vector2.Zero).AddComponent(new UITexture
        {
            Sprite = Resources.Load<Sprite>("Textures/UI/Battle/BlockByEnemy"),
            Size = CardBars.CardSize,
            Depth = CardParts.CoverDepth,
        });
        return card;
    }
}
