using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>
/// "UI/Dialogs/NewUnitUnlockDialog" and "UI/Dialogs/NewSkillUnlockDialog": a headline, the card of what was
/// unlocked, a line naming it and one button that closes the dialog and lets the level-complete sequence go on.
/// They open over the level-complete dialog, so the frame stays below its result ribbon instead of cutting it.
/// </summary>
public static class NewUnlockDialogTemplates
{
    public static void Register()
    {
        Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.NewUnitUnlockDialog,
            parent => Build(parent, "NewUnitUnlockDialog", new NewUnitUnlockDialog(), "New unit!", "Unit"));
        Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + UIController.Dialog.ListDialogs.NewSkillUnlockDialog,
            parent => Build(parent, "NewSkillUnlockDialog", new NewSkillUnlockDialog(), "New skill!", "Skill"));
    }

    private const float FrameY = -55f;
    private const int FrameWidth = 480, TextInset = 24;

    private static GameObject Build(Transform? parent, string name, NewUnlockDialog dialog, string title, string pictureName)
    {
        var root = ScreenParts.DialogRoot(name, parent);
        ScreenParts.Frame(root, FrameWidth, 430, new Vector2(0f, FrameY));
        ScreenParts.Title(root, title, new Vector2(0f, FrameY + 175f));
        Ui.Image(root, pictureName, (Sprite?)null, new Vector2(0f, FrameY + 50f), depth: 3);
        // A long name still fits the frame: the line shrinks rather than run over its edges.
        var description = ScreenParts.Text(root, "Description", "", new Vector2(0f, FrameY - 80f), 30f, Engine.Color.White);
        description.Overflow = LabelOverflow.Shrink;
        description.WrapWidth = FrameWidth - 2 * TextInset;
        ScreenParts.CaptionButton(root, "CloseButton", "Green", "Great!", "Check", new Vector2(0f, FrameY - 155f), 220, 64,
            dialog.CloseButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }
}
