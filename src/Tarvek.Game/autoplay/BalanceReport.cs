/*
 * Turns finished autoplay results into a markdown page. Markdown builds the whole text in memory,
 * gathering the totals in the same pass that writes the rows, and Write saves it to disk.
 */
using System.Globalization;
using System.Text;

namespace Tarvek.Game.Autoplay;

/// <summary>The balance table: how the bot fared on every level, as markdown for the developers' docs.</summary>
public static class BalanceReport
{
    public static string Markdown(IReadOnlyList<AutoplayResult> results, PlayerUpgrades upgrades)
    {
        var text = new StringBuilder();
        text.AppendLine("# Balance report")
            .AppendLine()
            .Append("The autoplay bot played every level once with `--upgrades ").Append(PlayerUpgradesNames.Name(upgrades))
            .AppendLine("` (`dotnet run --project src/Tarvek -- --headless --autoplay all --report docs/balance.md`).")
            .AppendLine()
            .AppendLine("| Level | Result | Stars | Units lost | Escaped | Gold left | Game seconds |")
            .AppendLine("|---:|---|---:|---:|---:|---:|---:|");
        int victories = 0, threeStars = 0;
        double gameSeconds = 0, wallSeconds = 0;
        foreach (var r in results)
        {
            // Rows keep the order of the list. Seconds are rounded only for display, so two
            // battles of 10.4 s show 10 each but total 21.
            text.Append("| ").Append(r.Level).Append(" | ").Append(r.ResultName).Append(" | ").Append(r.Stars)
                .Append(" | ").Append(r.UnitsLost).Append(" | ").Append(r.Escaped).Append(" | ").Append(r.Gold)
                .Append(" | ").Append(r.GameSeconds.ToString("0", CultureInfo.InvariantCulture)).AppendLine(" |");
            if (r.Victory) victories++;
            if (r.Stars == 3) threeStars++;
            gameSeconds += r.GameSeconds;
            wallSeconds += r.WallSeconds;
        }
        // With no wall time the speed is given as 0 instead of dividing by zero; 600 s of battle
        // played in 4 s gives 150x.
        text.AppendLine()
            .Append("Won ").Append(victories).Append(" of ").Append(results.Count).Append(" levels, ")
            .Append(threeStars).Append(" with three stars. ")
            .Append(gameSeconds.ToString("0", CultureInfo.InvariantCulture)).Append(" s of battle took ")
            .Append(wallSeconds.ToString("0.0", CultureInfo.InvariantCulture)).Append(" s to play (")
            .Append((wallSeconds > 0 ? gameSeconds / wallSeconds : 0).ToString("0", CultureInfo.InvariantCulture))
            .AppendLine("x real time).");
        return text.ToString();
    }

    public static void Write(string path, IReadOnlyList<AutoplayResult> results, PlayerUpgrades upgrades)
    {
        // The full path is taken first so that a bare file name still yields a folder, the current
        // one.
        var folder = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        // The text is complete before the file is opened, so a failure while building it leaves an
        // earlier report untouched; otherwise that report is overwritten.
        File.WriteAllText(path, Markdown(results, upgrades));
    }
}
