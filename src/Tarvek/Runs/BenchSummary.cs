/*
 * Turns the JSON lines that the benchmark's child processes printed into one closing JSON object
 * of ratios. The lines are first indexed by their configuration name, then each ratio is looked up
 * by a pair of names. A pair that was not run in full is left out, so a headless run and a window
 * run give different sets of keys.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarvek;

/// <summary>
/// The closing line of --bench: what ten times the load costs against the stress battle within this run, headless
/// and in the window, and the renderer against the plain raylib loop.
/// </summary>
internal static class BenchSummary
{
    public static string Line(IReadOnlyList<string> lines)
    {
        var byConfig = new Dictionary<string, JsonElement>();
        foreach (var line in lines)
        {
            using var doc = JsonDocument.Parse(line);
            // The clone outlives the document, which is disposed at the end of each pass.
            byConfig[doc.RootElement.GetProperty("config").GetString()!] = doc.RootElement.Clone();
        }
        var json = BenchRun.Json("summary");
        AppendRatio(json, "x10_update_ratio_headless", byConfig, "stress_x10_headless", "stress_headless", "update_ms");
        AppendRatio(json, "x10_packed_update_ratio_headless", byConfig, "stress_x10_packed_headless", "stress_headless", "update_ms");
        // Only headless configurations are measured with a cache sweep, so this figure has no
        // window counterpart.
        AppendRatio(json, "x10_update_ratio_headless_cold_cache", byConfig, "stress_x10_headless", "stress_headless", "update_cold_cache_ms");
        AppendRatio(json, "x10_packed_update_ratio_headless_cold_cache", byConfig, "stress_x10_packed_headless", "stress_headless", "update_cold_cache_ms");
        AppendRatio(json, "x10_packed_update_ratio_window", byConfig, "stress_x10_packed_window", "stress_window", "update_ms");
        foreach (var config in new[] { "stress_window", "stress_x10_packed_window" })
        {
            if (!byConfig.TryGetValue(config, out var window)) continue;
            // The raw text keeps the two decimals exactly as the child printed them.
            json.Append(",\"").Append(config).Append("_renderer_ratio\":").Append(window.GetProperty("renderer_ratio").GetRawText())
                .Append(",\"").Append(config).Append("_renderer_ratio_finished\":").Append(window.GetProperty("renderer_ratio_finished").GetRawText());
        }
        return json.Append('}').ToString();
    }

    private static void AppendRatio(System.Text.StringBuilder json, string name, Dictionary<string, JsonElement> byConfig,
        string heavy, string light, string figure)
    {
        if (!byConfig.TryGetValue(heavy, out var h) || !byConfig.TryGetValue(light, out var l)) return;
        double lightValue = l.GetProperty(figure).GetDouble();
        // A zero divisor gives 0, since infinity is no JSON number; 12.5 ms against 1.25 ms prints
        // 10.00.
        double ratio = lightValue > 0 ? h.GetProperty(figure).GetDouble() / lightValue : 0;
        json.Append(",\"").Append(name).Append("\":").Append(ratio.ToString("0.00", CultureInfo.InvariantCulture));
    }
}
