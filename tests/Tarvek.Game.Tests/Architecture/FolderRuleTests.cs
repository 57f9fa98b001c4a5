/*
 * Compiles the game's sources and fails with a readable list if a top folder uses one that the
 * folder order does not allow.
 */
namespace Tarvek.Game.Tests.Architecture;

public class FolderRuleTests
{
    [Fact]
    public void EveryFolderOfTheGameUsesOnlyTheFoldersBelowIt()
    {
        var uses = new FolderUses(GameFolder());

        // Checked first, because a name that does not bind could hide a forbidden use.
        Assert.Empty(uses.CompileErrors);
        var wrong = uses.Uses.Where(use => !FolderRules.MayUse(use.Key.User, use.Key.Used))
            .Select(use => $"{use.Key.User} -> {use.Key.Used}: {string.Join(", ", use.Value.Take(8))}")
            .ToList();
        Assert.True(wrong.Count == 0, "Folders used against the order in docs/folders.md:\n" + string.Join("\n", wrong));
    }

    private static string GameFolder()
    {
        // Climbs from the test binaries to the folder that holds the solution file.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Tarvek.sln"))) dir = dir.Parent;
        Assert.NotNull(dir);
        return Path.Combine(dir.FullName, "src", "Tarvek.Game");
    }
}
