/*
 * Registers the builder for one library card. The root carries the picture, while its touch child
 * carries the collider, the button and the EnemyCard that handles the click.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Art.Interface;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.UI.Library;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>"UI/ZombieCard": a library card, its picture at twice the art's size with the name under it, and a touch child.</summary>
public static class ZombieCardTemplate
{
    public static readonly Vector2 PictureSize = new(CardArt.CardWidth * 2, CardArt.CardHeight * 2);

    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + EnemyCard.TemplatePath, Build);

    private static GameObject Build(Transform? parent)
    {
        // Takes the parent's layer, or the default layer when there is no parent.
        var root = new GameObject("ZombieCard", parent) { Layer = parent?.GameObject.Layer ?? Ui.DefaultLayer };
        root.AddComponent(new UITexture { Size = PictureSize, Depth = 2 });
        // Half the picture's height reaches its bottom edge; 18 more puts the name below it.
        ScreenParts.Text(root, "NameLabel", "", new Vector2(0f, -PictureSize.Y / 2f - 18f), 20f, Color.White);

        var touch = Ui.Object(root, "Touch", Vector2.Zero);
        var card = new EnemyCard();
        touch.AddComponent(new BoxCollider2D { Size = PictureSize });
        // The root's texture must already be attached for this lookup. A white disabled colour
        // leaves the picture untinted.
        var button = touch.AddComponent(new Button { Target = root.GetComponent<UITexture>(), DisabledColor = Color.White });
        button.OnClick.Add(card.OnClick);
        touch.AddComponent(card);
        return root;
    }
}
