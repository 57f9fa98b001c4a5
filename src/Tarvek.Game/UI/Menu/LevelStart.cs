using System.Globalization;
using Tarvek.Engine;
using Tarvek.Game.Battle.Flow;
using Tarvek.Game.Core;
using Tarvek.Game.Data;
using Tarvek.Game.Economy;
using Tarvek.Game.Services;
using Tarvek.Game.UI.Dialogs;
using Tarvek.Game.UI.Framework;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// Starting a level from the menu: with energy the level becomes the current one and the battle loads behind the
/// doors, after an advert when one is due; without, the refill is offered for that level. Energy is paid when the
/// battle starts, so nothing here spends it.
/// </summary>
public static class LevelStart
{
    private const float EnergyDialogSeconds = 0.3f;

    public static void Begin(int level)
    {
        var menu = Master.UIMenu;
        if (!menu.IsAlive() || !Master.Stats.IsAlive()) return;
        if (Master.Stats!.Energy <= 0)
        {
            menu!.ShowDialog(UIController.Dialog.ListDialogs.FillEnergyDialog, EnergyDialogSeconds,
                new[] { BattleDialogs.GoToLevelArgument, level.ToString(CultureInfo.InvariantCulture) });
            return;
        }
        if (!menu!.TryBeginChange()) return;
        TutorialLessons.Current.CheckAndContinueNextStepTutorial(TutorialLessons.BuildUnitInGameplay, 1);
        Adverts.Current.CheckAndShowAd(() => menu.Transition(() =>
        {
            Master.LevelData!.currentLevel = level;
            SceneManager.LoadScene(SceneNames.Play);
        }));
    }
}
