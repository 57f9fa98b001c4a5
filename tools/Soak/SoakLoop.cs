namespace Tarvek.Tools.Soak;

/// <summary>
/// The loop: each run is the game started headless for an autoplay battle of a random level or a stretch of a menu
/// scene, or a walk through the menus into a battle on the headless host (<see cref="MenuFlow"/>), killed with
/// SIGKILL at a random moment (or left to end by itself when the moment comes after its end). After every run the
/// folder is checked.
/// </summary>
internal sealed class SoakLoop
{
    private const int Levels = 40;
    // Null is the scene a normal start opens.
    private static readonly string?[] menuScenes = { null, "FirstMenu", "Menu" };
    // A battle takes about a second of wall time headless; the kill moment is drawn over a little more than that.
    private static readonly TimeSpan longestKillMoment = TimeSpan.FromSeconds(1.6);
    private static readonly TimeSpan longestMenuFlowKillMoment = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan runLimit = TimeSpan.FromMinutes(2);

    private readonly string game;
    private readonly string folder;
    private readonly SoakOptions options;
    private readonly Random random;

    public SoakLoop(string game, string folder, SoakOptions options)
    {
        this.game = game;
        this.folder = folder;
        this.options = options;
        random = new Random(options.Seed);
    }

    public SoakTally Run()
    {
        var tally = new SoakTally(options.Runs);
        var before = StoreSnapshot.Empty;
        for (int run = 1; run <= options.Runs; run++)
        {
            bool menuFlow = random.Next(4) == 0;
            var arguments = menuFlow ? MenuFlow.Arguments(folder, random.Next()) : NextArguments();
            var process = GameProcess.Start(menuFlow ? Environment.ProcessPath! : game, arguments);
            var longest = menuFlow ? longestMenuFlowKillMoment : longestKillMoment;
            var killAfter = TimeSpan.FromMilliseconds(random.Next((int)longest.TotalMilliseconds));
            bool killed = process.RunOrKill(killAfter, runLimit);
            if (killed) tally.Killed++;
            else if (process.ExitCode != 0)
                tally.Fault(run, arguments, $"exited with {process.ExitCode}: {process.Errors.Trim()}");

            var after = StoreSnapshot.Read(folder, out var unreadable);
            if (unreadable != null) tally.Corrupt(run, arguments, unreadable);
            else
            {
                foreach (var loss in before.LossesTo(after)) tally.Lost(run, arguments, loss);
                foreach (var outOfRange in after.OutOfRange()) tally.Lost(run, arguments, outOfRange);
                before = after;
            }
            var warnings = menuFlow ? StoreSnapshot.Warnings(process.Errors.Split('\n')) : StoreSnapshot.LoggedWarnings(folder);
            foreach (var line in warnings) tally.Fault(run, arguments, "logged: " + line);
        }
        return tally;
    }

    private string[] NextArguments()
    {
        var common = new[] { "--data-dir", folder, "--headless" };
        if (random.Next(3) > 0) return [.. common, "--autoplay", (1 + random.Next(Levels)).ToString(), "--upgrades", "none"];
        var scene = menuScenes[random.Next(menuScenes.Length)];
        string[] seconds = ["--seconds", (5 + random.Next(120)).ToString()];
        return scene == null ? [.. common, .. seconds] : [.. common, "--scene", scene, .. seconds];
    }
}
