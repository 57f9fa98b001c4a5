using Tarvek.Engine;

namespace Tarvek.Game;

public partial class UIController
{
    /// <summary>
    /// Esc on an open dialog does what the dialog's own close control does. True when a dialog is open, so the key
    /// goes no further, also while the newest dialog is still on its way in or out.
    /// </summary>
    protected static bool EscapeClosesTopDialog()
    {
        var showing = Dialog.listDialogShowing;
        if (showing.Count == 0) return false;
        var top = showing[showing.Count - 1];
        if (top.IsAlive()) top.GetComponent<DialogController>()?.OnBackKey();
        return true;
    }
}
