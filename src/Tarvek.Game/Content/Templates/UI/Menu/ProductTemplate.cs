/*
 * Registers a builder for one shop item, whose whole framed panel is the button. The builder
 * creates the ProductController first, stores the button, icons and labels in its fields as they
 * are made, and adds it to the root at the end. Value, price and pack picture start empty.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Shop;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>
/// "UI/Product": a shop item, a framed button: the currency top left, the pack's picture in the middle, the amount
/// beside the currency and the price on a green strip along the bottom.
/// </summary>
public static class ProductTemplate
{
    public static readonly Vector2 Size = new(370f, 220f);

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + ProductController.TemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        var item = new ProductController();
        // Without a parent the item falls back to the default layer.
        var root = new GameObject("Product", parent) { Layer = parent?.GameObject.Layer ?? Ui.DefaultLayer };
        var background = root.AddComponent(new UITexture
        {
            Sprite = Resources.Load<Sprite>(ArtPaths.Panel((int)Size.X, (int)Size.Y)),
            Size = Size,
            Depth = 1,
        });
        root.AddComponent(new BoxCollider2D { Size = Size });
        item.button = root.AddComponent(new Button { Target = background });
        item.button.OnClick.Add(item.OnTouchIn);
        item.iconTypeTexture = ScreenParts.Icon(root, "IconType", ArtPaths.GemIcon, new Vector2(-140f, 75f), 40f, depth: 3);
        // Pivoted on its left edge, the amount grows rightwards; the icon, 40 wide around -140,
        // ends at -120, which leaves 10 between them.
        item.valueLabel = ScreenParts.Text(root, "ValueLabel", "", new Vector2(-110f, 75f), 30f, Color.White)
            .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
        item.iconTexture = Ui.Image(root, "Icon", (Sprite?)null, new Vector2(0f, 5f), new Vector2(96f, 96f), depth: 3);
        // The strip spans -102 to -54 in height, 8 above the panel's bottom edge at -110; the
        // price shares its centre at a greater depth.
        Ui.Image(root, "PriceStrip", Resources.Load<Sprite>(ArtPaths.Button("Green", 240, 48)), new Vector2(0f, -78f),
            new Vector2(240f, 48f), depth: 2);
        item.priceLabel = ScreenParts.Text(root, "PriceLabel", "", new Vector2(0f, -78f), 30f, Color.White, depth: 4);
        root.AddComponent(item);
        return root;
    }
}
