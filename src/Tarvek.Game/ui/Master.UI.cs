using Tarvek.Engine;

namespace Tarvek.Game;

public sealed partial class Master
{
    public static UIController? UI;

    /// <summary>
    /// Offers the rating dialog on every n-th won battle until the player has pressed its rating button;
    /// otherwise (or afterwards) runs the follow-up.
    /// </summary>
    public void CheckShowRatingDialog(Action? actionAfterClose)
    {
        var stats = Stats;
        if (stats.IsAlive() && stats!.isClickedRating)
        {
            actionAfterClose?.Invoke();
            return;
        }
        int won = stats.IsAlive() ? stats!.TimesLevelComplete : 0;
        var ui = UI;
        if (timesLevelCompleteToShowRatingDialog > 0 && won % timesLevelCompleteToShowRatingDialog == 0 && ui.IsAlive())
        {
            ui!.ShowDialog(UIController.Dialog.ListDialogs.RatingDialog, 0.3f, null, null, actionAfterClose,
                DialogController.ShowDialogType.FromTop, true, false, true);
            return;
        }
        actionAfterClose?.Invoke();
    }
}
