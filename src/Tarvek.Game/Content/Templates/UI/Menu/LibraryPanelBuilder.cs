/*
 * Registers the enemy card template and the library panel's builder, which lays an empty, centred
 * grid and adds the controller to the panel.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.UI.Library;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>Fills the menu's library panel: the grid of enemy cards, five a row.</summary>
public static class LibraryPanelBuilder
{
    private static readonly Vector2 cell = new(220f, 260f);

    public static void Register()
    {
        ZombieCardTemplate.Register();
        MenuPanelContent.Register(MenuPanelContent.Library, Build);
    }

    public static void Build(GameObject panel)
    {
        // Five cells of 220 make a full row 1100 wide; widening the cell or adding a column widens
        // it accordingly.
        var grid = Ui.Grid(panel, "ListZombies", new Vector2(0f, 15f), cell, 5);
        grid.Centered = true;
        panel.AddComponent<LibraryPanelController>();
    }
}
