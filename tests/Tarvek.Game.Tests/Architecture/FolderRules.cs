namespace Tarvek.Game.Tests.Architecture;

/// <summary>
/// The order of the game's top folders, lowest first: a folder may use the folders before it and none after it.
/// docs/folders.md explains the order; this list is the one the folder test holds the game to. "(root)" is the
/// composition root, the files directly in the game's folder.
/// </summary>
public static class FolderRules
{
    public const string Root = "(root)";

    public static readonly string[] Order =
    [
        "Core", "Data", "Economy", "Services", "Publisher", "Battle", "UI", "Content", Root, "Autoplay",
    ];

    public static bool MayUse(string user, string used) =>
        user == used || Array.IndexOf(Order, used) is >= 0 and var usedAt && usedAt < Array.IndexOf(Order, user);
}
