/*
 * Builds every level with LevelBuilder, saves the collection under the content folder and prints
 * the table Summary makes of it. The enemy catalog is loaded after the save and serves only that
 * table, as the levels themselves are built from Roster.
 */
using Tarvek.Engine;
using Tarvek.Game.Data.Enemies;
using Tarvek.Game.Data.Levels;
using Tarvek.Game.Data.Xml;
using Tarvek.Tools.LevelDesigner;
using Tarvek.Tools.Shared;

// Writes the forty-level catalog into the game's content folder and prints the difficulty curve.
return ToolOptions.Run(args, "dotnet run --project tools/LevelDesigner [-- CONTENT_FOLDER]", [], [], Design);

static int Design(ToolOptions options)
{
    if (options.Words.Count > 1) throw new ToolUsageException("one content folder at most");
    // The repository is searched for only when no folder is given, so with an argument the tool
    // also runs outside it.
    var contentFolder = Path.GetFullPath(options.Word(0) ?? Path.Combine(FindRepositoryRoot(), "src", "Tarvek.Game", "Content"));
    CatalogAuthoring.DataFolder = contentFolder;

    var collection = new LevelDataController.LevelDataCollection();
    for (int level = 1; level <= LevelCurve.TotalLevels; level++) collection.ListLevelData.Add(LevelBuilder.Build(level));
    new LevelDataController().Save(collection);

    // The summary reads the enemy catalog the levels are played against.
    Resources.AddProvider(new FileResourceProvider(Path.Combine(contentFolder, "Resources")));
    var enemies = new EnemyDataController();
    enemies.LoadEnemyData();
    Console.Write(Summary.Table(collection, enemies));
    return 0;
}

static string FindRepositoryRoot()
{
    // Parent is null at the root of the file system, which ends the climb and leads to the
    // exception.
    for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Tarvek.sln"))) return dir.FullName;
    throw new DirectoryNotFoundException("Run from inside the repository or pass the content folder.");
}
