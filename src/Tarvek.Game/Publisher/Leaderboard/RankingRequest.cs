/*
 * Carries a ranking answer into the panel: Apply either logs a problem and calls onUnavailable,
 * leaving the rows as they were, or refills the slots and the own row and then calls onFinished.
 */
using Tarvek.Engine;

namespace Tarvek.Game.Publisher.Leaderboard;

/// <summary>One ranking request and the panel it fills when its answer arrives on the main thread.</summary>
internal sealed class RankingRequest
{
    public readonly Transform rows;
    public readonly RankingManager? panel;
    private readonly Action? onFinished, onUnavailable;

    public RankingRequest(Transform rows, RankingManager? panel, Action? onFinished, Action? onUnavailable)
    {
        this.rows = rows;
        this.panel = panel;
        this.onFinished = onFinished;
        this.onUnavailable = onUnavailable;
    }

    public void Apply(RankingLayout layout)
    {
        // If the rows are gone when the answer comes, the request ends silently and neither
        // callback runs.
        if (!rows.IsAlive()) return;
        if (layout.Problem != null)
        {
            Log.Info("Ranking unavailable: " + layout.Problem);
            onUnavailable?.Invoke();
            return;
        }
        var me = panel.IsAlive() ? panel!.me : null;
        // Hidden first, so a layout without an own row leaves no earlier one showing.
        if (me.IsAlive()) me!.GameObject.SetActive(false);
        // Slots set the count: with 10 slots and 3 rows, slots 3 to 9 are hidden; rows beyond the
        // last slot are not shown.
        for (int i = 0; i < rows.ChildCount; i++)
        {
            var slot = rows.GetChild(i).GameObject;
            bool filled = i < layout.Rows.Count;
            slot.SetActive(filled);
            if (filled) Fill(slot.GetComponent<RankingItem>(), layout.Rows[i]);
        }
        if (layout.Own is RankingRow own && me.IsAlive())
        {
            me!.GameObject.SetActive(true);
            Fill(me, own);
        }
        onFinished?.Invoke();
    }

    private static void Fill(RankingItem? item, RankingRow row) => item?.SetRankItem(row.Rank, row.Name, row.Score);
}
