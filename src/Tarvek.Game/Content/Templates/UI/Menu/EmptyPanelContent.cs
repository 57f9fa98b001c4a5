using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Content.Templates.UI.Dialogs;
using Tarvek.Game.Core;
using Tarvek.Game.UI.Menu;

namespace Tarvek.Game.Content.Templates.UI.Menu;

/// <summary>A menu panel whose content is still to come: a framed panel with its title and what it will hold.</summary>
public static class EmptyPanelContent
{
    /// <summary>What each panel will hold, by panel index.</summary>
    public static readonly string[] Promises =
    {
        "The map of the levels.",
        "Spend stars on lasting upgrades of every soldier: health, damage, attack speed, range and critical hits.",
        "Spend gems on the mine, the freezing blast and the air strike.",
        "Ten quests that grow step by step, each with a reward to collect.",
        "Packs of gems and stars.",
        "Every enemy you have met, and what each one can do.",
    };

    public static void Build(GameObject panel, string title, string promise)
    {
        int width = (int)MenuPanelContent.AreaSize.X, height = (int)MenuPanelContent.AreaSize.Y;
        Ui.Image(panel, "Frame", Resources.Load<Sprite>(ArtPaths.Panel(width, height)), Vector2.Zero, new Vector2(width, height));
        ScreenParts.Text(panel, "PanelTitle", title, new Vector2(0f, 60f), 40f, ScreenParts.TitleColor);
        ScreenParts.Text(panel, "Promise", promise, new Vector2(0f, 0f), 20f, Color.White);
        ScreenParts.Text(panel, "Soon", "Coming soon.", new Vector2(0f, -50f), 20f, new Color(0.75f, 0.8f, 0.9f, 1f));
    }
}
