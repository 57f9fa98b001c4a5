/*
 * Turns the soak tool's parsed command line into checked settings, refusing bad input with a
 * ToolUsageException that ToolOptions.Run reports with exit code 2.
 */
using Tarvek.Tools.Shared;

namespace Tarvek.Tools.Soak;

/// <summary>--runs N (default 50), --seed S for a repeatable sequence, --data-dir DIR to keep the folder afterwards.</summary>
internal sealed record SoakOptions(int Runs, int Seed, string? DataDir)
{
    public const string Usage = "dotnet run --project tools/Soak -- [--runs N] [--seed S] [--data-dir DIR]";
    public static readonly string[] ValueOptions = ["--runs", "--seed", "--data-dir"];

    public static SoakOptions From(ToolOptions options)
    {
        if (options.Words.Count > 0) throw new ToolUsageException($"unexpected '{options.Words[0]}'");
        var dataDir = options.Value("--data-dir");
        if (dataDir is "") throw new ToolUsageException("--data-dir needs a folder");
        // A missing --data-dir stays null, which makes Soak create a temporary folder and delete
        // it at the end; --runs 0 falls below the least of 1 and is refused.
        return new SoakOptions(
            ToolOptions.Int(options.Value("--runs"), 50, least: 1),
            ToolOptions.Int(options.Value("--seed"), Environment.TickCount),
            dataDir == null ? null : Path.GetFullPath(dataDir));
    }
}
