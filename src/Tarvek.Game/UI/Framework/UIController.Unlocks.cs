using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Data.Skills;
using Tarvek.Game.Data.Units;

namespace Tarvek.Game.UI.Framework;

/// <summary>
/// The scene's interface shows what the unit and skill catalogs announce as unlocked, each in its own dialog, and
/// lets the announcement go on when that dialog closes.
/// </summary>
public partial class UIController
{
    private UnitDataController? unitsHeard;
    private SkillDataController? skillsHeard;

    /// <summary>From the first frame on, when every controller of the scene has filled its slot.</summary>
    private void ListenToUnlocks()
    {
        unitsHeard = Master.UnitData;
        skillsHeard = Master.SkillData;
        if (unitsHeard.IsAlive()) unitsHeard!.UnitsUnlocked += ShowUnitsUnlocked;
        if (skillsHeard.IsAlive()) skillsHeard!.SkillsUnlocked += ShowSkillsUnlocked;
    }

    private void StopListeningToUnlocks()
    {
        if (unitsHeard != null) unitsHeard.UnitsUnlocked -= ShowUnitsUnlocked;
        if (skillsHeard != null) skillsHeard.SkillsUnlocked -= ShowSkillsUnlocked;
        unitsHeard = null;
        skillsHeard = null;
    }

    private void ShowUnitsUnlocked(UnlockAnnouncement unlocked) => ShowUnlocked(Dialog.ListDialogs.NewUnitUnlockDialog, unlocked);

    private void ShowSkillsUnlocked(UnlockAnnouncement unlocked) => ShowUnlocked(Dialog.ListDialogs.NewSkillUnlockDialog, unlocked);

    private void ShowUnlocked(string dialogName, UnlockAnnouncement unlocked) =>
        ShowDialog(dialogName, 0.3f, new[] { UnlockAnnouncement.Text(unlocked.Ids) }, null, unlocked.Then,
            DialogController.ShowDialogType.FromTop, isBlockTouch: true, isTouchAnywhereToCloseDialog: false, isHightlight: true);
}
