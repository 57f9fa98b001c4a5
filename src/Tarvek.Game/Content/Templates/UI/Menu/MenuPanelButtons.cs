using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>The row of buttons along the bottom of the menu that switch to the other panels.</summary>
public static class MenuPanelButtons
{
    public const float RowY = -312f;
    private const int ButtonWidth = 220, ButtonHeight = 72;
    private const float Spacing = 240f;

    private static readonly (string name, string caption, string symbol, string colour)[] buttons =
    {
        (UIControllerMenu.UnitButtonName, "Units", "Units", "Blue"),
        (UIControllerMenu.SkillButtonName, "Skills", "Skills", "Blue"),
        (UIControllerMenu.QuestButtonName, "Quests", "Quests", "Blue"),
        (UIControllerMenu.ShopButtonName, "Shop", "Shop", "Orange"),
        (UIControllerMenu.LibraryButtonName, "Library", "Library", "Blue"),
    };

    /// <summary>Left to right; <paramref name="index"/> 2, the quests, is in the middle.</summary>
    public static Vector2 Position(int index) => new((index - (buttons.Length - 1) / 2f) * Spacing, RowY);

    public static void Build(GameObject root, UIControllerMenu menu)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, caption, symbol, colour) = buttons[i];
            var button = ScreenParts.CaptionButton(root, name, colour, caption, symbol, Position(i), ButtonWidth, ButtonHeight, null);
            button.OnClick.Add(() => menu.OpenPanel_OnClick(button.GameObject));
        }
    }
}
