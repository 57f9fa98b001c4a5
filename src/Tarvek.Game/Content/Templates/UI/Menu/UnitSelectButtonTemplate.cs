/*
 * Registers a builder under the path the unit panel's controller names. Each call returns a root
 * holding the visuals, with the collider and the controller together on a child.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu.Units;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>"UI/UnitSelect_UnitPanel": one button of the unit panel's grid.</summary>
public static class UnitSelectButtonTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + UnitPanelController.UnitSelectTemplatePath, Build);

    /// <summary>A unit button: its picture, the padlock and unlock level (both kept hidden), and the touch area.</summary>
    private static GameObject Build(Transform? parent)
    {
        var root = TemplateRoot.Create("UnitSelect_UnitPanel", parent);
        Ui.Image(root, "Frame", Resources.Load<Sprite>(ArtPaths.Panel(104, 104)), Vector2.Zero, new Vector2(104f, 104f), depth: 1);
        ScreenParts.Picture(root, "Icon", ArtPaths.UnitIconUpgrade("01"), Vector2.Zero, depth: 2);
        // Depth 4 draws the padlock over the picture at 2 and the frame at 1.
        ScreenParts.Icon(root, "LockIcon", ArtPaths.Symbol("Lock"), new Vector2(30f, 30f), 32f, depth: 4);
        // The label sits under a holder, so switching the holder's active state covers the text
        // too.
        var unlockAt = Ui.Object(root, "UnlockAtLevel", new Vector2(0f, -38f));
        ScreenParts.Text(unlockAt, "UnlockAtLevelValue", "", Vector2.Zero, 20f, Color.White);
        // The controller's own object is this child, so the picture, padlock and level holder are
        // its siblings, found by name through the root.
        var touch = Ui.Object(root, "TouchArea", Vector2.Zero);
        touch.AddComponent(new BoxCollider2D { Size = new Vector2(104f, 104f) });
        touch.AddComponent<UnitSelectButtonController>();
        return root;
    }
}
