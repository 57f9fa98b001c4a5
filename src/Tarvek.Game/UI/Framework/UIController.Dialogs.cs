using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;

namespace Tarvek.Game.UI.Framework;

public partial class UIController
{
    /// <summary>The dialog layer shared by every scene's UI controller for the whole run.</summary>
    public static class Dialog
    {
        public static GameObject? root { get => Layer.root; set => Layer.root = value; }
        public static GameObject? blackPanel { get => Layer.blackPanel; set => Layer.blackPanel = value; }
        public static GameObject? blockTouch { get => Layer.blockTouch; set => Layer.blockTouch = value; }
        public static Camera? camera { get => Layer.camera; set => Layer.camera = value; }
        public static List<GameObject> listDialogShowing => Layer.listDialogShowing;

        private static DialogLayer Layer => Master.Services.Own<DialogLayer>();

        /// <summary>The running world's dialog layer.</summary>
        private sealed class DialogLayer
        {
            public GameObject? root, blackPanel, blockTouch;
            public Camera? camera;
            public readonly List<GameObject> listDialogShowing = new();
        }

        /// <summary>Dialog template names; a dialog's template is "UI/Dialogs/" + its name. The battle names those it asks for.</summary>
        public static class ListDialogs
        {
            public const string FillEnergyDialog = BattleDialogs.FillEnergy;
            public const string FreeRewardDialog = "FreeRewardDialog";
            public const string GotRewardDialog = "GotRewardDialog";
            public const string LevelCompleteDialog = BattleDialogs.LevelComplete;
            public const string NewUnitUnlockDialog = "NewUnitUnlockDialog";
            public const string NewSkillUnlockDialog = "NewSkillUnlockDialog";
            public const string PauseGame = "PauseGame";
            public const string RatingDialog = "RatingDialog";
            public const string EnemyInfoDialog = "EnemyInfoDialog";
            public const string ExitGameDialog = "ExitGameDialog";
        }
    }

    /// <summary>Depth of the dialog that is on top again after the one above it has left.</summary>
    public const int TopDialogDepth = 100;
    /// <summary>Depth of the newest dialog below a new one; older ones go one lower each.</summary>
    public const int CoveredDialogDepth = 48;

    /// <summary>Builds the named dialog and slides it in from an anchor to the centre while it fades in.</summary>
    public void ShowDialog(string dialogName, float duration = 0.4f, string[]? agruments = null, Action? onComplete = null,
        Action? onCloseComplete = null, DialogController.ShowDialogType showDialogType = DialogController.ShowDialogType.FromTop,
        bool isBlockTouch = true, bool isTouchAnywhereToCloseDialog = false, bool isHightlight = true)
    {
        var root = Dialog.root!;
        root.SetActive(true);
        Dialog.blockTouch?.SetActive(isBlockTouch);
        Dialog.blackPanel?.SetActive(isHightlight);

        // The newest covered dialog lies just under the backdrop, and each older one lower, in the order they opened.
        var showing = Dialog.listDialogShowing;
        for (int i = 0; i < showing.Count; i++)
        {
            var covered = showing[i].GetComponent<Panel>();
            if (covered != null) covered.Depth = CoveredDialogDepth - (showing.Count - 1 - i);
        }

        var template = Master.GetTemplate("UI/Dialogs/" + dialogName);
        if (template == null)
        {
            // A missing dialog must not leave the screen blocked behind an empty backdrop.
            Log.Error($"There is no dialog named \"{dialogName}\".");
            if (showing.Count == 0) HideDialogLayer();
            return;
        }
        var dialogObject = template.Instantiate(root.Transform);
        var dialog = dialogObject.GetComponent<DialogController>()!;
        dialog.OnOpen(agruments, onCloseComplete);

        var panel = dialogObject.GetComponent<Panel>()!;
        panel.Alpha = 0f;
        Tweens.Fade(panel, 1f, duration).SetUnscaled();

        showing.Add(dialogObject);

        int anchor = (int)showDialogType;
        if (anchor >= 0 && anchor < pos.Length) dialogObject.Transform.Position = pos[anchor].Position;

        Tweens.Move(dialogObject.Transform, pos[(int)DialogController.ShowDialogType.Center].Position, duration)
            .SetUnscaled()
            .OnComplete(() =>
            {
                if (!dialog.IsAlive()) return;
                dialog.OnShowComplete();
                onComplete?.Invoke();
            });
    }

    /// <summary>Slides an open dialog out to an anchor while it fades, then removes it from the stack.</summary>
    public void CloseDialog(GameObject dialog, float speed = 0.4f, Action? onComplete = null,
        DialogController.CloseDialogType closeDialogType = DialogController.CloseDialogType.ToTop,
        bool isBlockTouch = true, bool isTouchAnywhereToCloseDialog = false, bool isHightlight = true)
    {
        int anchor = (int)closeDialogType;
        Vector3 target = anchor >= 0 && anchor <= (int)DialogController.CloseDialogType.ToBottom
            ? pos[anchor].Position
            : pos[(int)DialogController.CloseDialogType.ToTop].Position;

        var leaving = dialog.GetComponent<DialogController>();
        if (leaving != null) leaving.isClosing = true;
        var panel = dialog.GetComponent<Panel>()!;
        panel.Alpha = 1f;
        Tweens.Fade(panel, 0f, speed).SetUnscaled();

        Tweens.Move(dialog.Transform, target, speed)
            .SetUnscaled()
            .OnComplete(() => FinishClosing(dialog, onComplete));
    }

    private static void FinishClosing(GameObject dialog, Action? onComplete)
    {
        var showing = Dialog.listDialogShowing;
        if (showing.Count > 1)
        {
            var below = showing[showing.Count - 2].GetComponent<Panel>();
            if (below != null) below.Depth = TopDialogDepth;
        }
        else
        {
            HideDialogLayer();
        }
        onComplete?.Invoke();
        showing.Remove(dialog);
        GameObject.Destroy(dialog);
        DialogController.Banners.HideBanner();
    }

    /// <summary>Removes every open dialog at once, with no animation (the player is leaving the scene from deep inside them).</summary>
    public static void CloseAllDialogsNow()
    {
        var showing = Dialog.listDialogShowing;
        for (int i = 0; i < showing.Count; i++)
            if (showing[i].IsAlive()) GameObject.Destroy(showing[i]);
        showing.Clear();
        HideDialogLayer();
    }

    private static void HideDialogLayer()
    {
        Dialog.root?.SetActive(false);
        Dialog.blockTouch?.SetActive(false);
        Dialog.blackPanel?.SetActive(false);
    }
}
