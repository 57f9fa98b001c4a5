namespace Tarvek.Game.Core;

/// <summary>
/// What the running world was asked to open with: a battle level (<c>--scene Play --level N</c>), a level the menu
/// starts through the doors (<c>--level N</c>), and a ranking server for this run (<c>--ranking-url</c>). Each world
/// starts with a copy of <see cref="Program"/>, which the program fills in from its command line before any world
/// exists (without a world, <see cref="Current"/> is that one); a world's own copy is then its alone (a level, once
/// taken, is cleared there).
/// </summary>
public sealed class WorldLaunch
{
    /// <summary>The command line's choices, the same for every world the program makes.</summary>
    public static WorldLaunch Program { get; } = new();

    /// <summary>The running world's launch options.</summary>
    public static WorldLaunch Current =>
        Engine.Runtime.Current == null ? Program : GameServices.Current.Own(static () => Program.Copy());

    public int? Level { get; set; }
    public int? MenuLevel { get; set; }
    public string? RankingAddress { get; set; }

    private WorldLaunch Copy() => new() { Level = Level, MenuLevel = MenuLevel, RankingAddress = RankingAddress };
}
