/*
 * Builds the confirmation shown before progress is reset and registers it under the name held by
 * ProgressReset. That class also supplies the text of what is lost, while the line on what stays
 * is written here.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.UI.Preferences;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>"UI/Dialogs/ResetProgressDialog": the question, what is lost and what stays, and Reset or Keep.</summary>
public static class ResetProgressDialogTemplate
{
    public static void Register() => Tarvek.Engine.Templates.Register("Prefabs/UI/Dialogs/" + ProgressReset.DialogName, Build);

    private static GameObject Build(Transform? parent)
    {
        var root = ScreenParts.DialogRoot(ProgressReset.DialogName, parent);
        var dialog = new ResetProgressDialog();
        ScreenParts.Frame(root, 600, 340);
        ScreenParts.Title(root, "Start over?", new Vector2(0f, 120f));
        var lost = ScreenParts.Text(root, "WhatIsLost", ProgressReset.WhatIsLost, new Vector2(0f, 45f), 20f, Color.White);
        lost.Overflow = LabelOverflow.Wrap;
        // Leaves 40 free on each side of the 600 wide frame. The line below is fixed at -25 and
        // does not move if this text wraps onto more lines.
        lost.WrapWidth = 520f;
        ScreenParts.Text(root, "WhatStays", "Sound, window and purchases stay.", new Vector2(0f, -25f), 20f, ScreenParts.TitleColor);
        // With no symbol, CaptionButton gives the caption the full width less 8 at each end: 184
        // of 200.
        ScreenParts.CaptionButton(root, "ResetButton", "Red", "Reset", null, new Vector2(-120f, -105f), 200, 60, dialog.ResetButton_OnClick);
        ScreenParts.CaptionButton(root, "KeepButton", "Green", "Keep", null, new Vector2(120f, -105f), 200, 60, dialog.KeepButton_OnClick);
        root.AddComponent(dialog);
        return root;
    }
}
