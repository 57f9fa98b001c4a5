using Tarvek.Engine;
using Tarvek.Game.Battle;
using Tarvek.Game.Battle.Lanes;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Framework;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.UI.Tutorial;

/// <summary>
/// Where the controls the lessons point at are found on the screens. Each look-up walks one screen's hierarchy, so a
/// step makes it only when the control it found last has gone.
/// </summary>
public static class LessonTargets
{
    public static GameObject? OnScreen(string name) => Master.UI.IsAlive() ? Master.GetChildByName(Master.UI!.uiRoot, name) : null;

    public static GameObject? InDialog(string name) => Master.GetChildByName(UIController.Dialog.root, name);

    /// <summary>The first card of the bar that is not locked.</summary>
    public static GameObject? FirstUnitCard()
    {
        var gameplay = Master.Gameplay;
        if (!gameplay.IsAlive()) return null;
        var bar = Master.GetChildByName(gameplay!.gameplayRoot, "UnitSelectGrid");
        if (bar == null) return null;
        for (int i = 0; i < bar.Transform.ChildCount; i++)
        {
            var card = bar.Transform.GetChild(i).GameObject.GetComponent<UnitSelect>();
            if (card != null && !card.isLock) return card.GameObject;
        }
        return null;
    }

    /// <summary>The first free build position of the middle lane, where a first soldier stands well; else any free one.</summary>
    public static GameObject? FreeBuildPosition()
    {
        var lane = Master.Lane;
        if (!lane.IsAlive() || lane!.listLanes.Count == 0) return null;
        if (lane.positionOfLane.TryGetValue((lane.listLanes.Count + 1) / 2, out var middle))
            for (int i = 0; i < middle.ChildCount; i++)
            {
                var position = middle.GetChild(i).GameObject;
                if (IsFree(lane, position)) return position;
            }
        var all = lane.Positions;
        for (int i = 0; i < all.Count; i++)
            if (IsFree(lane, all[i])) return all[i];
        return null;
    }

    private static bool IsFree(LaneController lane, GameObject position) =>
        position.Tag == LaneController.PositionTag && !(lane.listUnitAtPosition.TryGetValue(position, out var unit) && unit.IsAlive());

    /// <summary>The first star upgrade of the unit panel that can be bought now.</summary>
    public static GameObject? OpenStatUpgrade()
    {
        var menu = Master.UIMenu;
        if (!menu.IsAlive()) return null;
        return FirstEnabledUpgrade(menu!.panels[MenuPanelContent.Units].Transform);
    }

    private static GameObject? FirstEnabledUpgrade(Transform under)
    {
        for (int i = 0; i < under.ChildCount; i++)
        {
            var child = under.GetChild(i);
            if (child.GameObject.Name == "UpgradeButton")
            {
                var face = child.GameObject.GetComponentInChildren<Collider2D>(includeInactive: false);
                if (face != null && face.Enabled) return face.GameObject;
                continue;
            }
            var found = FirstEnabledUpgrade(child);
            if (found != null) return found;
        }
        return null;
    }
}
