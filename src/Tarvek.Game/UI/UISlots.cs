using Tarvek.Engine;
using Tarvek.Game.Core;
using Tarvek.Game.Economy;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI;

/// <summary>Registry slot of the scene's screens, and the rating prompt they open.</summary>
public static class UISlots
{
    extension(Master)
    {
        public static UIController? UI { get => Master.Services.Get<UIController>(); set => Master.Services.Set(value); }
    }

    extension(Master master)
    {
        /// <summary>
        /// Offers the rating dialog on every n-th won battle until the player has pressed its rating button;
        /// otherwise (or afterwards) runs the follow-up.
        /// </summary>
        public void CheckShowRatingDialog(Action? actionAfterClose)
        {
            var stats = Master.Stats;
            if (stats.IsAlive() && stats!.isClickedRating)
            {
                actionAfterClose?.Invoke();
                return;
            }
            int won = stats.IsAlive() ? stats!.TimesLevelComplete : 0;
            var ui = Master.UI;
            if (master.timesLevelCompleteToShowRatingDialog > 0 && won % master.timesLevelCompleteToShowRatingDialog == 0 && ui.IsAlive())
            {
                ui!.ShowDialog(UIController.Dialog.ListDialogs.RatingDialog, 0.3f, null, null, actionAfterClose,
                    DialogController.ShowDialogType.FromTop, true, false, true);
                return;
            }
            actionAfterClose?.Invoke();
        }
    }
}
