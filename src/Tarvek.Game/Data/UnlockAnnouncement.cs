using System.Text;
using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.UI;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.Data;

/// <summary>
/// Tells the player which units or skills the next level makes available, through the battle's dialog layer.
/// </summary>
internal static class UnlockAnnouncement
{
    /// <summary>The identifiers each followed by "-" ("03" and "05" give "03-05-"), the form the unlock dialogs read.</summary>
    public static string Text(IEnumerable<string> ids)
    {
        var text = new StringBuilder();
        foreach (var id in ids) text.Append(id).Append('-');
        return text.ToString();
    }

    /// <summary>
    /// Opens the dialog with the identifiers, or runs <paramref name="actionAfterClose"/> at once when nothing unlocks.
    /// Without an interface to show it on, the announcement is skipped so the caller's flow still goes on.
    /// </summary>
    public static void Show(string dialogName, string[]? ids, Action? actionAfterClose)
    {
        var ui = Master.UI;
        if (ids == null || !ui.IsAlive())
        {
            actionAfterClose?.Invoke();
            return;
        }
        ui!.ShowDialog(dialogName, 0.3f, new[] { Text(ids) }, null, actionAfterClose,
            DialogController.ShowDialogType.FromTop, isBlockTouch: true, isTouchAnywhereToCloseDialog: false, isHightlight: true);
    }
}
