/*
 * Builds the battle's hover marks as one "Hover" object under the gameplay root, holding the card
 * glow, the tooltip with its two labels, and the range line. Build switches all three marks off,
 * then hands them to a BattleHover component on the same object and returns that component to the
 * caller.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.Battle.Placement;
using Tarvek.Game.Battle.Touch;
using Tarvek.Game.Content.Templates.UI.Dialogs;

namespace Tarvek.Game.Content.Templates.UI.Hud;

/// <summary>The battle's hover marks, on the battlefield: a card's glow and tooltip, and a soldier's range line.</summary>
public static class HoverLook
{
    /// <summary>Over the cards (sorting 500 to 503), under a dragged unit (1000).</summary>
    private const int Depth = 600;
    private static readonly Color glow = new(1f, 0.93f, 0.45f, 0.35f), tipBack = new(0.07f, 0.06f, 0.1f, 0.88f);
    private static readonly Color range = new(1f, 0.9f, 0.35f, 0.55f);

    public static BattleHover Build(GameObject gameplayRoot)
    {
        var hover = Ui.Object(gameplayRoot, "Hover", Vector2.Zero);
        // The glow is 10 larger than a card each way, so centred on one it shows 5 past every
        // edge.
        var highlight = Ui.Box(hover, "CardHighlight", glow, Vector2.Zero, CardBars.CardSize + new Vector2(10f, 10f), Depth).GameObject;
        var tooltip = Ui.Box(hover, "CardTooltip", tipBack, Vector2.Zero, HoverMarks.TooltipSize, Depth + 1).GameObject;
        var name = Ui.Label(tooltip, "Name", "", new Vector2(0f, 13f), 20f, Depth + 2).WithColor(ScreenParts.TitleColor);
        var details = Ui.Label(tooltip, "Details", "", new Vector2(0f, -14f), 20f, Depth + 2).WithColor(Color.White);
        // Depth 1 keeps the line far below the card marks, which stack from 600 (glow) through 601
        // (tooltip) to 602 (its text).
        var line = Ui.Box(hover, "RangeLine", range, Vector2.Zero, new Vector2(1f, HoverMarks.RangeThickness), 1);
        highlight.SetActive(false);
        tooltip.SetActive(false);
        line.GameObject.SetActive(false);
        return hover.AddComponent(new BattleHover
        {
            highlight = highlight,
            tooltip = tooltip,
            tipName = name,
            tipDetails = details,
            rangeLine = line,
        });
    }
}
