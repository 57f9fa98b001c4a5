using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>The row of buttons along the bottom of the menu that switch to the other panels.</summary>
public static class MenuPanelButtons
{
    public const float RowY = -312f;
    private const int ButtonWidth = 220, ButtonHeight = 72;
    private const float Spacing = 240f;

    /// <summary>Every tab is blue; the one of the panel on show turns orange.</summary>
    private const string PlainColour = "Blue", MarkedColour = "Orange";

    private static readonly (string name, string caption, string symbol, int panel)[] buttons =
    {
        (UIControllerMenu.UnitButtonName, "Units", "Units", MenuPanelContent.Units),
        (UIControllerMenu.SkillButtonName, "Skills", "Skills", MenuPanelContent.Skills),
        (UIControllerMenu.QuestButtonName, "Quests", "Quests", MenuPanelContent.Quests),
        (UIControllerMenu.ShopButtonName, "Shop", "Shop", MenuPanelContent.Shop),
        (UIControllerMenu.LibraryButtonName, "Library", "Library", MenuPanelContent.Library),
    };

    /// <summary>Left to right; <paramref name="index"/> 2, the quests, is in the middle.</summary>
    public static Vector2 Position(int index) => new((index - (buttons.Length - 1) / 2f) * Spacing, RowY);

    public static void Build(GameObject root, UIControllerMenu menu)
    {
        menu.tabs = new PanelTabs(Resources.Load<Sprite>(ArtPaths.Button(PlainColour, ButtonWidth, ButtonHeight)),
            Resources.Load<Sprite>(ArtPaths.Button(MarkedColour, ButtonWidth, ButtonHeight)));
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, symbol, panel) = buttons[i];
            var button = ScreenParts.CaptionButton(root, name, PlainColour, caption, symbol, Position(i), ButtonWidth, ButtonHeight, null);
            button.OnClick.Add(() => menu.OpenPanel_OnClick(button.GameObject));
            menu.tabs.Add(button, panel);
        }
    }
}
