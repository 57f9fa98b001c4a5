using Tarvek.Tools.Shared;
using Tarvek.Tools.Soak;

// Runs the real game again and again on one data folder, killing it at random moments, and checks after every run
// that the player's files still read, that no progress went back, and that nothing starts with a warning.
if (args.Length == 3 && args[0] == MenuFlow.ChildOption) return MenuFlow.Run(args[1], int.Parse(args[2], System.Globalization.CultureInfo.InvariantCulture));
return ToolOptions.Run(args, SoakOptions.Usage, SoakOptions.ValueOptions, [], Soak);

static int Soak(ToolOptions given)
{
    var options = SoakOptions.From(given);
    var game = GameProcess.Locate();
    if (game == null)
    {
        Console.Error.WriteLine($"The game was not found beside the soak tool ({AppContext.BaseDirectory}); build tools/Soak.");
        return 1;
    }
    var folder = options.DataDir ?? Directory.CreateTempSubdirectory("tarvek-soak-").FullName;
    try
    {
        var tally = new SoakLoop(game, folder, options).Run();
        Console.WriteLine(tally.Summary);
        return tally.Failed ? 1 : 0;
    }
    finally
    {
        if (options.DataDir == null) Directory.Delete(folder, recursive: true);
    }
}
