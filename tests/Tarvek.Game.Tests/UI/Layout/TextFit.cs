using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Tests.UI.Layout;

/// <summary>
/// Where a text runs out of its button or dialog: every showing label, measured as the engine measures text, in
/// design space, against the face of the button it is written on and the frame of the dialog it belongs to.
/// </summary>
internal static class TextFit
{
    /// <summary>A caption that touches its button's edge reads as cut: it keeps two design pixels inside (world units are 100 of them).</summary>
    public const float Margin = 0.02f;

    public static List<string> Overflows()
    {
        var faults = new List<string>();
        var runtime = Runtime.Current!;
        for (int i = 0; i < runtime.RootCount; i++)
        {
            var root = runtime.GetRoot(i);
            if (!root.ActiveInHierarchy) continue;
            var buttons = new List<Button>();
            root.GetComponentsInChildren(buttons);
            foreach (var button in buttons)
                if (button.GameObject.ActiveInHierarchy && button.Target is { } face && face.DrawnSize != default)
                    Check(button.GameObject, ScreenRects.Of(face), "button " + button.GameObject.Name, faults);
        }
        foreach (var dialog in UIController.Dialog.listDialogShowing)
        {
            var labels = new List<Label>();
            dialog.GetComponentsInChildren(labels);
            foreach (var label in labels)
                if (Shown(label) && FrameOf(label, dialog) is { } frame)
                    Check(label, ScreenRects.Of(frame), "the frame of " + frame.Transform.Parent!.GameObject.Name, faults);
        }
        return faults;
    }

    /// <summary>
    /// The frame a label is written in: the "Frame" of its nearest holder that has one (a dialog, or a box beside
    /// it). A button's caption answers to its button instead, as a dialog's buttons may stand below its frame.
    /// </summary>
    private static Widget? FrameOf(Label label, GameObject dialog)
    {
        for (var holder = label.Transform.Parent; holder != null; holder = holder.Parent)
        {
            if (holder.GameObject.GetComponent<Button>() != null) return null;
            for (int i = 0; i < holder.ChildCount; i++)
                if (holder.GetChild(i).GameObject is { Name: "Frame" } frame && frame.GetComponent<Widget>() is { } widget) return widget;
            if (holder.GameObject == dialog) break;
        }
        return null;
    }

    private static bool Shown(Label label) => label.GameObject.ActiveInHierarchy && !string.IsNullOrEmpty(label.Text) && label.Alpha > 0f;

    private static void Check(GameObject holder, RectF bounds, string what, List<string> faults)
    {
        var labels = new List<Label>();
        holder.GetComponentsInChildren(labels);
        foreach (var label in labels)
            if (Shown(label)) Check(label, bounds, what, faults);
    }

    private static void Check(Label label, RectF bounds, string what, List<string> faults)
    {
        var inner = new RectF(bounds.X + Margin, bounds.Y + Margin, bounds.Width - 2 * Margin, bounds.Height - 2 * Margin);
        var text = ScreenRects.Of(label);
        if (!ScreenRects.Contains(inner, text)) faults.Add($"\"{label.Text}\" ({text}) runs out of {what} ({bounds})");
    }
}
