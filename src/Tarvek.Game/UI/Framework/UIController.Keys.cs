using Tarvek.Engine;
using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Framework;

public partial class UIController
{
    /// <summary>
    /// One rule for the keys on everything modal: Esc on the top dialog, panel or alert does what its close control
    /// does, Enter what its main button does, and neither reaches what lies below it, not even the screen's own Esc
    /// in the same frame. The publisher's pieces are drawn over the scene's dialogs, so the newest of them is the top
    /// one; else the newest dialog, which takes the keys also on its way in, and swallows them on its way out. Alt
    /// with Enter belongs to the window (full screen).
    /// </summary>
    private static void KeysOnTopModal()
    {
        bool escape = Input.GetKeyDown(Key.Escape);
        bool enter = Input.GetKeyDown(Key.Enter) && !Input.GetKey(Key.LeftAlt) && !Input.GetKey(Key.RightAlt);
        var modals = OpenModals.Of;
        if (!(escape || enter) || modals.TookKeysThisFrame) return;
        if (modals.Top is { } piece)
        {
            modals.TakeKeys();
            (escape ? piece.back : piece.main)?.Invoke();
            return;
        }
        var showing = Dialog.listDialogShowing;
        if (showing.Count == 0) return;
        modals.TakeKeys();
        var dialog = showing[^1].IsAlive() ? showing[^1].GetComponent<DialogController>() : null;
        if (dialog == null || dialog.isClosing) return;
        if (escape) dialog.OnBackKey();
        else dialog.OnMainKey();
    }

    /// <summary>Whether this frame's Esc or Enter went to a dialog, panel or alert; the screen's own Esc then waits.</summary>
    protected static bool ModalTookKeys => OpenModals.Of.TookKeysThisFrame;

    /// <summary>Whether a dialog, panel or alert lies over the screen.</summary>
    protected static bool ModalShowing => Dialog.listDialogShowing.Count > 0 || OpenModals.Of.Top != null;

    /// <summary>Whether Esc was pressed this frame and is left for the screen itself: no dialog, panel or alert took it.</summary>
    protected static bool EscapeForScreen => Input.GetKeyDown(Key.Escape) && !ModalTookKeys;
}
