using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;

namespace Tarvek.Game.Content.Templates.Cards;

/// <summary>The look shared by unit and skill cards: frame, icon and cool-down sweep, drawn over the battlefield.</summary>
internal static class CardParts
{
    /// <summary>Cards lie over every character except the unit being dragged (sorting order 1000).</summary>
    public const int FrameOrder = 500, IconOrder = 501, CountdownDepth = 502, CoverDepth = 503;

    /// <summary>A card root with the collider the touch ray hits and the behaviour the card bar sets up.</summary>
    public static GameObject Root<T>(string name, Transform? parent) where T : Component, new()
    {
        var card = TemplateRoot.Create(name, parent);
        card.AddComponent(new BoxCollider2D { IsTrigger = true, Size = CardBars.CardSize });
        card.AddComponent<T>();
        return card;
    }

    public static void Frame(GameObject card) =>
        Ui.Object(card, "BG", Vector2.Zero).AddComponent(new SpriteRenderer
        {
            Sprite = Resources.Load<Sprite>("Textures/UI/Battle/CardFrame"),
            SortingOrder = FrameOrder,
        });

    public static void Icon(GameObject card, Vector2 position) =>
        Ui.Object(card, "Icon", position).AddComponent(new SpriteRenderer { SortingOrder = IconOrder });

    /// <summary>"UnlockLevel": the level that opens a locked card ("Level 3"), along its bottom edge; hidden on open cards.</summary>
    public static void UnlockLevel(GameObject card) =>
        Ui.Label(card, LockedCardLook.UnlockLevelName, "", new Vector2(0f, -38f), 16f, IconOrder)
            .WithOutline(new Color(0.1f, 0.07f, 0.05f, 1f)).GameObject.SetActive(false);

    /// <summary>The dark sweep that empties while the card cools down.</summary>
    public static void Countdown(GameObject card, string name) =>
        Ui.Object(card, name, Vector2.Zero).AddComponent(new UITexture
        {
            Sprite = Resources.Load<Sprite>("Textures/UI/Battle/Countdown"),
            Size = CardBars.CardSize,
            Depth = CountdownDepth,
            FillDirection = FillDirection.Radial360,
            Color = new Color(0f, 0f, 0f, 0.6f),
        });
}
