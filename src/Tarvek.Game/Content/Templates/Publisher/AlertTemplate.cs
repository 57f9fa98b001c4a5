/*
 * Registers a builder for the alert prefab, which creates the AlertBox before the widgets so that
 * the button and keys can be bound to its handler, then fills its label fields and attaches it to
 * the root.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.StandIns;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Publisher;

namespace Tarvek.Game.Content.Templates.Publisher;

/// <summary>"Publisher/Alert": the message box standing in for the system's: a title, a message and one button.</summary>
public static class AlertTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/" + PublisherTemplates.Alert, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = PublisherParts.Root("Alert", parent, PublisherScreen.AlertDepth);
        var alert = new AlertBox();
        PublisherParts.Modal(root);
        ScreenParts.Frame(root, 560, 280);
        alert.title = ScreenParts.Title(root, "", new Vector2(0f, 80f));
        alert.message = ScreenParts.Text(root, "Message", "", new Vector2(0f, 15f), 20f, Color.White);
        // Wrapping at 480 inside the 560-wide frame leaves 40 on either side.
        alert.message.Overflow = LabelOverflow.Wrap;
        alert.message.WrapWidth = 480f;
        var button = ScreenParts.CaptionButton(root, "Button", "Green", "", null, new Vector2(0f, -80f), 180, 56, alert.Button_OnClick);
        // The label is found by the object name "Caption", so it must match what CaptionButton
        // creates.
        alert.buttonCaption = button.GameObject.FindInHierarchy("Caption")!.GetComponent<Label>()!;
        root.AddComponent(alert);
        // With a single button, Esc and Enter both do what clicking it does.
        PublisherParts.Keys(root, alert.Button_OnClick, alert.Button_OnClick);
        return root;
    }
}
