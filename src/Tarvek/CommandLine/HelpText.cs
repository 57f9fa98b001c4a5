/*
 * Holds the text printed for --help and the scene lists inside it. Program prints Usage before it
 * calls GameSetup.Initialize, so both scene lists have to be readable without that set-up; it
 * prints them again when a scene name is unknown. The option descriptions are typed by hand, so a
 * change to the switch in LaunchOptionsParser or to an exit code in Program has to be repeated
 * here.
 */
namespace Tarvek;

internal static class HelpText
{
    public static string PlayerScenes => string.Join(", ", Game.GameSetup.PlayerScenes);
    public static string DeveloperScenes => string.Join(", ", Game.GameSetup.DeveloperScenes);

    /// <summary>
    /// The two dollar signs make doubled braces the interpolation, so a single brace would print as
    /// it stands. The indentation of the closing quotes is cut from the text, which puts 'Usage:'
    /// at the left edge. The defaults quoted for --after and --upgrades are not filled in by the
    /// parser: both stay null in LaunchOptions when left out.
    /// </summary>
    public static string Usage => $$"""
        Usage: dotnet run --project src/Tarvek [-- OPTIONS]

        Options:
          --help                 Show this list and exit.
          --version              Show the game's version and exit.
          --data-dir DIR         Keep settings and the log in DIR (default: $TARVEK_DATA_DIR, else the
                                 user's data folder, e.g. ~/.local/share/Tarvek on Linux).
          --windowed             Start in a window (the default).
          --fullscreen           Start in borderless fullscreen. F11 or Alt+Enter switches at any time.
          --scene NAME           Open the scene NAME instead of the title screen.
                                 Player scenes: {{PlayerScenes}}.
                                 Developer scenes: {{DeveloperScenes}}.
          --level N              Start level N from the menu, through the doors, if it is open to the player
                                 (with --scene Play: open that battle directly).
          --screenshot FILE      Save the 1280x720 frame as a PNG and exit ...
          --after SECONDS        ... this many seconds after start (default 0).
          --headless             Run without a window, graphics or sound, for --frames N or --seconds S.
          --frames N             Number of frames a headless run steps (1/60 s each).
          --seconds S            Seconds of game time a headless run steps.
          --autoplay N|all       With --headless: the bot plays level N (or every level) at full speed and
                                 prints one JSON line per level with its outcome. It rewrites the progress
                                 in --data-dir DIR, so it plays in a temporary folder unless DIR is given.
          --upgrades none|fair|max
                                 The permanent upgrades the bot's player has bought (default fair: what the
                                 rewards of three-starring every earlier level pay for).
          --report FILE          With --autoplay all: also write the balance table as markdown to FILE.
          --bench                Stress benchmark (headless, then in a window unless --headless is given);
                                 prints one JSON line per configuration.
          --ranking-url URL      Use the ranking server at URL (http or https) for this run only.

        Exit codes: 0 done, 1 failed at run time, 2 wrong command line.
        """;
}
