/*
 * Runs the bot through the first level without a data folder of its own and checks that the
 * player's stored files come out unchanged, by comparing names and contents before and after.
 */
using Tarvek.Engine;

namespace Tarvek.Game.Tests.Autoplay;

public class AutoplayRunTests
{
    [Fact]
    public void WithoutADataDirTheBotLeavesThePlayersStoreAlone()
    {
        var player = Path.Combine(Path.GetTempPath(), "tarvek-player-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(player);
        try
        {
            // The store is disposed before the snapshot, so its files are closed and complete when
            // they are read.
            using (var store = SettingsStore.Open(player))
            {
                store.SetInt("LastLevel", 0);
                store.SetInt("Star", 777);
            }
            // Sorted by name because GetFiles promises no order, and the two lists are compared
            // element by element.
            var before = Directory.GetFiles(player).Select(f => (Path.GetFileName(f), File.ReadAllText(f))).OrderBy(x => x.Item1).ToList();

            using var world = new AutoplayWorld();
            var output = new StringWriter();
            var stdout = Console.Out;
            Console.SetOut(output);
            int code;
            // The run prints its outcome, so the console is redirected to capture it and restored
            // even if the run throws.
            try { code = AutoplayRun.Run(new LaunchOptions { Headless = true, AutoplayLevel = 1 }, player); }
            finally { Console.SetOut(stdout); }

            Assert.Equal(0, code);
            Assert.Contains("\"result\":\"victory\"", output.ToString());
            var after = Directory.GetFiles(player).Select(f => (Path.GetFileName(f), File.ReadAllText(f))).OrderBy(x => x.Item1).ToList();
            Assert.Equal(before, after);
        }
        finally { Directory.Delete(player, recursive: true); }
    }
}
