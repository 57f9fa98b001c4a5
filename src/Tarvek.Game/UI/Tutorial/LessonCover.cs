using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// A lesson steps aside while a dialog, panel or alert that is not its own is open over it, and comes back when that
/// one has gone: a lesson's own dialog is the one holding the control it points at.
/// </summary>
public static class LessonCover
{
    /// <summary>The top dialog, panel or alert that is not on its way out, if any.</summary>
    public static GameObject? Top()
    {
        if (OpenModals.Of.Top is { } piece) return piece.GameObject;
        var showing = UIController.Dialog.listDialogShowing;
        for (int i = showing.Count - 1; i >= 0; i--)
        {
            var dialog = showing[i];
            if (dialog.IsAlive() && dialog.GetComponent<DialogController>() is { isClosing: false }) return dialog;
        }
        return null;
    }

    /// <summary>Whether something other than the control's own dialog lies over the screen.</summary>
    public static bool Covers(GameObject? target)
    {
        var top = Top();
        return top != null && !(target.IsAlive() && IsWithin(target!, top));
    }

    /// <summary>The open dialog (or panel) that holds the control, if it lies in one.</summary>
    public static GameObject? DialogHolding(GameObject? target)
    {
        if (!target.IsAlive()) return null;
        var showing = UIController.Dialog.listDialogShowing;
        for (int i = showing.Count - 1; i >= 0; i--)
            if (showing[i].IsAlive() && IsWithin(target!, showing[i])) return showing[i];
        return OpenModals.Of.Top is { } piece && IsWithin(target!, piece.GameObject) ? piece.GameObject : null;
    }

    private static bool IsWithin(GameObject obj, GameObject holder)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.GameObject == holder) return true;
        return false;
    }
}
