/*
 * Turns battle results into a markdown page and saves it. Write makes sure the folder exists, then
 * stores the text that Markdown builds: an introduction, a table with one row per main result, and
 * closing sentences from Summary for the main run and each other run. Rows are matched by list
 * index, not by level number, so the lists must hold the same levels in the same order.
 */
using System.Globalization;
using System.Text;

namespace Tarvek.Game.Autoplay;

/// <summary>
/// The balance table: how the bot fared on every level, as markdown for the developers' docs, with the outcome of
/// the same battles for players with other upgrades beside it.
/// </summary>
public static class BalanceReport
{
    public static string Markdown(IReadOnlyList<AutoplayResult> results, PlayerUpgrades upgrades,
        IReadOnlyList<(PlayerUpgrades upgrades, IReadOnlyList<AutoplayResult> results)> others)
    {
        var text = new StringBuilder();
        text.AppendLine("# Balance report")
            .AppendLine()
            .Append("The autoplay bot played every level once with `--upgrades ").Append(PlayerUpgradesNames.Name(upgrades))
            .AppendLine("` (`dotnet run --project src/Tarvek -- --headless --autoplay all --report docs/balance.md`);")
            .AppendLine("the last columns give the outcome of the same levels for players with other upgrades (stars in brackets).")
            .AppendLine()
            .Append("| Level | Result | Stars | Units lost | Escaped | Gold left | Game seconds |");
        // Each other run adds one cell to the header, the separator and every row; the three must
        // stay equal in number, seven plus the other runs, or the table breaks.
        foreach (var (other, _) in others) text.Append(" `").Append(PlayerUpgradesNames.Name(other)).Append("` |");
        text.AppendLine().Append("|---:|---|---:|---:|---:|---:|---:|");
        foreach (var _ in others) text.Append("---|");
        text.AppendLine();

        for (int i = 0; i < results.Count; i++)
        {
            var r = results[i];
            text.Append("| ").Append(r.Level).Append(" | ").Append(r.ResultName).Append(" | ").Append(r.Stars)
                .Append(" | ").Append(r.UnitsLost).Append(" | ").Append(r.Escaped).Append(" | ").Append(r.Gold)
                .Append(" | ").Append(r.GameSeconds.ToString("0", CultureInfo.InvariantCulture)).Append(" |");
            foreach (var (_, otherResults) in others)
            {
                // A run with fewer results than the main one shows a dash in the rows it lacks;
                // results beyond the main list get no row.
                var o = i < otherResults.Count ? otherResults[i] : null;
                text.Append(' ').Append(o == null ? "-" : o.Victory ? "victory (" + o.Stars + ")" : "defeat").Append(" |");
            }
            text.AppendLine();
        }

        // Summary ends without a line break, so the timing sentence below continues the same
        // paragraph.
        text.AppendLine().Append(Summary(PlayerUpgradesNames.Name(upgrades), results));
        double gameSeconds = 0, wallSeconds = 0;
        foreach (var r in results)
        {
            gameSeconds += r.GameSeconds;
            wallSeconds += r.WallSeconds;
        }
        // With 600 game seconds in 12 wall seconds this reads "600 s of battle took 12.0 s to play
        // (50x real time)"; a wall time of zero gives 0x instead of a division by zero.
        text.Append(' ').Append(gameSeconds.ToString("0", CultureInfo.InvariantCulture)).Append(" s of battle took ")
            .Append(wallSeconds.ToString("0.0", CultureInfo.InvariantCulture)).Append(" s to play (")
            .Append((wallSeconds > 0 ? gameSeconds / wallSeconds : 0).ToString("0", CultureInfo.InvariantCulture))
            .AppendLine("x real time).");
        // The empty line before each sentence makes it a paragraph of its own in markdown.
        foreach (var (other, otherResults) in others) text.AppendLine().AppendLine(Summary(PlayerUpgradesNames.Name(other), otherResults));
        return text.ToString();
    }

    private static string Summary(string upgrades, IReadOnlyList<AutoplayResult> results)
    {
        int victories = 0, threeStars = 0;
        foreach (var r in results)
        {
            if (r.Victory) victories++;
            if (r.Stars == 3) threeStars++;
        }
        return "With `" + upgrades + "` upgrades the bot won " + victories + " of " + results.Count + " levels, "
            + threeStars + " with three stars.";
    }

    public static void Write(string path, IReadOnlyList<AutoplayResult> results, PlayerUpgrades upgrades,
        IReadOnlyList<(PlayerUpgrades upgrades, IReadOnlyList<AutoplayResult> results)> others)
    {
        // The full path gives a bare file name its current directory as folder; a folder that
        // already exists is left as it is, and an existing report is overwritten.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        File.WriteAllText(path, Markdown(results, upgrades, others));
    }
}
