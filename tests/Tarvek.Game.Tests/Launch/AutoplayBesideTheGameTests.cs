namespace Tarvek.Game.Tests.Launch;

/// <summary>The bot beside the player's running game, as a process of its own with its own home folder.</summary>
public class AutoplayBesideTheGameTests : IDisposable
{
    private readonly string home = Directory.CreateTempSubdirectory("tarvek-home-").FullName;

    public void Dispose() => Directory.Delete(home, recursive: true);

    [Fact]
    public async Task TheBotRunsBesideTheGameAndLeavesThePlayersFolderAlone()
    {
        var playerFolder = Path.Combine(home, ".local", "share", DataFolder.AppFolderName);
        Directory.CreateDirectory(playerFolder);
        File.WriteAllText(Path.Combine(playerFolder, LogSetup.FileName), "the player's log");
        using var game = DataFolderLock.TryAcquire(playerFolder);
        Assert.NotNull(game);

        var start = new System.Diagnostics.ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        start.ArgumentList.Add(typeof(Program).Assembly.Location);
        foreach (var arg in new[] { "--headless", "--autoplay", "1", "--upgrades", "max" }) start.ArgumentList.Add(arg);
        start.Environment["HOME"] = home;
        start.Environment.Remove("XDG_DATA_HOME");
        start.Environment.Remove(DataFolder.EnvironmentVariable);
        using var bot = System.Diagnostics.Process.Start(start)!;
        var output = bot.StandardOutput.ReadToEndAsync();
        var errors = bot.StandardError.ReadToEndAsync();
        using var deadline = new CancellationTokenSource(TimeSpan.FromSeconds(120));
        await bot.WaitForExitAsync(deadline.Token);

        Assert.True(bot.ExitCode == 0, await errors);
        Assert.Contains("\"level\":1", await output);
        Assert.Equal("the player's log", File.ReadAllText(Path.Combine(playerFolder, LogSetup.FileName)));
        Assert.Equal(new[] { DataFolderLock.FileName, LogSetup.FileName },
            Directory.GetFileSystemEntries(playerFolder).Select(Path.GetFileName).Order());
    }
}
