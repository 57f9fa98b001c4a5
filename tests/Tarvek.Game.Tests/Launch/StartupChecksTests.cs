namespace Tarvek.Game.Tests.Launch;

/// <summary>What start-up refuses, and says, before anything is written: no home, a file for a folder, a second copy, no display.</summary>
public class StartupChecksTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("tarvek-startup-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    // HOME as the process sees it, XDG_DATA_HOME
    [InlineData("", null)]
    [InlineData("", "relative/xdg")]
    [InlineData("/no/such/home", null)]
    [InlineData("home/relative", null)]
    public void AnUnusableDefaultIsRefusedNamingBothWaysToChooseOne(string home, string? xdg)
    {
        var error = Assert.Throws<DataFolderException>(() =>
            DataFolder.Resolve(null, name => name == "XDG_DATA_HOME" ? xdg : null, true, home, "", Directory.Exists));
        Assert.Contains("--data-dir", error.Message);
        Assert.Contains("TARVEK_DATA_DIR", error.Message);
    }

    [Fact]
    public void AMissingHomeDoesNotMatterWhenAFolderIsNamed()
    {
        Assert.Equal("/srv/tarvek", DataFolder.Resolve(null, n => n == "TARVEK_DATA_DIR" ? "/srv/tarvek" : null, true, "", "", Directory.Exists));
        Assert.Equal("/xdg/Tarvek", DataFolder.Resolve(null, n => n == "XDG_DATA_HOME" ? "/xdg" : null, true, "", "", Directory.Exists));
    }

    [Fact]
    public void ADataDirThatIsAFileIsNamedAsSuch()
    {
        var file = Path.Combine(folder, "saves");
        File.WriteAllText(file, "");
        Assert.Equal($"Cannot use the data folder: '{file}' is a file, not a folder.", DataFolder.Prepare(file));
        Assert.Null(DataFolder.Prepare(Path.Combine(folder, "new", "saves")));
        Assert.True(Directory.Exists(Path.Combine(folder, "new", "saves")));
    }

    [Fact]
    public void OnlyOneCopyHoldsADataFolderAtATime()
    {
        using (var first = DataFolderLock.TryAcquire(folder))
        {
            Assert.NotNull(first);
            Assert.Null(DataFolderLock.TryAcquire(folder));
        }
        using var afterQuit = DataFolderLock.TryAcquire(folder);
        Assert.NotNull(afterQuit);
    }

    [Theory]
    [InlineData(null, null)]
    [InlineData("", "")]
    [InlineData(":987", null)]
    [InlineData("unreachable.invalid:0", null)]
    public void WithoutAReachableDisplayTheWindowIsNotAttempted(string? display, string? wayland)
    {
        string? Env(string name) => name == "DISPLAY" ? display : name == "WAYLAND_DISPLAY" ? wayland : null;
        Assert.Equal("No display: run with --headless, or under a desktop session or xvfb-run", DisplayCheck.Problem(Env, isLinux: true));
    }

    [Fact]
    public void ACrashReportTheDiskRefusesIsNotLeftEmpty()
    {
        var when = new DateTime(2026, 3, 4, 5, 6, 7);
        var path = Path.Combine(folder, "crash-20260304-050607.txt");
        // A full disk, as the report's file.
        File.CreateSymbolicLink(path, "/dev/full");
        CrashReports.WriteInto(folder);

        Assert.Null(CrashReports.Write(new InvalidOperationException("boom"), when));
        Assert.False(File.Exists(path) || new FileInfo(path).LinkTarget != null);
    }

    [Fact]
    public void AReportPathBelowAFileIsRefusedBeforeAnyBattle()
    {
        var file = Path.Combine(folder, "notes.txt");
        File.WriteAllText(file, "");
        Assert.StartsWith($"Cannot write the report to '{file}/balance.md'", AutoplayRun.ReportProblem(Path.Combine(file, "balance.md")));
        var fine = Path.Combine(folder, "docs", "balance.md");
        Assert.Null(AutoplayRun.ReportProblem(fine));
        Assert.False(File.Exists(fine));
    }

    [Fact]
    public void AutoplayWithAnUnwritableReportStopsAtOnce()
    {
        var file = Path.Combine(folder, "notes.txt");
        File.WriteAllText(file, "");
        var options = new LaunchOptions { Headless = true, AutoplayAll = true, ReportPath = Path.Combine(file, "balance.md") };
        var watch = System.Diagnostics.Stopwatch.StartNew();
        Assert.Equal(Program.ExitUsage, AutoplayRun.Run(options, folder));
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(5));
    }

    public static TheoryData<LaunchOptions, string> RunsThatPlayThemselves => new()
    {
        { new LaunchOptions { Headless = true, AutoplayLevel = 1 }, "tarvek-autoplay-" },
        { new LaunchOptions { Headless = true, AutoplayAll = true }, "tarvek-autoplay-" },
        { new LaunchOptions { Headless = true, Bench = true }, "tarvek-bench-" },
    };

    [Theory]
    [MemberData(nameof(RunsThatPlayThemselves))]
    public void ARunThatPlaysItselfKeepsToATemporaryFolderOfItsOwnAndRemovesIt(LaunchOptions options, string prefix)
    {
        string used;
        using (var start = StartupChecks.Pass(options))
        {
            Assert.NotNull(start);
            used = start.DataFolder;
            Assert.Equal(Path.GetTempPath(), Path.GetDirectoryName(used) + Path.DirectorySeparatorChar);
            Assert.StartsWith(prefix, Path.GetFileName(used));
            // Its own lock: a second run of the bot beside it starts too.
            using var beside = StartupChecks.Pass(options);
            Assert.NotNull(beside);
            Assert.NotEqual(used, beside.DataFolder);
        }
        Assert.False(Directory.Exists(used));
    }

    [Fact]
    public void ARunThatPlaysItselfStillUsesTheFolderNamedForIt()
    {
        using var start = StartupChecks.Pass(new LaunchOptions { Headless = true, AutoplayLevel = 1, DataDir = folder });
        Assert.Equal(folder, start!.DataFolder);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryLevelOnAFolderThatTakesNoFilesStopsWithOneLineAndNoTrace(bool levelsFolderIsAFile)
    {
        var options = new LaunchOptions { Headless = true, AutoplayAll = true };
        if (levelsFolderIsAFile)
        {
            File.WriteAllText(Path.Combine(folder, "autoplay"), "");
            using var world = new Engine.HeadlessHost();
            GameSetup.Initialize();
            Assert.Equal(1, AutoplayRun.Run(options with { DataDir = folder }, folder));
        }
        else
        {
            // A folder of the kernel's, which no one may write in, root included.
            Assert.Null(StartupChecks.Pass(options with { DataDir = "/proc/self/fdinfo" }));
        }
    }
}
