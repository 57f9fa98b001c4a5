using Tarvek.Engine;

namespace Tarvek.Game.UI.Menu;

/// <summary>
/// The row of panel buttons along the bottom of the menu: the button of the panel on show wears the marked face,
/// the others the plain one, so the player sees where they are.
/// </summary>
public sealed class PanelTabs
{
    private readonly List<(Button Button, int Panel)> tabs = new();
    private readonly Sprite? plain, marked;

    public PanelTabs(Sprite? plain, Sprite? marked)
    {
        this.plain = plain;
        this.marked = marked;
    }

    public void Add(Button button, int panel) => tabs.Add((button, panel));

    public void Mark(int shownPanel)
    {
        foreach (var (button, panel) in tabs)
        {
            var face = panel == shownPanel ? marked : plain;
            button.NormalSprite = button.HoverSprite = button.PressedSprite = face;
            if (button.Target is UITexture image) image.Sprite = face;
        }
    }

    /// <summary>Whether the button of <paramref name="panel"/> wears the marked face.</summary>
    public bool IsMarked(int panel) => tabs.Exists(t => t.Panel == panel && t.Button.Target is UITexture image && image.Sprite == marked);
}
