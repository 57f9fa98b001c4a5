/*
 * Registers one builder for each of the two unlock dialogs under its prefab path; both run the
 * same Build and differ only in the names, texts and dialog component they pass in. The component
 * is created inside the lambda, so each build gets its own instance.
 */
using System.Numerics;
using Tarvek.Engine;

namespace Tarvek.Game;

/// <summary>
/// "UI/Dialogs/NewUnitUnlockDialog" and "UI/Dialogs/NewSkillUnlockDialog": a headline, the card of what was
/// unlocked and one button that closes the dialog and lets the level-complete sequence go on.
/// </summary>
public static class NewUnlockDialogTemplates
{
    public static void Register()
    {
        Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.NewUnitUnlockDialog,
            parent => Build(parent, "NewUnitUnlockDialog", new NewUnitUnlockDialog(), "New unit!", "Unit",
                "A new soldier joins your army."));
        Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.NewSkillUnlockDialog,
            parent => Build(parent, "NewSkillUnlockDialog", new NewSkillUnlockDialog(), "New skill!", "Skill",
                "A new skill is ready for battle."));
    }

    private static GameObject Build(Transform? parent, string name, NewUnlockDialog dialog, string title, string pictureName,
        string text)
    {
        var root = ScreenParts.DialogRoot(name, parent);
        ScreenParts.Frame(root, 440, 440);
        ScreenParts.Title(root, title, new Vector2(0f, 175f));
        // Built without a sprite: pictureName only names the object, "Unit" or "Skill", and does
        // not choose a picture.
        Ui.Image(root, pictureName, (Sprite?)null, new Vector2(0f, 40f), depth: 3);
        ScreenParts.Text(root, "Description", text, new Vector2(0f, -95f), 20f, Engine.Color.White);
        // The button's handler is bound to the same dialog instance that is attached to the root
        // below; a different instance there would leave taps going to a component outside this
        // dialog.
        ScreenParts.CaptionButton(root, "CloseButton", "Green", "Great!", "Check", new Vector2(0f, -165f), 220, 64,
            dialog.CloseButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }
}
