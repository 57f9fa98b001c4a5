/*
 * Builds the key list beside the pause menu from one fixed table. Build makes a framed panel under
 * the given dialog root, then walks the table once, laying out each row as two left-aligned labels
 * that share a height. The panel takes its name from PauseGameDialog and its place from the
 * caller.
 */
using System.Numerics;
using Tarvek.Engine;
using Tarvek.Game.UI.Dialogs;

namespace Tarvek.Game.Content.Templates.UI.Dialogs;

/// <summary>The battle's keys, listed on a panel of their own beside the pause menu.</summary>
public static class KeyLegend
{
    private static readonly (string Keys, string Does)[] rows =
    {
        ("1 - 8", "pick a unit card"),
        ("Q W E", "pick a skill"),
        ("Click", "drop it on the field"),
        ("Right click", "put it back"),
        ("Space", "double speed"),
        ("Esc", "pause / back"),
        ("Enter", "main button"),
        ("F11", "full screen"),
    };

    private const float RowHeight = 34f, DoesWidth = 190f;

    public static void Build(GameObject dialogRoot, Vector2 position)
    {
        var legend = Ui.Object(dialogRoot, PauseGameDialog.KeyLegendName, position);
        ScreenParts.Frame(legend, 360, 360);
        ScreenParts.Text(legend, "Title", "Keys", new Vector2(0f, 145f), 30f, ScreenParts.TitleColor).WithOutline(ScreenParts.TextOutline);
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows step down from 95: row 0 stands at 95 and row 7 at -143, inside the frame's
            // lower edge at -180. A ninth row would land at -177, on that edge.
            float y = 95f - i * RowHeight;
            ScreenParts.Text(legend, "Keys_" + i, rows[i].Keys, new Vector2(-160f, y), 20f, ScreenParts.TitleColor)
                .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
            var does = ScreenParts.Text(legend, "Does_" + i, rows[i].Does, new Vector2(-30f, y), 20f, Color.White)
                .WithPivot(new Vector2(0f, 0.5f)).Aligned(TextAlignment.Left);
            // From its column to the frame's right edge, less the frame's border.
            does.Overflow = LabelOverflow.Shrink;
            // Starting at -30, the text ends by 160, 20 short of the edge at 180.
            does.WrapWidth = DoesWidth;
        }
    }
}
