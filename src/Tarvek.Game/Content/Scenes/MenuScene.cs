using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Menu;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Scenes;

/// <summary>
/// The menu scene "Menu": the upper bar across the top, the six panels in the band below it, and the row of panel
/// buttons along the bottom edge.
/// </summary>
public static class MenuScene
{
    public const string Name = SceneNames.Menu;

    /// <summary>
    /// Where every panel object sits, in design pixels from the screen centre: the middle of the band between the
    /// upper bar and the row of panel buttons. A panel's content gets <see cref="MenuPanelContent.AreaSize"/> around it.
    /// </summary>
    public static readonly Vector2 PanelOrigin = new(0f, 8f);

    public static readonly string[] PanelNames = { "HomePanel", "UnitPanel", "SkillPanel", "QuestPanel", "ShopPanel", "LibraryPanel" };

    public static void Register()
    {
        SceneManager.Register(Name, Build);
        LevelButtonTemplate.Register();
        MenuPanelContent.Register(MenuPanelContent.Home, HomePanelContent.Build);
    }

    public static void Build()
    {
        SharedSceneObjects.Build();
        var root = Ui.Root();
        Ui.Image(root, "Background", Resources.Load<Sprite>(ArtPaths.MenuBackground), Vector2.Zero,
            new Vector2(Camera.DesignWidth, Camera.DesignHeight));

        var menu = new UIControllerMenu();
        for (int i = 0; i < MenuPanelContent.Count; i++)
        {
            var panel = Ui.Object(root, PanelNames[i], PanelOrigin);
            var build = MenuPanelContent.BuilderOf(i) ?? (p => EmptyPanelContent.Build(p, UIControllerMenu.titleOfPanel[i], EmptyPanelContent.Promises[i]));
            build(panel);
            menu.panels[i] = panel;
        }
        MenuUpperBar.Build(root, menu);
        MenuPanelButtons.Build(root, menu);
        root.AddComponent(menu);
        root.AddComponent<CommandLineLevelStart>();
    }
}
