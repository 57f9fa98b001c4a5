using Tarvek.Engine;

namespace Tarvek.Game.UI.Framework;

public partial class UIController
{
    /// <summary>
    /// Esc on an open dialog does what the dialog's own close control does. True when a dialog is open, so the key
    /// goes no further, also while the newest dialog is still on its way in or out.
    /// </summary>
    /// <summary>Enter presses the newest dialog's main button; Alt with Enter belongs to the window (full screen).</summary>
    private static void EnterPressesTopDialog()
    {
        if (!Input.GetKeyDown(Key.Enter) || Input.GetKey(Key.LeftAlt) || Input.GetKey(Key.RightAlt)) return;
        var showing = Dialog.listDialogShowing;
        if (showing.Count == 0 || !showing[^1].IsAlive()) return;
        showing[^1].GetComponent<DialogController>()?.OnMainKey();
    }

    protected static bool EscapeClosesTopDialog()
    {
        var showing = Dialog.listDialogShowing;
        if (showing.Count == 0) return false;
        var top = showing[showing.Count - 1];
        if (top.IsAlive()) top.GetComponent<DialogController>()?.OnBackKey();
        return true;
    }
}
